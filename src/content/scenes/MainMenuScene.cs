/*
 * Builds the main menu in one pass, from the backdrop and the top and bottom rows to the pages and
 * the controllers that join them. Order matters, because each step hands its widgets to later
 * ones: the manager needs the top row, the play button needs the manager, and the pager needs the
 * bottom row and the backdrop's controllers. Once the pager exists, the scrolling lists, the page
 * buttons and the offer buttons are tied to it. Player data comes in through the one GameData
 * given to Build.
 */
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.UI.PageScroll;

namespace Orvane.Content.Scenes;

/// <summary>
/// The main menu: three pages side by side (the shop, home with the play button, the leaderboard), the lives and the
/// player's avatar over them, and the row of page buttons beneath.
/// </summary>
public static class MainMenuScene
{
    public const string PellidorPath = "mainMenuPellidor";
    public const string TavrinPath = "mainMenuTavrin";

    public static void Build(Scene scene, GameData data)
    {
        // Only Pellidor gets the picnic theme; any other edition falls through to the workshop
        // one.
        bool isPicnic = data.UserData.GameType == GameType.Pellidor;
        var theme = isPicnic ? Theme.Picnic : Theme.Workshop;

        // Both are null unless the edition is Pellidor, and they go to the pager as they are.
        var (move, blur) = MenuBackdrop.Build(scene, data.UserData.GameType);
        var top = MenuTopRow.Build(scene, theme, data);
        var bottom = MenuBottomRow.Build(scene, theme, data);

        var pages = scene.CreateCanvas("Pages", order: 1);
        // Anchored to the left edge at full height with no width of its own, since a zero
        // SizeDelta adds nothing to the anchors.
        var content = pages.SafeRoot().CreateElement("Content", new RectTransform
        {
            AnchorMin = Anchor.BottomLeft,
            AnchorMax = Anchor.TopLeft,
            Pivot = Anchor.Left,
            SizeDelta = Vector2.Zero,
        });

        // Drags that begin between the widgets of a page still move the pages.
        content.Add(new Image { Color = Color.Clear });
        // The order of these three matches the page numbers: the shop is page 0, which the offer
        // buttons below rely on, so home is 1 and the leaderboard 2.
        var shop = content.CreateElement("Shop");
        var home = content.CreateElement("Home");
        var leaderboard = content.CreateElement("Leaderboard");

        var manager = scene.Create("MainMenuManager").Add(new MainMenuManager
        {
            levelProgress = data.LevelProgress,
            saveDataLogger = data.SaveDataLogger,
            settingsPopup = PopupKeys.Settings,
            avatarSelectionPopup = PopupKeys.AvatarSelection,
            powerUpChoicePopup = PopupKeys.PowerUpChoicePreGame,
            settingsPopupButtonWithJumpAnimation = top.Settings,
            playerAvatarAmountTextController = top.Avatar,
            ExtraTime = data.ExtraTime,
            AutoMatcher = data.Magnet,
        });

        var shopList = ShopPage.Build(shop, theme, data);
        HomePage.Build(home, theme, data).OnClick.Bind(manager.PlayTavrinProgressive);
        MenuChests.Build(home, theme, data);
        WheelButton.Build(home, theme);
        InviteButton.Build(home, theme, data);
        scene.Create("DailyReward").Add(new DailyReward.DailyReward
        {
            dailyRewardData = data.DailyRewardData,
            dayPrefabData = data.DayPrefabData,
            hint = data.Hint,
            freeze = data.FreezeTime,
            gold = data.Gold,
            unlimitedLives = data.UnlimitedLives,
            dailyRewardPopup = PopupKeys.DailyReward,
        });
        var boards = LeaderboardPage.Build(leaderboard, theme, data);
        // One avatar change is passed on to every player card that the leaderboard page returns.
        foreach (var board in boards.Players)
            top.Avatar.ChangedAvatarValue += board.UpdatePlayerCard;
        top.Settings.OnClick.Bind(manager.ShowSettings);
        top.AvatarButton.OnClick.Bind(manager.ChangeAvatar);

        var pager = content.Add(new PageScroller
        {
            bottomRowController = bottom.Controller,
            backGroundImageBlurController = blur,
            backGroundImageMoveController = move,
            userData = data.UserData,
            canvasScaler = pages.Get<CanvasScaler>(),
        });
        content.Add(new PageScrollerEditorDisplayAdaptor());
        // The lists are built before the pager that they sit in, so their parent can only be set
        // here.
        shopList.parentScrollRect = pager;
        foreach (var list in boards.Lists)
            list.parentScrollRect = pager;
        // Index counts from 0, so the first button opens page 0. The buttons must stay in page
        // order; each handler keeps its own page number.
        foreach (var (page, button) in bottom.Buttons.Index())
            button.OnClick.Bind(() => pager.OnScrollButtonClicked(page));
        MenuOfferButtons.Build(home, shop, top, theme, data, openShop: () => pager.OnScrollButtonClicked(0));

        top.Canvas.Add(new TopRowContainerController
        {
            pageScroller = pager,
            lifeCanvas = top.Lives,
            avatarCanvas = top.AvatarGroup,
            playerProfile = data.PlayerProfile,
            mainMenuManager = manager,
            userData = data.UserData,
        });
    }
}

using Orvane.Content.Sound;
using Orvane.Content.Widgets;
using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// The popups that open a full star chest or level chest, and the one that shows what came out. The end of a level
/// has a pair of its own, whose claim ends the run and goes home; the menu's pair leaves the player where they are.
/// </summary>
public static class ChestPopups
{
    /// <returns>The star chest's popup, then the level chest's.</returns>
    public static PopupController[] BuildOpens(Scene scene, Theme theme, GameData data, bool atLevelEnd) =>
    [
        BuildOpen(
            scene, theme, data, atLevelEnd ? PopupKeys.StarChestOpen : PopupKeys.MenuStarChestOpen, atLevelEnd,
            "Star chest", "star", data.StarChest),
        BuildOpen(
            scene, theme, data, atLevelEnd ? PopupKeys.LevelChestOpen : PopupKeys.MenuLevelChestOpen, atLevelEnd,
            "Level chest", "level", data.LevelChest),
    ];

    public static PopupController BuildRewardClaim(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.ChestRewardClaim, "You got", height: 1080);
        var panel = frame.Panel;
        panel.Picture("illustrations/rays", Place.Top(760, 640, down: 420));

        var goldCard = theme.Card(panel, Place.Top(330, 400, down: 460, x: -185));
        goldCard.Picture("icons/gold", Place.Top(220, 220, down: 150));
        var gold = goldCard.Caption("0", 84, theme.Frame, Place.Bottom(300, 110, up: 70));

        var boosterCard = theme.Card(panel, Place.Top(330, 400, down: 460, x: 185));
        var booster = boosterCard.Picture("icons/hint", Place.Top(220, 220, down: 150));
        var boosters = boosterCard.Caption("0", 84, theme.Frame, Place.Bottom(300, 110, up: 70));

        var claim = panel.Button("Claim", Hue.Green, Place.Bottom(460, 170, up: 150));
        frame.Root.Add(new ChestRewardClaimPopupController
        {
            goldRewardCountText = gold,
            powerUpRewardCountText = boosters,
            powerUpImage = booster,
        });
        return frame.Finish(data.Settings, positive: claim);
    }

    /// <summary>Its open button shows only while the chest is full, and closes the popup as it opens the chest.</summary>
    private static PopupController BuildOpen(
        Scene scene, Theme theme, GameData data, Popup key, bool atLevelEnd, string title, string look, Chest chest)
    {
        var frame = new PopupFrame(scene, theme, key, title, height: 1180);
        var panel = frame.Panel;
        panel.Picture("illustrations/glow", Place.Top(720, 620, down: 450));
        panel.Picture($"chests/{look}-closed", Place.Top(560, 480, down: 450));
        theme.Text(panel, "It is full! Open it for a surprise.", Place.Top(720, 110, down: 760));

        var fill = theme.Bar(panel, Hue.Green, Place.Top(600, 70, down: 860));
        fill.FillMethod = FillMethod.FromLeft;
        var amount = fill.SceneObject.Parent!.Caption("0/0", 44, Hue.Green, Place.Fill(0, 0, 0, 4));

        var holder = panel.CreateElement("Open", Place.Bottom(460, 170, up: 150));
        holder.Add(new Canvas());
        var open = holder.Button("Open", Hue.Green, Place.Fill());
        var opener = holder.Add(new ChestOpener { chestOpenPopup = key });
        panel.Add(new ChestFillImageController { chest = chest, mask = fill, text = amount, chestOpener = opener });

        var chestOpen = frame.Root.Add(new ChestOpenPopupController
        {
            chest = chest,
            powerUps = BoostersOf(data),
            gold = data.Gold,
            chestClaimPopup = PopupKeys.ChestRewardClaim,
            failedPopup = atLevelEnd ? PopupKeys.Failed : null,
            levelProgress = atLevelEnd ? data.LevelProgress : null,
            settings = data.Settings,
            audioClip = Sounds.ChestOpen,
            levelPopups = atLevelEnd
                ? [PopupKeys.PowerUpChoice, PopupKeys.LevelClear, PopupKeys.StarChestOpen, PopupKeys.LevelChestOpen]
                : [],
        });

        var controller = frame.Finish(data.Settings);
        open.OnClick.Bind(chestOpen.OpenChest);
        open.OnClick.Bind(controller.Close);
        return controller;
    }

    /// <summary>Zembric stays on its first board, where the hint is the only booster there is a button for.</summary>
    private static IReadOnlyList<PowerUp> BoostersOf(GameData data) => data.UserData.GameType == GameType.Zembric
        ? [data.Hint]
        : [data.Hint, data.FreezeTime, data.Magnet, data.ExtraTime];
}

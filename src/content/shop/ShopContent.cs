/*
 * Builds the shop's scrolling list and its offline panel in the same place under one parent. Build
 * lays out a masked viewport with a column inside, adds the Shop component that the two fixed gold
 * cards call, then gives ShopContentController the templates and the column for the catalogue's
 * cards. PanelInternetController holds the list as its active panel and the offline panel as the
 * other. Shop must exist before the two gold cards, whose buttons and counters refer to it. The
 * scroll component goes on last and is the result.
 */
using Orvane.Content.Popups;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.IAP;
using Orvane.UI;
using Orvane.UI.PageScroll;
using Orvane.UI.Shop;

namespace Orvane.Content.Shop;

/// <summary>
/// What the shop holds, on the menu's page and in the shop popup alike: the line that says nothing is charged, free
/// gold, gold for an advertisement, and the catalogue's cards in a list that scrolls.
/// </summary>
internal static class ShopContent
{
    /// <summary>The gold of the free-gold card, once an interval.</summary>
    public const int FreeGold = 100;

    /// <summary>The gold that one advertisement pays.</summary>
    public const int AdvertGold = 50;

    public const string NothingCharged = "Nothing is charged here: every product is yours to take for free.";

    private const float FixedHeight = 230;

    /// <param name="place">Where the list goes in its parent.</param>
    /// <returns>The list, which hands sideways drags to the menu's pages once it is told of them.</returns>
    public static ScrollRectNested Build(SceneObject parent, Theme theme, GameData data, RectTransform place)
    {
        var well = theme.Well(parent, place);
        var viewport = well.CreateElement("Viewport", Place.Fill(4, 9, 4, 6));
        viewport.Add(new Mask());
        // The content hangs from the viewport's top and FitsHeight lets the column's height follow
        // its cards, while the mask cuts off what lies outside the viewport.
        var content = viewport.CreateElement("Content", RectTransform.HangingFromTop());
        content.Add(new ColumnLayout
        {
            Padding = new Insets(18, 22, 18, 40),
            Spacing = 22,
            StretchesChildren = true,
            FitsHeight = true,
        });

        var shop = well.Add(new UI.Shop.Shop
        {
            loadingCircle = theme.LoadingCircle(well),
            rewardedAdsLog = data.WatchedRewardedAdsLog,
            gold = data.Gold,
            levelProgress = data.LevelProgress,
            freeGoldLog = data.FreeGoldLog,
        });
        // These two are made first in the column, ahead of whatever the controller adds to the
        // same content.
        var freeGold = FreeGoldCard(content, theme, shop);
        var advert = AdvertCard(content, theme, shop);

        var offline = Offline(parent, theme, well, place);
        var cards = new ShopCardTemplates(theme, data);
        // C# runs the initialiser before the outer Add, so PanelInternetController is on the
        // parent before ShopContentController. Both sit on the parent rather than on the well,
        // which is one of the panels being switched.
        parent.Add(new ShopContentController
        {
            DailyFreeGoldCard = freeGold,
            RewardedVideoCard = advert,
            specialOfferCard = cards.SpecialOffer,
            diamondOfferCard = cards.DiamondOffer,
            bundleCard = cards.PlainBundle,
            extendedBundleCard = cards.ExtendedBundle,
            noAdsCard = cards.NoAds,
            goldCard = cards.Gold,
            shopData = data.ShopData,
            noAds = data.NoAds,
            shopPopup = PopupKeys.Shop,
            levelProgress = data.LevelProgress,
            ContentParent = content,
            _panelInternetController = parent.Add(new PanelInternetController
            {
                NoInternetPanel = [offline],
                ActivePaanel = [well],
            }),
        });
        return well.Add(new ScrollRectNested { Content = content.Rect });
    }

    /// <summary>Stands in for the list while the game is offline, with a button that tries again.</summary>
    private static SceneObject Offline(SceneObject parent, Theme theme, SceneObject list, RectTransform place)
    {
        // RectTransform is a reference type, so its fields are copied to give the panel a rect of
        // its own; passing place itself would hand one object to both the list and the panel.
        var offline = theme.Well(parent, new RectTransform
        {
            AnchorMin = place.AnchorMin,
            AnchorMax = place.AnchorMax,
            Pivot = place.Pivot,
            AnchoredPosition = place.AnchoredPosition,
            SizeDelta = place.SizeDelta,
        });
        offline.Name = "No internet";
        // Hidden at first, so the list is what shows until the internet controller, which gets
        // both panels, decides otherwise.
        offline.IsActive = false;
        offline.Picture("illustrations/no-internet", Place.Top(440, 440, down: 300));
        theme.Text(offline, "The shop needs a connection. Check yours, then try again.", Place.Top(740, 160, down: 620));
        var retry = offline.Button("Try again", Hue.Green, Place.Top(420, 150, down: 820));
        var retrying = offline.Add(new ShopInternetController
        {
            shopContent = list,
            WaitPanel = new Template("Wait", static wait => wait.Spinner(Place.Fill()), static () => Place.Fill()),
        });
        retry.OnClick.Bind(retrying.RefreshShopCards);
        return offline;
    }

    private static SceneObject FreeGoldCard(SceneObject content, Theme theme, UI.Shop.Shop shop)
    {
        var (card, button) = GoldCard(
            content, theme, Hue.Orange, ("Free gold card", "shop/gold-2", 170), ("Free gold", 60, 390),
            ($"+{FreeGold} every 6 hours", 40), ("GET", null));
        // The gold given and the card's text use the one constant. The six hours are only words
        // here: changing the interval needs the text changed too.
        button.OnClick.Bind(() => shop.GiveFreeGold(FreeGold));
        button.SceneObject.Add(new FreeGoldButtonTextController
        {
            shop = shop,
            button = button,
            _text = button.notInteractableText!,
        });
        var mark = button.SceneObject.Picture("icons/notification", Place.Corner(Anchor.TopRight, 76, inward: -6));
        mark.SceneObject.Add(new NotificationMarkAnimator());
        // On the card, not on the mark, so that hiding the mark would not also switch off the
        // component that controls it.
        card.Add(new FreeGoldButtonNotificationController { shop = shop, _notification = mark.SceneObject });
        return card;
    }

    private static SceneObject AdvertCard(SceneObject content, Theme theme, UI.Shop.Shop shop)
    {
        var (card, button) = GoldCard(
            content, theme, Hue.Blue, ("Advert gold card", "icons/video", 150), ("Gold for an advert", 46, 385),
            ($"+{AdvertGold} gold, 10 a day", 38), ("Watch", "icons/video"));
        button.OnClick.Bind(() => shop.ShowRewardedAdToAddGold(AdvertGold));
        var left = button.SceneObject.Skin("Left today", Skins.RoundButton(Hue.Red), Place.Corner(Anchor.TopRight, 70, inward: -8));
        var count = left.SceneObject.Caption("", 34, Hue.Red, Place.Fill(0, 4, 0, 10));
        // Reads the same log object that Shop was given in Build, so the badge and the shop go by
        // one record. The "10 a day" in the card's text is not tied to it.
        card.Add(new RewardedAdCounter { button = button, text = count, watchedRewardedAdsLog = shop.rewardedAdsLog });
        return card;
    }

    /// <summary>A card of the gold that costs nothing: a picture, a title over one line, and a button at the right.</summary>
    private static (SceneObject Card, ButtonWithJumpAnimation Button) GoldCard(
        SceneObject content,
        Theme theme,
        Hue hue,
        (string Name, string Picture, float Size) look,
        (string Text, float Size, float Inward) title,
        (string Text, float Size) line,
        (string Text, string? Icon) action)
    {
        var card = theme.Card(content, Place.Middle(ShopCardTemplates.Width, FixedHeight), hue);
        card.Name = look.Name;
        card.Picture(look.Picture, Place.Left(look.Size, look.Size, inward: 120));
        // Title and line are centred 36 above and 40 below the middle: the title's lower edge is
        // at 36 − 38 = −2 and the line's upper edge at −40 + 28 = −12, a gap of 10.
        card.Caption(title.Text, title.Size, hue, Place.Left(330, 76, inward: title.Inward, y: 36)).Alignment =
            Anchor.Left;
        card.Caption(line.Text, line.Size, hue, Place.Left(330, 56, inward: title.Inward, y: -40)).Alignment = Anchor.Left;
        var button = card.Button(action.Text, Hue.Green, Place.Right(260, 120, inward: 160), icon: action.Icon);
        return (card, button);
    }
}

using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.IAP;
using Orvane.UI;
using Orvane.UI.Shop;

namespace Orvane.Content.Scenes;

/// <summary>
/// The menu's ways into the shop beside the home page: the piggy bank and no-ads buttons down its left side, a button
/// for each timed offer down its right, and the plus by the gold, which turns to the shop page.
/// </summary>
internal static class MenuOfferButtons
{
    private const float ButtonSize = 160;

    /// <param name="shopPage">Builds the offer cards, and with them the offer buttons.</param>
    public static void Build(
        SceneObject home, SceneObject shopPage, MenuTopRow.Parts top, Theme theme, GameData data, Action openShop)
    {
        var column = home.CreateElement("Offer buttons", Place.Left(ButtonSize, 440, inward: 110, y: 90));

        var piggyHolder = column.CreateElement("Piggy bank", Place.Top(ButtonSize, ButtonSize, down: ButtonSize / 2));
        var piggy = piggyHolder.RoundButton("icons/piggy-bank", Hue.Orange, Place.Fill());
        var shower = piggy.SceneObject.Add(new PiggyBankShower { piggyBankPopup = PopupKeys.PiggyBank });
        piggy.OnClick.Bind(shower.ShowPiggyBank);
        column.Add(new PiggyBankButtonController
        {
            piggyBankArea = piggyHolder,
            levelProgress = data.LevelProgress,
            shopData = data.ShopData,
        });

        var noAdsHolder = column.CreateElement("No ads", Place.Top(ButtonSize, ButtonSize, down: ButtonSize * 1.7f));
        var noAds = noAdsHolder.RoundButton("icons/no-ads", Hue.Red, Place.Fill());
        var buying = column.Add(new NoAdsButtonController
        {
            noAdArea = noAdsHolder,
            levelProgress = data.LevelProgress,
            shopData = data.ShopData,
            noAds = data.NoAds,
        });
        noAds.OnClick.Bind(buying.BuyNoAds);

        var offers = home.CreateElement("Offers", Place.Right(ButtonSize, 520, inward: 110, y: 90));
        offers.Add(new ColumnLayout { Spacing = 24 });
        shopPage.FindInChildren<ShopContentController>()!.SceneObject.Add(new OfferButtonController
        {
            OfferButtonParent = offers,
            OfferButton = new Template(
                "Offer button",
                root => OfferButton(root, theme, data),
                () => Place.Middle(ButtonSize, ButtonSize + 40)),
        });

        var plus = top.Canvas.RoundButton("glyphs/plus", Hue.Green, Place.Top(84, 84, down: 102, x: 285));
        plus.SceneObject.Name = "Add gold";
        var adding = plus.SceneObject.Add(new GoldAddButtonController());
        plus.OnClick.Bind(adding.OnClick);
        plus.OnClick.Bind(openShop);
    }

    /// <summary>The offer's picture on a round button, and the time that the offer has left beneath it.</summary>
    private static void OfferButton(SceneObject root, Theme theme, GameData data)
    {
        var button = root.RoundButton("icons/special-offer", Hue.Blue, Place.Top(ButtonSize, ButtonSize, down: ButtonSize / 2));
        var icon = button.SceneObject.FindAllInChildren<Image>().Last();
        var offer = root.Add(new SpecialOfferButtonController
        {
            failStatusHolder = data.FailStatusHolder,
            bundleLimitedTimeData = data.BundleLimitedTimeData,
            bundleImageList = data.BundleImageList,
            specialOfferPopup = PopupKeys.Bundle,
            _bundlePopupData = data.BundlePopupData,
            _shopData = data.ShopData,
            _levelProgress = data.LevelProgress,
            icon = icon,
        });
        button.OnClick.Bind(offer.OpenOfferPopup);

        var time = root.Caption("", 34, theme.Frame, Place.Bottom(ButtonSize + 40, 50, up: 25));
        time.HasEqualDigits = true;
        time.SceneObject.Add(new LimitedTimeTextController { ShopItemGO = root, duration = time });
    }
}

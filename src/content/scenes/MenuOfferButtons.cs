using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>
/// The menu's ways into the shop beside the home page: the piggy bank and no-ads buttons down its left side, and the
/// plus by the gold, which turns to the shop page.
/// </summary>
internal static class MenuOfferButtons
{
    private const float ButtonSize = 160;

    public static void Build(SceneObject home, MenuTopRow.Parts top, GameData data, Action openShop)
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

        var plus = top.Canvas.RoundButton("glyphs/plus", Hue.Green, Place.Top(84, 84, down: 102, x: 285));
        plus.SceneObject.Name = "Add gold";
        var adding = plus.SceneObject.Add(new GoldAddButtonController());
        plus.OnClick.Bind(adding.OnClick);
        plus.OnClick.Bind(openShop);
    }
}

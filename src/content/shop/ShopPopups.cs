/*
 * Builds three popups and the two managers behind the products. Each builder makes a PopupFrame,
 * fills its panel, adds the components that work on it, and only then calls Finish to get the
 * controller whose Close its buttons are bound to. PurchasedProductData links the two sides: the
 * same object goes to RewardController and to the rewards popup. AddManagers is separate from the
 * builders, so a scene that sells has to call it as well.
 */
using Orvane.Content.Popups;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.IAP;
using Orvane.UI;
using Orvane.UI.Shop;

namespace Orvane.Content.Shop;

/// <summary>The shop as a popup, the list of what a taken product gave, and one offer in full.</summary>
public static class ShopPopups
{
    /// <summary>The managers that take products and grant their rewards, for every scene that sells.</summary>
    public static void AddManagers(Scene scene, GameData data)
    {
        var managers = scene.Create("ProductController");
        // Made first because ProductController takes it by reference in its initialiser.
        var rewards = managers.Add(new RewardController
        {
            rewardPopup = PopupKeys.ProductRewards,
            shopData = data.ShopData,
            hint = data.Hint,
            freezeTime = data.FreezeTime,
            magnet = data.Magnet,
            extraTime = data.ExtraTime,
            gold = data.Gold,
            noAds = data.NoAds,
            unlimitedLives = data.UnlimitedLives,
            purchasedProductData = data.PurchasedProductData,
        });
        managers.Add(new ProductController
        {
            userData = data.UserData,
            rewardController = rewards,
            priceTable = data.PriceTable,
        });
    }

    /// <summary>Opened where the player lacks gold; taking a product there closes it.</summary>
    public static PopupController BuildShop(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.Shop, "Shop", height: 1760, width: 980);
        var close = frame.AddCloseButton();
        theme.Text(frame.Panel, ShopContent.NothingCharged, Place.Top(840, 90, down: 200), fontSize: 36);
        // The top inset of 256 clears the line above, which ends at 200 + 45 = 245. The returned
        // scroll list is dropped: a popup has no menu pages to take sideways drags.
        ShopContent.Build(frame.Panel, theme, data, Place.Fill(22, 256, 22, 26));

        var controller = frame.Finish(data.Settings, negative: close);
        close.OnClick.Bind(controller.Close);
        return controller;
    }

    /// <summary>Lists what a product gave; its button flies the coins in.</summary>
    public static PopupController BuildRewards(Scene scene, Theme theme, GameData data)
    {
        // The title starts empty and goes to PurchasedRewardController as its header.
        var frame = new PopupFrame(scene, theme, PopupKeys.ProductRewards, "", height: 1000);
        theme.Text(frame.Panel, "Yours to keep:", Place.Top(760, 80, down: 250), fontSize: 50);
        var well = theme.Well(frame.Panel, Place.Top(800, 300, down: 480));
        var rows = RowsArea(well);
        var collect = frame.Panel.Button("Collect", Hue.Green, Place.Bottom(460, 170, up: 150));
        frame.Root.Add(new PurchasedRewardController
        {
            header = frame.Title,
            rewardsArea = rows,
            horizontalRewardItem = new ShopCardTemplates(theme, data).RewardRow,
            purchasedProductData = data.PurchasedProductData,
        });

        // Finish comes before the binding since Close belongs to the controller that it returns.
        // Collect is the one button here and is passed as the positive one.
        var controller = frame.Finish(data.Settings, positive: collect);
        collect.OnClick.Bind(controller.Close);
        return controller;
    }

    /// <summary>One offer in full: its picture, its length, what it gives and its price.</summary>
    public static PopupController BuildBundle(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.Bundle, "", height: 1420);
        var close = frame.AddCloseButton();
        var panel = frame.Panel;
        // The three share a row centred 225 down: "Lasts" spans −380 to −250, the length −245 to
        // −5 and the clock's well 65 to 395.
        var lasts = theme.Text(panel, "Lasts", Place.Top(130, 60, down: 225, x: -315), fontSize: 40);
        lasts.Alignment = Anchor.Left;
        var length = theme.Text(panel, "", Place.Top(240, 60, down: 225, x: -125), fontSize: 40);
        length.Alignment = Anchor.Left;
        var timeWell = theme.Well(panel, Place.Top(330, 90, down: 225, x: 230));
        timeWell.Picture("icons/clock", Place.Left(70, 70, inward: 50));
        var left = timeWell.Caption("", 48, theme.Paper, Place.Fill(90, 6, 16, 10));
        left.HasEqualDigits = true;
        var icon = panel.Picture("shop/special-offer", Place.Top(400, 400, down: 480));

        var well = theme.Well(panel, Place.Top(800, 200, down: 800));
        var rows = RowsArea(well);
        var outside = theme.Text(panel, "", Place.Top(780, 110, down: 975), fontSize: 42);
        var take = panel.Button("", Hue.Green, Place.Bottom(460, 170, up: 130));

        var popup = frame.Root.Add(new BundlePopup
        {
            header = frame.Title,
            title = length,
            outsideContentText = outside,
            priceButtonText = take.notInteractableText,
            icon = icon,
            rewardsArea = rows,
            horizontalRewardItem = new ShopCardTemplates(theme, data).RewardRow,
            _bundlePopupData = data.BundlePopupData,
            _shopData = data.ShopData,
            bundleLimitedTimeData = data.BundleLimitedTimeData,
            bundleImageList = data.BundleImageList,
        });
        // The countdown is given the root because BundlePopup sits there, just as a card's
        // countdown is given the object of its item.
        left.SceneObject.Add(new LimitedTimeTextController { ShopItemGO = frame.Root, duration = left });

        var controller = frame.Finish(data.Settings, negative: close);
        // BuyProduct is bound before Close so that, with handlers run in the order bound, the
        // product is taken while the popup is still open. Keep this order.
        take.OnClick.Bind(popup.BuyProduct);
        take.OnClick.Bind(controller.Close);
        close.OnClick.Bind(controller.Close);
        return controller;
    }

    private static SceneObject RowsArea(SceneObject well)
    {
        // An inset of 10 leaves 780 of an 800 well; six rewards of 128 with five gaps of 2 take
        // 778, so a seventh would not fit.
        var rows = well.CreateElement("Rewards", Place.Fill(10));
        rows.Add(new RowLayout { Spacing = 2 });
        return rows;
    }
}

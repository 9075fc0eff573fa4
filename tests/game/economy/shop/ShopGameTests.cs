/*
 * Plays the shop through from the menu, both on its page and in its popup, and checks what the
 * player ends up owning. The tests find a list of cards with PageList or OpenShopPopup, pick a
 * card or button lying on it with Cards or IsOn, and press it through Click, which scrolls it into
 * view first. Each test starts its own game, and time passes in two ways: RunSeconds lets the game
 * run on, while Clock.Advance jumps over long waits. Amounts build up within a test, so the order
 * of its steps matters to the expected totals.
 */
using Orvane.Ads;
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.IAP;
using Orvane.Tests.Screens;
using Orvane.UI;
using Orvane.UI.PageScroll;
using Orvane.UI.Shop;

namespace Orvane.Tests.Economy;

/// <summary>The whole game: the player opens the shop and takes each kind of product with real clicks.</summary>
public sealed class ShopGameTests
{
    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void Each_kind_of_product_is_taken_from_the_shop_page_and_granted_for_nothing(GameType edition)
    {
        using var menu = new MenuGame(edition).ToMenu();
        var data = menu.Data;
        menu.Find<PageScroller>().OnScrollButtonClicked(0);
        menu.Host.RunSeconds(1.5);

        var page = PageList(menu);
        var cards = Cards(page).ToList();
        Assert.Equal(14, cards.Count);
        Assert.Contains(menu.FindAll<Label>(), label => label.Text.Contains("Nothing is charged", StringComparison.Ordinal));
        Assert.All(cards, card => Assert.StartsWith("$", card.priceText!.Text, StringComparison.Ordinal));

        // A special offer with six rewards: each is granted, the card goes, and the popup lists all six.
        var offer = cards.First(card => card.ProductData.pType == ProductType.SpecialOffer);
        Take(menu, page, offer);
        // These are totals, not gains, so they hold only while this is the game's first purchase.
        Assert.Equal((1000, 3, 3, 3, 3), (data.Gold.Amount, data.Hint.Count, data.FreezeTime.Count, data.Magnet.Count,
            data.ExtraTime.Count));
        Assert.True(data.UnlimitedLives.HaveUnlimitedLives());
        Assert.True(MenuGame.IsOpen(PopupKeys.ProductRewards));
        Assert.Equal(6, RewardRows(menu).Count());
        menu.Click(MenuGame.Controller(PopupKeys.ProductRewards).positiveButton!);
        menu.Host.RunSeconds(0.6);
        Assert.False(MenuGame.IsOpen(PopupKeys.ProductRewards));
        Assert.False(offer.SceneObject.IsAlive);

        // These products can be taken again, so the card outlives the purchase, unlike the special
        // offer's. The rewards popup is closed each time so that it does not lie over the next
        // card.
        foreach (var type in new[] { ProductType.DiamondOffer, ProductType.Bundle, ProductType.ExtendedBundle })
        {
            int gold = data.Gold.Amount;
            // Read afresh, since a purchase can take a card out of the list.
            var card = Cards(page).First(card => card.ProductData.pType == type);
            Take(menu, page, card);
            Assert.True(data.Gold.Amount > gold, $"{type} gave no gold");
            menu.Click(MenuGame.Controller(PopupKeys.ProductRewards).positiveButton!);
            menu.Host.RunSeconds(0.6);
            Assert.True(card.SceneObject.IsAlive);
        }

        var noAds = Cards(page).Single(card => card.ProductData.pType == ProductType.NoAds);
        Take(menu, page, noAds);
        Assert.True(data.NoAds.IsPurchasedNoAds);
        Assert.False(noAds.SceneObject.IsAlive);
        Assert.False(MenuGame.IsOpen(PopupKeys.ProductRewards));

        int before = data.Gold.Amount;
        var pack = Cards(page).First(card => card.ProductData.pType == ProductType.Gold);
        Take(menu, page, pack);
        Assert.Equal(before + 200, data.Gold.Amount);
        Assert.False(MenuGame.IsOpen(PopupKeys.ProductRewards));
        // Errors that say something has no token are let through; any other error fails the test.
        Assert.DoesNotContain(menu.Host.Logged(LogLevel.Error), error => !error.Contains("has no token", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void Free_gold_waits_six_hours_advert_gold_pays_after_the_advert_and_the_offer_popup_takes_its_offer(
        GameType edition)
    {
        using var menu = new MenuGame(edition).ToMenu();
        var data = menu.Data;
        menu.Find<PageScroller>().OnScrollButtonClicked(0);
        menu.Host.RunSeconds(1.5);
        var page = PageList(menu);

        var free = menu.FindAll<FreeGoldButtonTextController>().First(controller => IsOn(page)(controller));
        Assert.Equal("GET", free._text.Text);
        Click(menu, page, free.button);
        Assert.Equal(100, data.Gold.Amount);
        Assert.False(free.button.Interactable);
        Assert.Contains(free._text.Text, new[] { "06:00:00", "05:59:59" });
        Click(menu, page, free.button);
        Assert.Equal(100, data.Gold.Amount);
        menu.Game.Clock.Advance(TimeSpan.FromHours(6));
        menu.Host.RunSeconds(1.1);
        Assert.Equal("GET", free._text.Text);

        var watch = menu.FindAll<ButtonWithJumpAnimation>()
            .First(button => IsOn(page)(button) && button.SceneObject.Name == "Watch button");
        Click(menu, page, watch);
        var overlay = (AdvertOverlay)AdmostAds.Instance.advertScreen;
        // The advert needs a moment to come up, so the wait is for its overlay and not for a fixed
        // time. It then runs 5.1 seconds before it is closed, and the 50 gold are checked after
        // that.
        menu.Host.RunUntil(() => overlay.IsShowing, withinSeconds: 5);
        menu.Host.RunSeconds(5.1);
        menu.Click(overlay.closeButton);
        menu.Host.RunSeconds(1);
        Assert.Equal(150, data.Gold.Amount);
        Assert.Equal(1, data.WatchedRewardedAdsLog.Counter);

        // Raises the day's count to its limit, which makes the next press show no advert and pay
        // nothing.
        data.WatchedRewardedAdsLog.Counter = data.WatchedRewardedAdsLog.MaxRewardedAdInOneDay;
        Click(menu, page, watch);
        menu.Host.RunSeconds(1);
        Assert.False(overlay.IsShowing);
        Assert.Equal(150, data.Gold.Amount);

        PopupManager.Instance.Show(PopupKeys.Bundle, null, null, PopupOrder.Usual);
        menu.Host.RunSeconds(0.6);
        var popup = menu.Find<BundlePopup>();
        Assert.Equal(ProductType.SpecialOffer, popup.ProductData!.pType);
        Assert.Equal("2:00:00", popup.title!.Text);
        Assert.Equal("$2.99", popup.priceButtonText!.Text);
        Assert.Equal(["1000", "3x", "2h"], RowsUnder(popup.rewardsArea).Select(row => row.contentText!.Text));
        // The price text sits two levels below the object that holds the button.
        menu.Click(popup.priceButtonText.SceneObject.Parent!.Parent!.Get<ButtonWithJumpAnimation>());
        menu.Host.RunSeconds(0.6);
        Assert.Equal(1150, data.Gold.Amount);
        Assert.False(MenuGame.IsOpen(PopupKeys.Bundle));
        Assert.True(MenuGame.IsOpen(PopupKeys.ProductRewards));
    }

    [Fact]
    public void The_shop_popup_closes_when_a_product_is_taken_and_the_no_internet_popup_opens_over_it()
    {
        using var menu = new MenuGame().ToMenu();
        var list = OpenShopPopup(menu);
        var pack = Cards(list).First(card => card.ProductData.pType == ProductType.Gold);
        Take(menu, list, pack);
        Assert.Equal(200, menu.Data.Gold.Amount);
        Assert.False(MenuGame.IsOpen(PopupKeys.Shop));

        PopupManager.Instance.Show(PopupKeys.Shop, null, null, PopupOrder.Above);
        InternetChecker.Instance.ShowNoInternetPopup();
        menu.Host.RunSeconds(0.6);
        // The popup with the higher canvas order is drawn on top, and this must hold although the
        // shop was itself opened with PopupOrder.Above.
        Assert.True(OrderOf(PopupKeys.NoInternet) > OrderOf(PopupKeys.Shop));
    }

    [Fact]
    public void Free_gold_taken_on_the_page_is_not_paid_again_by_the_shop_popup_which_counts_down_with_the_page()
    {
        using var menu = new MenuGame().ToMenu();
        // Opened and closed before the gold is taken, so that the popup's own button already
        // exists when the page pays out. The same list is used again after the popup is reopened.
        var popupList = OpenShopPopup(menu);
        MenuGame.Controller(PopupKeys.Shop).Close();
        menu.Host.RunSeconds(0.6);

        TakeFreeGoldOnThePage(menu);
        menu.Click(PageButtons(menu)[1]);
        menu.Host.RunSeconds(1);

        menu.Game.Clock.Advance(TimeSpan.FromMinutes(10));
        OpenShopPopup(menu);
        var inPopup = FreeGoldButton(menu, popupList);
        // Six hours less ten minutes is 05:50:00, and the seconds run since the click bring it
        // below that.
        Assert.Matches("^05:49:[45][0-9]$", inPopup._text.Text);
        Assert.False(inPopup.button.Interactable);
        Click(menu, popupList, inPopup.button);
        // Calls the shop directly, past the button that is off, so the refusal has to come from
        // behind the button as well.
        inPopup.shop.GiveFreeGold(100);
        Assert.Equal(100, menu.Data.Gold.Amount);
    }

    [Fact]
    public void The_free_gold_countdown_and_its_mark_go_on_after_the_no_internet_panel_has_come_and_gone()
    {
        // One object serves as both Reachability and Pinger, so a single IsOnline cuts and
        // restores both.
        var line = new BoosterRig.Line();
        using var menu = new MenuGame(replace: services => services with { Reachability = line, Pinger = line })
            .ToMenu();
        var (page, free) = TakeFreeGoldOnThePage(menu);

        // Taking a product while offline puts the no-internet panel in the place of the list; its retry brings it back.
        line.IsOnline = false;
        Click(menu, page, Cards(page).First(card => card.ProductData.pType == ProductType.Gold).priceButton);
        menu.Host.RunSeconds(1);
        Assert.False(page.SceneObject.IsActiveInHierarchy);
        menu.Host.RunSeconds(2);
        line.IsOnline = true;
        // More than one list can have such a panel; the right one has this page's list as its
        // shopContent.
        var offline = menu.FindAll<ShopInternetController>().Single(panel => panel.shopContent == page.SceneObject);
        Assert.True(offline.SceneObject.IsActiveInHierarchy);
        var retry = offline.SceneObject.FindAllInChildren<ButtonWithJumpAnimation>().Single();
        menu.Click(retry);
        menu.Host.RunUntil(() => page.SceneObject.IsActiveInHierarchy, withinSeconds: 5);

        menu.Game.Clock.Advance(TimeSpan.FromMinutes(10));
        menu.Host.RunSeconds(1.1);
        // The range is wider than in the popup's test because the time offline and the wait after
        // the retry, up to 5 seconds, also count.
        Assert.Matches("^05:49:[345][0-9]$", free._text.Text);
        var mark = menu.FindAll<FreeGoldButtonNotificationController>().First(mark => IsOn(page)(mark));
        // Less than six hours were left, so this passes the end of the wait and turns both the
        // button and its mark on.
        menu.Game.Clock.Advance(TimeSpan.FromHours(6));
        menu.Host.RunSeconds(1.1);
        Assert.Equal(("GET", true, true), (free._text.Text, free.button.Interactable, mark._notification.IsActive));
        Assert.Empty(menu.Host.Logged(LogLevel.Error));
    }

    /// <summary>Turns to the shop page with its page button and takes the free gold there, a new player's first.</summary>
    private static (ScrollRectNested Page, FreeGoldButtonTextController Button) TakeFreeGoldOnThePage(MenuGame menu)
    {
        menu.Click(PageButtons(menu)[0]);
        menu.Host.RunSeconds(1.5);
        var page = PageList(menu);
        var free = FreeGoldButton(menu, page);
        Click(menu, page, free.button);
        Assert.Equal(100, menu.Data.Gold.Amount);
        return (page, free);
    }

    /// <returns>The popup's list of cards.</returns>
    private static ScrollRectNested OpenShopPopup(MenuGame menu)
    {
        PopupManager.Instance.Show(PopupKeys.Shop, null, null, PopupOrder.Above);
        menu.Host.RunSeconds(1.5);
        return MenuGame.Controller(PopupKeys.Shop).SceneObject.FindAllInChildren<ScrollRectNested>().Single();
    }

    private static int OrderOf(Popup popup) => MenuGame.Controller(popup).SceneObject.Get<Canvas>().Order;

    private static FreeGoldButtonTextController FreeGoldButton(MenuGame menu, ScrollView list) =>
        menu.FindAll<FreeGoldButtonTextController>().First(button => IsOn(list)(button));

    /// <summary>
    /// Either component marks a page button. The callers rely on the order found: index 0 turns to
    /// the shop page and index 1 away from it.
    /// </summary>
    private static List<ButtonWithJumpAnimation> PageButtons(MenuGame menu) =>
    [
        .. menu.FindAll<ButtonWithJumpAnimation>().Where(static button =>
            button.SceneObject.Find<BottomRowButton>() is not null
            || button.SceneObject.Find<BottomRowButton_Tavrin_v2>() is not null),
    ];

    /// <summary>
    /// A list with a parentScrollRect is nested in another scroll view, which tells the page's list
    /// from the popup's.
    /// </summary>
    private static ScrollRectNested PageList(MenuGame menu) =>
        menu.FindAll<ScrollRectNested>().First(list => list.parentScrollRect is not null);

    /// <summary>
    /// Climbs from the behaviour's own object to the root and answers true as soon as it meets the
    /// list, so depth does not matter.
    /// </summary>
    private static Func<Behaviour, bool> IsOn(ScrollView list) =>
        behaviour =>
        {
            for (var inside = behaviour.SceneObject; inside is not null; inside = inside.Parent)
            {
                if (inside == list.SceneObject)
                    return true;
            }

            return false;
        };

    /// <summary>
    /// Children without a ShopCard give null from Find, and OfType drops them. The query is lazy,
    /// so enumerating it later reads the list as it then stands.
    /// </summary>
    private static IEnumerable<ShopCard> Cards(ScrollView list) =>
        list.Content.SceneObject.Children.Where(child => child.IsAlive).Select(child => child.Find<ShopCard>())
            .OfType<ShopCard>();

    private static IEnumerable<ShopBundleRewardController> RowsUnder(SceneObject area) =>
        area.Children.Where(row => row.IsActive).Select(row => row.Get<ShopBundleRewardController>());

    private static IEnumerable<ShopBundleRewardController> RewardRows(MenuGame menu) =>
        RowsUnder(menu.Find<PurchasedRewardController>().rewardsArea);

    private static void Take(MenuGame menu, ScrollView list, ShopCard card) => Click(menu, list, card.priceButton);

    /// <summary>Scrolls the list until the button is in its viewport, and clicks it.</summary>
    private static void Click(MenuGame menu, ScrollView list, ButtonWithJumpAnimation button)
    {
        var view = list.Viewport;
        // The wheel acts on what lies under the pointer, so the pointer has to be over the list
        // first.
        menu.Host.MovePointer(view.ScreenCenter);
        // The button's centre is read anew on each turn because scrolling moves it. The limit of
        // 200 turns, 20 seconds of game time, keeps a button that never comes into view from
        // hanging the test.
        for (int turn = 0; turn < 200 && !view.Contains(button.Rect.ScreenCenter); turn++)
        {
            // The side of the view's centre on which the button lies picks the direction, so a
            // turn too far is followed by one back.
            menu.Host.TurnWheel(button.Rect.ScreenCenter.Y < view.ScreenCenter.Y ? -1 : 1);
            menu.Host.RunSeconds(0.1);
        }

        // Lets the scrolling come to rest, or the button could move away between aiming and
        // pressing.
        menu.Host.RunSeconds(0.5);
        menu.Click(button);
        menu.Host.RunSeconds(0.8);
    }
}

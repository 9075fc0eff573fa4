/*
 * Presses the offer buttons of the main menu and checks what the presses do to the game data, the
 * popups and the recorded analytics. Each test gets a fresh menu from the field, changes the data
 * that the button depends on, clicks, runs the host for a moment so that popups and page turns can
 * finish, and reads the result. Where something must last, the menu is restarted and the button
 * looked up again.
 */
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Tests.Screens;
using Orvane.UI;
using Orvane.UI.PageScroll;

namespace Orvane.Tests.Economy;

/// <summary>The piggy-bank, no-ads and gold buttons of the main menu, pressed as a player presses them.</summary>
public sealed class MenuOfferButtonTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so data changed in one
    /// test does not reach the next.
    /// </summary>
    private readonly MenuGame _menu = new MenuGame().ToMenu();

    public void Dispose() => _menu.Dispose();

    private GameData Data => _menu.Data;

    /// <summary>
    /// The buttons share a type, so they are told apart by the name of the object that holds them.
    /// First throws if no button has that holder, which ends the test at the lookup.
    /// </summary>
    private ButtonWithJumpAnimation ButtonIn(string holder) => _menu.FindAll<ButtonWithJumpAnimation>()
        .First(button => button.SceneObject.Parent?.Name == holder);

    [Fact]
    public void The_piggy_bank_is_taken_from_its_menu_button_and_pays_what_it_holds()
    {
        Data.PiggyBank.Amount = 800;
        Data.Gold.Amount = 40;
        var piggy = ButtonIn("Piggy bank");
        Assert.True(piggy.SceneObject.IsActiveInHierarchy);

        _menu.Click(piggy);
        _menu.Host.RunSeconds(0.5);
        Assert.True(MenuGame.IsOpen(PopupKeys.PiggyBank));
        var offer = MenuGame.Controller(PopupKeys.PiggyBank).SceneObject.Get<PiggyBankManager>();
        // The text under the bar gives the content against a capacity of 1000.
        Assert.Equal(("800", "800/1000", true), (offer.mainGoldText.Text, offer.progressText.Text, offer.buyButton.Interactable));
        Assert.StartsWith("$", offer.priceText.Text, StringComparison.Ordinal);
        Assert.Contains("hosted click_piggy_bank_button count=1", _menu.Sinks.Received);

        _menu.Click(offer.buyButton);
        _menu.Host.RunSeconds(1);

        Assert.False(MenuGame.IsOpen(PopupKeys.PiggyBank));
        // The 800 moves over whole: 40 gold becomes 840 and the bank starts again from zero.
        Assert.Equal((0, 840), (Data.PiggyBank.Amount, Data.Gold.Amount));
        // The purchased product has to carry the amount that was paid out, 800, which depends on
        // the bank's content at the time.
        Assert.Equal(800, Data.PurchasedProductData.ProductData!.rewards[0].amount);
    }

    [Fact]
    public void Without_a_piggy_bank_product_the_take_button_does_nothing()
    {
        // Replaces the product list with one that has only a gold product, so the popup finds
        // nothing to sell for the piggy bank.
        Data.ShopData.ProductDataJson = """{"productDatas": [{"productID": "gold", "productType": "Gold"}]}""";
        Data.PiggyBank.Amount = 700;
        var offer = MenuGame.Controller(PopupKeys.PiggyBank).SceneObject.Get<PiggyBankManager>();
        // Opened directly, since only the take button inside the popup is under test.
        offer.Show();
        _menu.Host.RunSeconds(0.5);

        _menu.Click(offer.buyButton);
        _menu.Host.RunSeconds(0.5);

        // Nothing was bought, so the popup must stay open and the bank keep its 700.
        Assert.True(MenuGame.IsOpen(PopupKeys.PiggyBank));
        Assert.Equal(700, Data.PiggyBank.Amount);
    }

    [Fact]
    public void The_no_ads_button_switches_advertising_off_and_goes_for_good()
    {
        var noAds = ButtonIn("No ads");
        Assert.True(noAds.SceneObject.IsActiveInHierarchy);

        _menu.Click(noAds);
        _menu.Host.RunSeconds(0.5);

        Assert.True(Data.NoAds.IsPurchasedNoAds);
        Assert.False(noAds.SceneObject.IsActiveInHierarchy);
        Assert.Contains("hosted click_no_ads_button count=1", _menu.Sinks.Received);

        // The restart shows that the purchase was stored and that the new menu reads it, not just
        // that the old button was hidden.
        _menu.Restart();
        Assert.False(ButtonIn("No ads").SceneObject.IsActiveInHierarchy);
    }

    [Fact]
    public void The_advert_gold_card_counts_the_adverts_left_today_and_fades_when_none_is()
    {
        var counter = _menu.FindAll<RewardedAdCounter>().First();
        var card = counter.SceneObject.Get<Image>();
        Assert.Equal(("10", true, 1f), (counter.text.Text, counter.button.Interactable, card.Color.A));

        // Ten adverts are allowed in a window, so nine watched leave one. The card follows the
        // change without a frame being run.
        Data.WatchedRewardedAdsLog.Counter = 9;
        Assert.Equal(("1", true, 1f), (counter.text.Text, counter.button.Interactable, card.Color.A));

        Data.WatchedRewardedAdsLog.Counter = 10;
        // With none left, the card and its number are both at half opacity, and the button no
        // longer takes a press.
        Assert.Equal(("0", false, 0.5f, 0.5f), (counter.text.Text, counter.button.Interactable, card.Color.A, counter.text.Color.A));
        // The day's window runs out while the menu stays open.
        _menu.Game.Clock.Advance(TimeSpan.FromHours(24));
        // No one sets the counter here: the running menu has to notice by itself that 24 hours
        // have passed and give the ten back.
        _menu.Host.RunSeconds(0.1);
        Assert.Equal(("10", true, 1f), (counter.text.Text, counter.button.Interactable, card.Color.A));
    }

    [Fact]
    public void The_plus_by_the_gold_turns_to_the_shop()
    {
        var pager = _menu.Find<PageScroller>();
        // The menu starts on page 1 and the shop is page 0, so the press has to turn one page
        // back.
        Assert.Equal(1, pager.CurrentIndex);

        _menu.Click(_menu.FindAll<GoldAddButtonController>().Single());
        _menu.Host.RunSeconds(1);

        Assert.Equal(0, pager.CurrentIndex);
        Assert.Contains("hosted click_main_menu_gold_button count=1", _menu.Sinks.Received);
    }
}

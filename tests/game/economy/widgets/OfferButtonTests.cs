/*
 * Checks when the buttons for timed offers appear, which offer opens unasked and what a click puts
 * into the bundle popup. The level decides which offers exist, and the buttons are made when the
 * menu is built, so the tests set the level and then restart. The restart is followed by 1.5
 * seconds of running, in which the buttons are made and the special offer may open its popup.
 */
using Orvane.Content;
using Orvane.Enums;
using Orvane.Tests.Screens;
using Orvane.UI;
using Orvane.UI.Shop;

namespace Orvane.Tests.Economy;

/// <summary>The menu's buttons for the timed offers, which the shop page puts there as it builds its cards.</summary>
public sealed class OfferButtonTests : IDisposable
{
    private readonly MenuGame _menu = new();

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// Searches the scene on each use, so it also gives the right buttons after a restart.
    /// </summary>
    private List<SpecialOfferButtonController> Buttons => [.. _menu.FindAll<SpecialOfferButtonController>()];

    [Fact]
    public void The_offers_reached_get_a_button_and_the_special_offer_opens_by_itself_once_a_run()
    {
        // The first run, at the starting level, has reached neither offer: no button, and no popup
        // by itself.
        _menu.ToMenu();
        _menu.Host.RunSeconds(1.5);
        Assert.Empty(Buttons);
        Assert.False(MenuGame.IsOpen(PopupKeys.Bundle));

        // The special offer is reached at level 5 and the diamond offer at 10.
        _menu.Data.LevelProgress.CurrentLevel = 7;
        _menu.Restart();
        _menu.Host.RunSeconds(1.5);
        // Level 7 lies between the two thresholds of 5 and 10, so exactly one button is expected.
        var special = Assert.Single(Buttons);
        Assert.Equal(ProductType.SpecialOffer, special.ProductData!.GetProductType());
        Assert.True(MenuGame.IsOpen(PopupKeys.Bundle));
        // Nobody has clicked yet: opening by itself sends the same event as a press.
        Assert.Contains("hosted click_special_offer_button count=1", _menu.Sinks.Received);
        Assert.Equal((false, false), (_menu.Data.FailStatusHolder.IsFirstLoad, _menu.Data.FailStatusHolder.FailStatus));

        PopupManager.Instance.Hide(PopupKeys.Bundle);
        _menu.Host.RunSeconds(0.5);
        // Two readings two seconds apart show that the time on the button is running.
        string before = TimeOn(special);
        _menu.Host.RunSeconds(2);
        Assert.NotEqual(before, TimeOn(special));

        _menu.Click(special);
        _menu.Host.RunSeconds(0.5);
        Assert.True(MenuGame.IsOpen(PopupKeys.Bundle));
        // The popup must get the very product of the button that was pressed, not an equal copy.
        Assert.Same(special.ProductData, _menu.Data.BundlePopupData.ProductData);
    }

    [Fact]
    public void A_diamond_offer_never_opens_by_itself()
    {
        _menu.ToMenu();
        _menu.Data.LevelProgress.CurrentLevel = 12;
        _menu.Restart();
        _menu.Host.RunSeconds(1.5);
        // At level 12 the special offer is reached as well and may have opened its popup, which
        // would be in the way of the click on the diamond button.
        PopupManager.Instance.Hide(PopupKeys.Bundle);
        _menu.Host.RunSeconds(0.5);

        var diamond = Buttons.Single(button => button.ProductData!.GetProductType() == ProductType.DiamondOffer);
        Assert.Equal(2, Buttons.Count);
        _menu.Click(diamond);
        _menu.Host.RunSeconds(0.5);
        Assert.Same(diamond.ProductData, _menu.Data.BundlePopupData.ProductData);
        // A full day is written as 24 hours and does not roll over to 00:00:00.
        Assert.Equal("24:00:00", _menu.Find<BundlePopup>().title!.Text);
        // An offer that opens by itself sends its click event too, so a single event proves that
        // only the click opened this one.
        Assert.Single(_menu.Sinks.Received, static line => line == "hosted click_diamond_offer_button count=1");
    }

    private static string TimeOn(SpecialOfferButtonController button) =>
        button.SceneObject.FindInChildren<LimitedTimeTextController>()!.duration.Text;
}

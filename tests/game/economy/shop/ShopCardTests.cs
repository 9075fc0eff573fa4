/*
 * Checks the shop's cards as a player would see them, from catalogue text to card labels. The game
 * first reaches the menu, then the catalogue is put in the remote configuration files, and a
 * restart makes the game read it before the shop page is opened. Every test finds its cards by
 * product ID through Card and compares their texts and areas, moving the game's clock by hand when
 * an offer has to age.
 */
using Orvane.Tests.Backend;
using Orvane.Tests.Screens;
using Orvane.UI.PageScroll;
using Orvane.UI.Shop;

namespace Orvane.Tests.Economy;

/// <summary>The shop's cards in the whole game, built from a catalogue that the remote configuration brings.</summary>
public sealed class ShopCardTests : IDisposable
{
    /// <summary>
    /// The three products cover a card without a time limit (duration -1), a timed bundle of 3600
    /// seconds and a timed extended bundle whose second reward has amount 0.
    /// </summary>
    private const string Catalogue = """
        {"productDatas":[
          {"title":"Plain","productID":"plain","productType":"Bundle","duration":-1,"outsideCardContent":"Said outside",
           "rewards":[{"rewardType":"Gold","amount":500},{"rewardType":"Hint","amount":2}]},
          {"title":"Timed","productID":"timed","productType":"Bundle","duration":3600,"outsideCardContent":"Hidden",
           "rewards":[{"rewardType":"Magnet","amount":1},{"rewardType":"UnlimitedLives","amount":24}]},
          {"title":"Rows","productID":"rows","productType":"ExtendedBundle","duration":3600,
           "rewards":[{"rewardType":"Gold","amount":1500},{"rewardType":"Hint","amount":0}]}]}
        """;

    private readonly MenuGame _menu = new MenuGame().ToMenu();

    public ShopCardTests()
    {
        // The field initializer has already brought the game to the menu, so the new configuration
        // needs the restart that follows. The 1.5 seconds at the end give the scroll to page 0
        // time to finish.
        RemoteConfigFiles.Use(_menu.Game, new Dictionary<string, string> { ["ProductDatasPellidor"] = Catalogue });
        _menu.Restart();
        _menu.Find<PageScroller>().OnScrollButtonClicked(0);
        _menu.Host.RunSeconds(1.5);
    }

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// Skips destroyed cards and throws when no living one has the ID.
    /// </summary>
    private T Card<T>(string id)
        where T : ShopCard =>
        _menu.FindAll<T>().First(card => card.SceneObject.IsAlive && card.ProductData.productID == id);

    [Fact]
    public void A_bundle_shows_the_areas_of_its_rewards_and_either_its_countdown_or_its_outside_text()
    {
        var plain = Card<ShopBundleItem>("plain");
        Assert.Equal(("Plain", "500", "2"), (plain.title!.Text, plain.goldText!.Text, plain.hintText!.Text));
        Assert.Equal([true, true, false, false, false, false, false, true],
            Shown(plain.goldArea, plain.hintArea, plain.freezeTimeArea, plain.magnetArea, plain.extraTimeArea,
                plain.unlimitedLivesArea, plain.limitedTimeArea, plain.outsideContentArea));
        Assert.Equal("Said outside", plain.outsideCardContentText!.Text);

        var timed = Card<ShopBundleItem>("timed");
        Assert.Equal([false, true, true, true, false],
            Shown(timed.goldArea, timed.magnetArea, timed.unlimitedLivesArea, timed.limitedTimeArea,
                timed.outsideContentArea));
        Assert.Equal("24h", timed.unlimitedLivesCountText!.Text);
        // An hour less the few seconds run since the restart, so the last digit is left open.
        Assert.Matches("^00:59:5[0-9]$", timed.limitedTimeText!.Text);

        var list = Card<ShopBundleItem>("plain").SceneObject.Parent!;
        Assert.Equal(["Free gold card", "Advert gold card"], list.Children.Take(2).Select(card => card.Name));

        var rows = Card<ShopBundleItemExtended>("rows").HorizontalArea.Children
            .Select(row => row.Get<ShopBundleRewardController>()).ToList();
        // An amount of 0 keeps its row and icon but leaves the text empty.
        Assert.Equal([("shop/gold-3", "1500"), ("icons/hint", "")],
            rows.Select(row => (row.icon.Sprite!.Name, row.contentText!.Text)));
    }

    [Fact]
    public void When_an_offer_runs_out_a_bundle_card_starts_it_over_and_an_extended_card_goes()
    {
        var timed = Card<ShopBundleItem>("timed");
        var rows = Card<ShopBundleItemExtended>("rows");

        _menu.Game.Clock.Advance(TimeSpan.FromHours(1));
        _menu.Host.RunSeconds(1.1);

        Assert.True(timed.SceneObject.IsAlive);
        // The offer that started over has its full 3600 seconds again, less the moment since it
        // ran out.
        Assert.InRange(timed.GetCalculatedRemainingTime(), 3598, 3600);
        Assert.Matches("^00:59:5[0-9]$|^01:00:00$", timed.limitedTimeText!.Text);
        Assert.False(rows.SceneObject.IsAlive);
    }

    [Fact]
    public void A_timed_card_that_is_hidden_and_shown_again_goes_on_counting_down()
    {
        var timed = Card<ShopBundleItem>("timed");
        var list = timed.SceneObject.Parent!;

        // As the shop's offline panel takes the place of its cards for a while.
        list.IsActive = false;
        _menu.Host.RunSeconds(1.1);
        list.IsActive = true;
        _menu.Game.Clock.Advance(TimeSpan.FromMinutes(10));
        _menu.Host.RunSeconds(1.1);

        // 3600 seconds less 600 is 00:50:00, and the seconds the host ran take it just below that;
        // the time spent hidden counts as well.
        Assert.Matches("^00:49:[45][0-9]$", timed.limitedTimeText!.Text);
        Assert.Empty(_menu.Host.Logged(LogLevel.Error));
    }

    private static bool[] Shown(params SceneObject?[] areas) => [.. areas.Select(area => area!.IsActive)];
}

/*
 * Tests the timers of limited offers, which are kept by product ID as a start time in stored data,
 * so that the time left follows from the clock even across a closed game.
 */
using Orvane.RemoteConfig;
using Orvane.UI.Shop;

namespace Orvane.Tests.Economy;

public sealed class OfferTimerTests : IDisposable
{
    private readonly Wallet _wallet = new();

    public void Dispose() => _wallet.Dispose();

    private static ShopData.ProductData Offer(string id = "offer", int duration = 3600) =>
        new() { productID = id, productType = "SpecialOffer", duration = duration };

    /// <summary>
    /// Has to be called again after Reopen to get the timers as they were stored.
    /// </summary>
    private BundleLimitedTimeData Timers() => _wallet.Stored(new BundleLimitedTimeData { Name = "BundleLimitedTimeData" });

    [Fact]
    public void An_offer_counts_down_while_the_game_is_closed_and_showing_it_again_keeps_its_start()
    {
        var timers = Timers();
        timers.AddNewBundle(Offer());
        var start = timers.GetBundleLastSavedTime("offer");
        _wallet.Clock.Advance(TimeSpan.FromMinutes(10));
        // Adding an offer that already has a timer changes neither its start nor its stored 3600
        // seconds.
        timers.AddNewBundle(Offer(duration: 60));
        Assert.Equal(start, timers.GetBundleLastSavedTime("offer"));

        _wallet.Reopen(TimeSpan.FromMinutes(30));
        timers = Timers();
        // 10 and 30 minutes of the hour are gone, which leaves 1200 seconds.
        int left = timers.RemainingSeconds(3600, "offer");
        Assert.Equal("00:20:00", Converter.SecondToFormattedDate(left, true));
        Assert.Equal(3600, Assert.Single(timers.BundleTimeDatas).remainingTime);
    }

    [Fact]
    public void A_restarted_offer_begins_now_and_one_without_a_timer_is_long_over()
    {
        var timers = Timers();
        Assert.Equal(DateTime.MinValue, timers.GetBundleLastSavedTime("offer"));
        Assert.True(timers.RemainingSeconds(3600, "offer") < -1_000_000);

        timers.AddNewBundle(Offer());
        _wallet.Clock.Advance(TimeSpan.FromHours(2));
        // The time left is not held at zero: 3600 less 7200.
        Assert.Equal(-3600, timers.RemainingSeconds(3600, "offer"));

        // Without the removal, adding would keep the old start.
        timers.RemoveBundle(Offer());
        timers.AddNewBundle(Offer());
        Assert.Equal(3600, timers.RemainingSeconds(3600, "offer"));
        Assert.Equal(_wallet.Now, timers.GetBundleLastSavedTime("offer"));
    }
}

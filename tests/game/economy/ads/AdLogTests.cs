/*
 * Checks the records of watched adverts, free gold and the no-adverts purchase against a clock the
 * tests set by hand. An advert is recorded by assigning its time, and the setter decides whether
 * it counts or opens a new window. The gold log works with windows of a day, while the minute log
 * moves from such a window to calendar dates. Restarting the game shows what is read back from the
 * saves.
 */
using Orvane.Content;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Economy;

public sealed class AdLogTests : IDisposable
{
    /// <summary>
    /// Ten in the morning lies well away from midnight, so "a day after the install" and "the next
    /// date" are different moments.
    /// </summary>
    private static readonly DateTimeOffset Install = new(2026, 6, 1, 10, 0, 0, TimeSpan.Zero);

    private readonly HeadlessGame _game = new();

    public AdLogTests()
    {
        // The clock is set before the start so that the first window begins at the install time.
        _game.Clock.SetDate(Install);
        _game.Start();
    }

    /// <summary>
    /// Read through the game on each use, so after a restart it gives the data of the run that is
    /// then current.
    /// </summary>
    private GameData Data => _game.Data;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Gold_adverts_count_in_a_window_of_a_day_whose_first_advert_is_not_counted()
    {
        var log = Data.WatchedRewardedAdsLog;
        int changes = 0;
        log.RewardedAdCountChanged += () => changes++;

        Watch(hours: 1);
        Watch(hours: 2);
        Assert.Equal((2, 2), (log.Counter, changes));

        // The first window runs from the install and not from the first advert: 24.5 hours is past
        // its end, though just 23.5 after the advert at hour 1. This advert opens the next window
        // and leaves the count at 0, and the one at hour 25 makes it 1.
        Watch(hours: 24.5);
        Assert.Equal(0, log.Counter);
        Watch(hours: 25);
        Assert.Equal(1, log.Counter);

        // A new run long after the window began reads 0 at once, and the next advert starts a window of its own.
        _game.Clock.SetDate(Install.AddHours(24.5 + 25));
        _game.Restart();
        Assert.Equal(0, Data.WatchedRewardedAdsLog.Counter);
        // Hour 50 opens the new window uncounted, and hour 51 brings the count to 1.
        Data.WatchedRewardedAdsLog.LastRewardedAdWatchedTime = Now(hours: 50);
        Data.WatchedRewardedAdsLog.LastRewardedAdWatchedTime = Now(hours: 51);
        Assert.Equal(1, Data.WatchedRewardedAdsLog.Counter);

        void Watch(double hours) => log.LastRewardedAdWatchedTime = Now(hours);
    }

    [Fact]
    public void A_reached_cap_lifts_as_its_window_runs_out_in_a_game_that_keeps_running()
    {
        var gold = Data.WatchedRewardedAdsLog;
        var minute = Data.WatchedRewardedAdsForAdditionalTimeLog;
        // The gold cap is reached by setting the counter outright, the minute cap by a single
        // advert.
        gold.Counter = gold.MaxRewardedAdInOneDay;
        minute.LastRewardedAdWatchedTime = Install.Date;
        Assert.True(gold.IsCapReached);
        Assert.True(minute.IsCapReached);

        // At 23.9 hours midnight has long passed, yet the minute cap still holds: its first window
        // is a full day from the install. At exactly 24 hours both caps lift and both counters
        // read 0.
        _game.Clock.SetDate(Install.AddHours(23.9));
        Assert.Equal((true, true), (gold.IsCapReached, minute.IsCapReached));
        _game.Clock.SetDate(Install.AddHours(24));
        Assert.Equal((false, false, 0, 0), (gold.IsCapReached, minute.IsCapReached, gold.Counter, minute.Counter));

        // From then on the minute's day is a local date, and the next one lifts its cap at midnight.
        minute.LastRewardedAdWatchedTime = Install.Date.AddDays(1);
        // The repeat is deliberate: the first advert of the new day leaves the count at 0, and the
        // second reaches the cap of one.
        minute.LastRewardedAdWatchedTime = Install.Date.AddDays(1);
        Assert.True(minute.IsCapReached);
        _game.Clock.SetDate(Install.Date.AddDays(2));
        Assert.False(minute.IsCapReached);
    }

    [Fact]
    public void The_minute_advert_counts_on_its_local_day_and_the_first_of_a_new_day_is_not_counted()
    {
        var log = Data.WatchedRewardedAdsForAdditionalTimeLog;
        var told = new List<bool>();
        log.RewardedAdForAddTimeCountChanged += told.Add;

        log.LastRewardedAdWatchedTime = Install.Date;
        Assert.Equal((1, true), (log.Counter, log.IsCapReached));

        // Exactly one day after the install the cap has lifted by the clock alone, before another
        // advert is recorded.
        _game.Clock.SetDate(Install.AddDays(1));
        Assert.False(log.IsCapReached);
        log.LastRewardedAdWatchedTime = Install.Date.AddDays(1);
        Assert.Equal(0, log.Counter);
        log.LastRewardedAdWatchedTime = Install.Date.AddDays(1);
        Assert.Equal(1, log.Counter);
        // Each of the three adverts is reported with true, including the one that set the count
        // back to 0.
        Assert.Equal([true, true, true], told);

        _game.Restart();
        Assert.Equal(1, Data.WatchedRewardedAdsForAdditionalTimeLog.Counter);
    }

    [Fact]
    public void The_no_ads_flag_and_the_free_gold_time_outlive_the_run_and_a_new_player_takes_free_gold_at_once()
    {
        // A new player's last free gold lies at the earliest possible time, so any waiting period
        // since then is already over.
        Assert.Equal((DateTime.MinValue, false), (Data.FreeGoldLog.LastFreeGoldTakenTime, Data.NoAds.IsPurchasedNoAds));
        int changes = 0;
        Data.FreeGoldLog.GoldConsumeDateTimeChange += () => changes++;

        Data.FreeGoldLog.LastFreeGoldTakenTime = Now(hours: 3);
        Data.NoAds.IsPurchasedNoAds = true;
        // Setting the flag again while it is already set must leave it set.
        Data.NoAds.IsPurchasedNoAds = true;
        _game.Restart();

        Assert.Equal(1, changes);
        // These values are read after the restart, so they come from the saves and not from
        // memory.
        Assert.Equal((Now(hours: 3), true), (Data.FreeGoldLog.LastFreeGoldTakenTime, Data.NoAds.IsPurchasedNoAds));
    }

    /// <summary>
    /// Gives the moment some hours after the install without moving the clock, so a test can record
    /// an advert at a time the game has not reached.
    /// </summary>
    private static DateTime Now(double hours) => Install.AddHours(hours).UtcDateTime;
}

/*
 * Runs the level clock in a headless host, where game time moves only when a test asks for it. A
 * test sets the time, advances the host by seconds or frames, and reads LevelTime, the popups and
 * the rank points. Pausing and the finished flag are static on LevelTimeManager, while the
 * remaining time belongs to the bench's timer. Most durations end between two ticks, so that
 * rounding cannot change the expected count.
 */
using Orvane.Content;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Tests.Gameplay;

public sealed class LevelTimeManagerTests : IDisposable
{
    /// <summary>
    /// Level 7 is a timed level, unlike level 1, and its number comes back as level007 in the
    /// analytics line of the time-up test.
    /// </summary>
    private readonly LevelBench _bench = new(arrange: static data => data.LevelProgress.CurrentLevel = 7);

    private LevelTimeManager Timer => _bench.Timer;

    private HeadlessHost Host => _bench.Host;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void It_counts_whole_seconds_of_game_time_and_stands_still_while_play_is_paused()
    {
        Timer.SetLevelTime(30);
        // Ten whole ticks fit into 10.5 seconds, so 30 becomes 20. The 5.2 seconds after the pause
        // hold five more, giving 15 whether or not the spare half second is carried over.
        Host.RunSeconds(10.5);
        Assert.Equal(20, Timer.LevelTime);

        LevelTimeManager.PauseGame();
        Host.RunSeconds(20);
        Assert.Equal((20, 0f, true), (Timer.LevelTime, Host.World.Time.Scale, LevelTimeManager.IsGamePaused));

        LevelTimeManager.UnPauseGame();
        Host.RunSeconds(5.2);
        Assert.Equal(15, Timer.LevelTime);
    }

    [Fact]
    public void A_stall_or_a_sleep_costs_no_more_than_the_second_that_it_is_in()
    {
        Timer.SetLevelTime(30);
        Host.RunSeconds(0.5);

        // The clock jumps 20 minutes and the game sees it in one frame. The half second before and
        // the second after make one tick, 30 to 29, so the jump itself must not be counted out in
        // ticks.
        Host.Clock.Advance(TimeSpan.FromMinutes(20));
        Host.RunFrame();
        Host.RunSeconds(1);

        Assert.Equal(29, Timer.LevelTime);
    }

    [Fact]
    public void A_freeze_skips_as_many_ticks_as_it_lasts_and_extra_time_adds_its_seconds()
    {
        List<bool> frozen = [];
        Timer.FreezeStateChanged += frozen.Add;
        Timer.SetLevelTime(30);

        _bench.Data.FreezeTime.UsePowerUp();
        Host.RunSeconds(10.5);
        Assert.Equal(30, Timer.LevelTime);
        // 12.6 seconds have now passed, which is twelve ticks: the freeze swallows ten and the
        // last two take 30 to 28. Listeners hear true ten times and then a single false.
        Host.RunSeconds(2.1);
        Assert.Equal(28, Timer.LevelTime);
        Assert.Equal([true, .. Enumerable.Repeat(true, 9), false], frozen);

        Timer.SetLevelTimeExtraTimePowerUp();
        Assert.Equal(58, Timer.LevelTime);
    }

    [Fact]
    public void The_first_level_is_untimed_and_an_emptied_board_stops_the_clock_for_good()
    {
        _bench.Data.LevelProgress.CurrentLevel = 1;
        Timer.SetLevelTime(5);
        // Eight seconds are more than the five set, so a running clock would have reached zero; on
        // level 1 it does not move.
        Host.RunSeconds(8);
        Assert.Equal(5, Timer.LevelTime);

        // The next level starts, as every level does, with its time set.
        _bench.Data.LevelProgress.CurrentLevel = 2;
        Timer.SetLevelTime(5);
        _bench.LayToys(kinds: 2);
        // Clearing the pool stops the clock with 5 seconds left, and time never counts as
        // finished. Only the reset below sets it going again, and 2.1 seconds then take 5 to 3.
        _bench.Board.Pool.ClearLevel();
        Host.RunSeconds(8);
        Assert.Equal((5, false), (Timer.LevelTime, LevelTimeManager.IsTimeFinished));

        Timer.ResetTimer(5);
        Host.RunSeconds(2.1);
        Assert.Equal(3, Timer.LevelTime);
    }

    [Fact]
    public void The_low_time_cue_comes_on_quarter_minutes_below_half_of_a_fresh_levels_time()
    {
        List<int> cues = [];
        Timer.IsTimeDecreased += () => cues.Add(Timer.LevelTime);

        // A resumed level of a fresh scene has no full time to measure against.
        Timer.SetLevelTime(30);
        // 30 is a multiple of 15, so the silence here comes from the missing full time and not
        // from the number.
        Assert.Empty(cues);

        _bench.Data.LevelProgress.CurrentLevel = 12;
        Timer.ResetTimer();
        Assert.Equal(_bench.Data.SkillRank.GetLevelTime(12, 0), Timer.LevelTime);
        // Assigning LevelTime is enough to raise the cue; no time has to pass. 75 and 60 are
        // multiples of 15 but not below half of the full time, 55, 44 and 16 are no multiples, and
        // so 45, 30 and 15 remain.
        foreach (int time in (int[])[75, 60, 55, 45, 44, 30, 16, 15])
            Timer.LevelTime = time;

        Assert.Equal([45, 30, 15], cues);
    }

    [Fact]
    public void Time_up_costs_rank_pauses_play_and_a_give_up_reports_the_kinds_left()
    {
        var rank = _bench.Data.SkillRank;
        (rank.RankPoint, rank.RemainFailure) = (3, 1);
        _bench.LayToys(kinds: 4);
        Timer.SetLevelTime(2);
        Host.RunSeconds(2.5);

        Assert.Equal(
            (0, true, true), (Timer.LevelTime, LevelTimeManager.IsTimeFinished, LevelTimeManager.IsGamePaused));
        Assert.Equal((2, SkillRank.AdjustMAXFailure), (rank.RankPoint, rank.RemainFailure));
        Assert.True(LevelBench.IsOpen(PopupKeys.TimeIsUp));

        _bench.Press(PopupManager.Instance.GetPopupController(PopupKeys.TimeIsUp)!.negativeButton!);

        Assert.False(LevelBench.IsOpen(PopupKeys.TimeIsUp));
        Assert.True(LevelBench.IsOpen(PopupKeys.Failed));
        Assert.True(_bench.Data.FailStatusHolder.FailStatus);
        // The 4 at the end is the number of kinds laid above and still on the board.
        Assert.Contains("hosted level007_fail time_is_up=4", _bench.Analytics.Received);
        // Giving up after time has run out must not cost a second rank point.
        Assert.Equal(2, rank.RankPoint);
    }

    [Theory]
    [InlineData(GameType.Pellidor, true)]
    [InlineData(GameType.Tavrin, false)]
    public void Running_out_on_an_extra_gold_level_of_the_diner_ends_it_as_won(GameType edition, bool isWon)
    {
        // The shared bench is built before the test body and names no edition, so this test makes
        // its own. Level 9 ends as won in Pellidor, with the board emptied and the rank kept at 2;
        // in Tavrin the same level is an ordinary time-up, which leaves the three toys and costs a
        // point.
        using var bench = new LevelBench(edition, static data => data.LevelProgress.CurrentLevel = 9);
        bool won = false;
        bench.Board.Pool.PoolFinished += () => won = true;
        bench.Data.SkillRank.RankPoint = 2;
        bench.LayToys(kinds: 3);

        bench.Timer.SetLevelTime(1);
        bench.Host.RunSeconds(1.5);

        Assert.Equal(isWon, won);
        Assert.Equal(!isWon, LevelBench.IsOpen(PopupKeys.TimeIsUp));
        Assert.Equal(isWon ? 0 : 3, bench.Board.Pool.ToyCount);
        Assert.Equal(isWon ? 2 : 1, bench.Data.SkillRank.RankPoint);
    }
}

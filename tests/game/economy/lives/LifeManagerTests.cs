/*
 * Tests how lives are spent, refilled and made unlimited, using the stored data, clock and host of
 * a Wallet. A test gets its manager from StartLives, sets lives or the anchor through Data, lets
 * time pass, and reads back the amount and the countdown. Time passes in two ways: Clock.Advance
 * jumps ahead in one go, as in a sleep or a stall, while Host.RunSeconds runs the game, in which
 * the manager hands out the lives that are due. A jump therefore has to be followed by a run, or
 * by a new start after Reopen, before the lives are read.
 */
using Orvane.Economy;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Tests.Economy;

public sealed class LifeManagerTests : IDisposable
{
    /// <summary>
    /// Seconds until a life comes back. The test of the closed game writes the same span as 30
    /// minutes, so the two must change together.
    /// </summary>
    private const int Interval = 1800;

    private static readonly Popup LifePopup = new() { Name = "Life" };
    private static readonly Popup NoLifePopup = new() { Name = "No life" };

    private readonly Wallet _game = new();

    /// <summary>
    /// Level one takes no life, so the tests need a later level for a taken life to count.
    /// </summary>
    public LifeManagerTests() => Data.LevelProgress.CurrentLevel = 4;

    private Wallet Data => _game;

    private DateTime Now => _game.Now;

    /// <summary>
    /// The moment from which the running interval is counted: the countdown is this plus 1800
    /// seconds, less the present time.
    /// </summary>
    private DateTime Anchor => Data.FreeLifeLog.LastLifeConsumedDateTime;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_has_every_life_and_the_first_one_taken_starts_the_countdown()
    {
        var lives = StartLives();
        Assert.Equal((5, 5), (lives.Amount, lives.Maximum));

        Assert.True(lives.TakeOneLife(null, null));
        Assert.Equal((4, Interval, Now), (lives.Amount, lives.RemainingTime, Anchor));

        // The second life taken must not restart the countdown: ten seconds on, about 1790 are
        // left and the anchor is where the first one put it.
        _game.Host.RunSeconds(10);
        var anchor = Anchor;
        Assert.True(lives.TakeOneLife(null, null));
        Assert.Equal(3, lives.Amount);
        Assert.Equal(anchor, Anchor);
        Assert.InRange(lives.RemainingTime, Interval - 11, Interval - 9);
    }

    [Theory]
    [InlineData(1, 0, false, true, 0)]
    [InlineData(4, 0, true, true, 0)]
    [InlineData(4, 2, false, true, 1)]
    [InlineData(4, 0, false, false, 0)]
    public void Level_one_and_unlimited_lives_are_free(
        int level, int amount, bool unlimited, bool plays, int amountAfter)
    {
        var lives = StartLives();
        Data.Life.Amount = amount;
        Data.LevelProgress.CurrentLevel = level;
        if (unlimited)
            Data.UnlimitedLives.Grant(3600);

        Assert.Equal(plays, lives.IsThereLife(null, null));
        Assert.Equal(plays, lives.TakeOneLife(null, null));

        Assert.Equal(amountAfter, lives.Amount);
        // A refusal stops game time and marks the game as paused; a granted life leaves both
        // alone.
        Assert.Equal((plays ? 1 : 0, !plays), (_game.Host.World.Time.Scale, LevelTimeManager.IsGamePaused));
    }

    [Fact]
    public void Lives_come_back_on_real_time_one_interval_apart()
    {
        var lives = StartLives();
        lives.TakeOneLife(null, null);
        lives.TakeOneLife(null, null);
        // With game time stopped, only real time can bring the lives back.
        _game.Host.World.Time.Scale = 0;
        List<int> heard = [];
        Data.Life.ValueChanged += heard.Add;

        // 1795 and 10 seconds make 1805, just past the first interval, so one of the two missing
        // lives is back and about 1795 seconds remain.
        _game.Clock.Advance(TimeSpan.FromSeconds(Interval - 5));
        _game.Host.RunSeconds(10);
        Assert.Equal([4], heard);
        Assert.InRange(lives.RemainingTime, Interval - 7, Interval - 3);

        // 1805, 1790 and 10 make 3605 seconds, past the second interval at 3600. All five lives
        // are then there, and running on must add none.
        _game.Clock.Advance(TimeSpan.FromSeconds(Interval - 10));
        _game.Host.RunSeconds(10);
        Assert.Equal([4, 5], heard);

        _game.Host.RunSeconds(3);
        Assert.Equal([4, 5], heard);
    }

    /// <summary>
    /// The interval had run for 20 minutes at closing. After 75 more, 95 minutes hold three
    /// intervals and fill the lives, and the anchor stays. After 45, 65 minutes give two lives and
    /// the anchor moves to the reopening, so a whole interval is left. After 5, nothing is due.
    /// </summary>
    [Theory]
    [InlineData(75, 5, -20)]
    [InlineData(45, 4, 45)]
    [InlineData(5, 2, -20)]
    public void A_closed_game_catches_up_on_the_lives_it_missed(int minutesClosed, int amount, int anchorMinutes)
    {
        StartLives();
        Data.FreeLifeLog.LastLifeConsumedDateTime = Now.AddMinutes(-20);
        Data.Life.Amount = 2;
        var closedAt = Now;

        _game.Reopen(TimeSpan.FromMinutes(minutesClosed));
        var lives = StartLives();

        Assert.Equal(amount, lives.Amount);
        Assert.Equal(closedAt.AddMinutes(anchorMinutes), Anchor, TimeSpan.FromSeconds(1));
        if (amount < 5)
            Assert.Equal((Anchor.AddMinutes(30) - Now).TotalSeconds, lives.RemainingTime, tolerance: 1);
    }

    /// <summary>
    /// 1000 and 3600 seconds hold two whole intervals, so 1 life becomes 3; 1798 and 4 hold one, so
    /// it becomes 2. In both, the next interval counts from about the end of the jump.
    /// </summary>
    [Theory]
    [InlineData(1000, 3600, 3)]
    [InlineData(Interval - 2, 4, 2)]
    public void A_sleep_or_a_stall_grants_what_is_due_and_no_life_a_second(
        double intoInterval, double stalled, int amount)
    {
        var lives = StartLives();
        Data.FreeLifeLog.LastLifeConsumedDateTime = Now.AddSeconds(-intoInterval);
        Data.Life.Amount = 1;
        _game.Host.RunSeconds(0.5);

        _game.Clock.Advance(TimeSpan.FromSeconds(stalled));
        // Eight seconds are long enough for a life granted each second to show in the amount.
        _game.Host.RunSeconds(8);

        Assert.Equal(amount, lives.Amount);
        Assert.InRange(lives.RemainingTime, Interval - 9, Interval - 6);
    }

    [Fact]
    public void An_unlimited_window_runs_to_its_last_second_and_grows_while_it_runs()
    {
        var window = Data.UnlimitedLives;
        int heard = 0;
        window.OnUnlimitedLivesChanged += () => heard++;
        window.Grant(3600);
        // Half a second is left, and it still reads as 1, not 0.
        _game.Clock.Advance(TimeSpan.FromSeconds(3599.5));
        Assert.Equal((true, 1), (window.HaveUnlimitedLives(), window.CalculateRemainingTimes()));

        window.Grant(60);
        Assert.Equal((3660, 1), (window.UnlimitedTimeDuration, heard));

        // 3599.5 and 62 make 3661.5 seconds, past the lengthened window of 3660.
        _game.Clock.Advance(TimeSpan.FromSeconds(62));
        Assert.Equal((false, -1), (window.HaveUnlimitedLives(), window.CalculateRemainingTimes()));
        _game.Reopen(TimeSpan.Zero);
        Assert.Equal(3660, Data.UnlimitedLives.UnlimitedTimeDuration);
    }

    /// <summary>
    /// Makes a manager only where none exists, so a test can call this again after Reopen. It is
    /// given the data objects of the wallet itself, so what a test writes through Data is what the
    /// manager works on.
    /// </summary>
    private LifeManager StartLives()
    {
        if (!LifeManager.InstanceExists)
        {
            _game.Host.Load(scene => scene.Create("Lives").Add(new LifeManager
            {
                life = Data.Life,
                unlimitedLives = Data.UnlimitedLives,
                freeLifeLog = Data.FreeLifeLog,
                lifePopup = LifePopup,
                lifePopupExtended = NoLifePopup,
                levelProgress = Data.LevelProgress,
            }));
        }

        return LifeManager.Instance;
    }
}

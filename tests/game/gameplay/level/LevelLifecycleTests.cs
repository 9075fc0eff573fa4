/*
 * Follows a level through its start, restart, resumption, abandonment and win, and measures what
 * an idle frame allocates. LevelPlay brings each test to a laid-out board and records the level's
 * events in order, so many checks compare the whole list and thereby also rule out events that
 * should not come. Tests that look at a later phase clear that list first. Losing focus stores the
 * board, and play.Restart or LeaveAndComeBack then enters the level again from whatever was
 * stored.
 */
using Orvane.Content;
using Orvane.Core;
using Orvane.Engine.Physics;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Toys;
using Orvane.Workbench.Play;
using static Orvane.Tests.Gameplay.LevelPlay;

namespace Orvane.Tests.Gameplay;

public sealed class LevelLifecycleTests
{
    /// <summary>
    /// LevelPlay adds ", blocked" when the touch-blocking popup is open as LevelStart is raised, so
    /// matching this text also checks that touch is shut off at the start.
    /// </summary>
    private const string Start = "LevelStart, blocked";

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void Level_one_is_a_tutorial_board_with_no_clock_and_no_life_to_pay(GameType edition)
    {
        using var play = new LevelPlay(edition, level: 1);
        // Compared again after five seconds of play: an unchanged value shows that the clock
        // stands still.
        int time = LevelTimeManager.Instance.LevelTime;

        play.Host.RunSeconds(5);

        Assert.Equal(["game scene", Start, "OnToysSpawned"], play.Events);
        Assert.False(IsOpen(PopupKeys.DisableTouch));
        Assert.InRange(ToyPool.Instance.ToyCount, 1, 9);
        Assert.Equal(time, LevelTimeManager.Instance.LevelTime);
        Assert.Equal(5, play.Data.Life.Amount);
    }

    [Fact]
    public void A_level_left_off_is_taken_up_once_with_its_board_and_its_time()
    {
        using var play = new LevelPlay(GameType.Tavrin, level: 7);
        var timer = LevelTimeManager.Instance;
        // Lets the clock and the board move away from a fresh start, so that a resumed level can
        // be told from a new one.
        play.Host.RunSeconds(3);
        int kinds = ToyPool.Instance.ToyCount;
        int left = timer.LevelTime;
        // Losing focus stores the level. No frame runs between reading the time and this call, so
        // the two can be compared exactly.
        play.Game.World.Lifecycle.SetFocus(false);
        Assert.True(play.Data.SaveDataLogger.HaveSavedObjectData);

        play.Restart();
        Assert.Equal(left, LevelTimeManager.Instance.LevelTime);
        Assert.Equal(kinds, ToyPool.Instance.ToyCount);
        // Taking the level up uses the stored board, which is why coming back once more gives a
        // fresh one.
        Assert.False(play.Data.SaveDataLogger.HaveSavedObjectData);

        // The fresh board's clock is already counting by the time the whole board is down.
        play.LeaveAndComeBack();
        int full = play.Data.SkillRank.GetLevelTime(7, 0);
        Assert.InRange(LevelTimeManager.Instance.LevelTime, full - 2, full);
    }

    [Fact]
    public void A_restart_costs_a_life_offers_the_boosters_and_builds_the_board_again_with_no_win()
    {
        using var play = new LevelPlay(GameType.Pellidor, level: 7);
        play.Events.Clear();

        // The life is paid at once, from 5 to 4, before the player has answered the power-up
        // choice.
        Level.RestartLevel();
        Assert.Equal(4, play.Data.Life.Amount);
        Assert.True(LevelTimeManager.IsGamePaused);
        play.Press(PopupKeys.PowerUpChoice);
        play.Host.RunUntil(() => play.Events.Contains("OnToysSpawned"));

        // No "game scene" and no "LevelEnd": the board is rebuilt in the scene that is already
        // there, and clearing the old one does not count as a win.
        Assert.Equal(["LevelRestart", Start, "OnToysSpawned"], play.Events);
        Assert.False(LevelTimeManager.IsGamePaused);
        Assert.False(IsOpen(PopupKeys.PowerUpChoice));
        Assert.Equal(7, play.Data.LevelProgress.CurrentLevel);
        Assert.Contains("hosted level_restart restart_level_id=7", play.Sinks.Received);
        Assert.DoesNotContain(play.Sinks.Received, line => line.Contains("level_complete", StringComparison.Ordinal));
    }

    [Fact]
    public void With_no_life_left_a_restart_offers_lives_and_declining_leads_home()
    {
        using var play = new LevelPlay(GameType.Pellidor, level: 7);
        // Emptied once the level is running, so that it is the restart that finds no life to pay
        // with.
        play.Data.Life.Amount = 0;

        Level.RestartLevel();
        play.Press(PopupKeys.LifeExtended, positive: false);
        play.Host.RunFrames(3);

        Assert.DoesNotContain(play.Game.World.Scenes.Loaded, scene => scene.Path == "game");
        Assert.Contains(play.Game.World.Scenes.Loaded, scene => scene.Path == "mainMenuPellidor");
        // The pause is static and does not go away with the level's scenes, so it has to be lifted
        // on the way home.
        Assert.False(LevelTimeManager.IsGamePaused);
    }

    /// <summary>
    /// Both ways out take the toys off the board, which must not be mistaken for the player having
    /// cleared it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_a_level_or_quitting_the_game_is_never_a_win(bool quits)
    {
        using var play = new LevelPlay(GameType.Tavrin, level: 7);
        play.Events.Clear();

        if (quits)
        {
            // This also enters the level again, so the new run's start events are in the list;
            // only the absence of a win is checked.
            play.Restart();
        }
        else
        {
            SceneLoader.Instance.LoadMainMenu(shouldHideBannerAd: true);
            play.Host.RunSeconds(1);
        }

        Assert.DoesNotContain("LevelEnd", play.Events);
        Assert.Equal(7, play.Data.LevelProgress.CurrentLevel);
        Assert.DoesNotContain(play.Sinks.Received, line => line.Contains("level_complete", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void An_empty_board_is_a_win_once_and_stops_the_clock(GameType edition)
    {
        using var play = new LevelPlay(edition, level: 7);
        var timer = LevelTimeManager.Instance;
        play.Events.Clear();

        play.EmptyBoard();
        // Read after the win and after any advert, so the three seconds that follow show whether
        // the clock has stopped.
        int left = timer.LevelTime;
        play.Host.RunSeconds(3);

        Assert.Equal("LevelEnd", Assert.Single(play.Events, e => e == "LevelEnd"));
        Assert.Equal(left, timer.LevelTime);
        Assert.False(LevelTimeManager.IsTimeFinished);
        // A won level must leave nothing to be taken up again.
        Assert.False(play.Data.SaveDataLogger.HaveSavedObjectData);
        Assert.Single(play.Sinks.Received, line => line.StartsWith("hosted level_complete", StringComparison.Ordinal));
    }

    [Fact]
    public void A_frame_of_a_level_whose_pile_lies_still_allocates_nothing()
    {
        using var play = new LevelPlay(level: 2);
        var bodies = Sight.Everything<Toy>(play.Game.World).ConvertAll(static toy => toy.SceneObject.Find<Body>()!);
        // A pile still settling is not the idle state that is measured, so the count starts when
        // every body is asleep.
        play.Host.RunUntil(() => bodies.TrueForAll(static body => body.IsAsleep), what: "the pile to lie still");

        var allocated = new List<long>();
        for (int frame = 0; frame < 60; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            play.Host.RunFrame();
            // The difference is worked out before Add runs, and the next reading is taken after
            // it, so growth of this list is not counted against the frame.
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Now and then a frame has something to show, such as the next second of the clock.
        Assert.True(allocated.Count(static bytes => bytes == 0) > 50, string.Join(" ", allocated));
    }
}

/*
 * Tests the magnet, the hint and the outline hint against real toys, and checks what they take,
 * what they leave behind and which usage events they send. Each test first calls Start, which
 * builds the bench, puts a recorder into the outside services and loads the popups and hint
 * managers. The magnet is then run to its end through RunMagnet, while hints are used directly and
 * given time to settle. Results are read from the toys left, the boosters' counts and the recorded
 * lines.
 */
using Orvane.Analytics;
using Orvane.Content;
using Orvane.Content.Props;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.Tests.Foundation;
using Orvane.Tests.Screens;
using Orvane.Toys;

namespace Orvane.Tests.Gameplay.Boosters;

/// <summary>The magnet and the hints on a bench of real toys, with the slot bar and the managers they report to.</summary>
public sealed class BoosterBoardTests : IDisposable
{
    private readonly AnalyticsRecorder _sinks = new();
    /// <summary>
    /// Set by Start, not by a constructor, because the tests need different kinds and sets. A test
    /// that did not call Start would fail on this field, in Dispose at the latest.
    /// </summary>
    private SlotBarBench _bench = null!;

    private IEnumerable<string> Hosted =>
        _sinks.Received.Where(static line => line.StartsWith("hosted ", StringComparison.Ordinal));

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// The magnet takes at most three sets: of four kinds, 12 toys, it leaves 3 and the level goes
    /// on, while three or two kinds are cleared and won. An empty board ends the magnet too, but
    /// gives no win, since no toy leaves.
    /// </summary>
    [Theory]
    [InlineData(4, 9, false)]
    [InlineData(3, 9, true)]
    [InlineData(2, 6, true)]
    [InlineData(0, 0, false)]
    public void The_magnet_pulls_three_sets_one_after_another_and_leaves_no_toy_in_the_air(
        int kinds, int pulled, bool isWon)
    {
        Start(kinds);
        bool isFinished = false;
        _bench.Pool.PoolFinished += () => isFinished = true;
        _bench.Pool.ResetPoolFinishEventInvoking();

        var magnet = RunMagnet(magnets: 2);

        Assert.Equal(kinds * 3 - pulled, _bench.Toys.Count);
        Assert.Equal(isWon, isFinished);
        // Toys that were not pulled must still be moved by the physics, so none may be left
        // kinematic.
        Assert.All(_bench.Toys, toy => Assert.False(toy.Get<Body>().IsKinematic));
        Assert.False(magnet.IsAlive);
        Assert.True(_bench.Data.Magnet.IsInUse);
        Assert.Contains("hosted use_booster magnet_usage_level=1", Hosted);
    }

    [Fact]
    public void A_kind_with_two_toys_left_is_pulled_as_two_and_with_no_magnet_left_the_booster_is_disarmed()
    {
        Start(kinds: 1);
        _bench.OfKind(0)[0].Destroy();
        // The destroyed toy stays registered until the end of the frame; without this step the
        // magnet could still count three.
        _bench.Host.RunFrame();

        // With a count of 0 the magnet still runs, because RunMagnet creates it directly. The
        // count shows only afterwards, when IsInUse turns false, whereas with 2 left it stays
        // true.
        RunMagnet(magnets: 0);

        Assert.Empty(_bench.Toys);
        Assert.False(_bench.Data.Magnet.IsInUse);
    }

    [Fact]
    public void On_a_limited_toys_level_the_chosen_toys_leave_the_pool_at_once_and_the_level_is_won_while_they_fly()
    {
        StartLimitedToysLevel(kinds: 2, setsEach: 1);
        int toysWhenWon = -1;
        // Notes how many toys still exist when the win is reported. Six, all of them, shows that
        // the pool was empty before any toy had been destroyed.
        _bench.Pool.PoolFinished += () => toysWhenWon = _bench.Toys.Count;
        _bench.Pool.ResetPoolFinishEventInvoking();

        RunMagnet(magnets: 1);

        Assert.Equal(6, toysWhenWon);
        Assert.Empty(_bench.Toys);
    }

    [Fact]
    public void On_a_limited_toys_level_one_kind_gives_set_after_set_until_the_magnet_has_its_three()
    {
        StartLimitedToysLevel(kinds: 1, setsEach: 4);

        RunMagnet(magnets: 1);

        // Four sets of one kind are 12 toys, and the magnet's three sets take 9 of them.
        Assert.Equal(3, _bench.Toys.Count);
    }

    [Fact]
    public void The_hint_puts_a_set_into_the_bar_and_one_that_finds_none_is_given_back()
    {
        Start(kinds: 2);
        var hint = _bench.Data.Hint;
        hint.Count = 2;

        hint.UsePowerUp();
        _bench.Settle();
        _bench.Host.RunSeconds(1);
        Assert.Equal(3, _bench.Toys.Count);
        Assert.Equal(1, hint.Count);
        Assert.Contains("hosted use_hint count=1", Hosted);

        foreach (var toy in _bench.Toys)
            toy.Destroy();
        _bench.Host.RunFrame();
        // With no toy left there is no set to find, so the count stays at 1 and the earlier event
        // must remain the only one of its kind.
        hint.UsePowerUp();
        Assert.Equal(1, hint.Count);
        Assert.Single(Hosted, line => line == "hosted use_hint count=1");
    }

    [Fact]
    public void A_hint_whose_set_the_bar_has_no_room_for_is_given_back_and_places_nothing()
    {
        // One toy of each of six kinds leaves one slot of seven, and any set would want two.
        Start(kinds: 6);
        var hint = _bench.Data.Hint;
        hint.Count = 1;
        for (int kind = 0; kind < 6; kind++)
            _bench.Pick(_bench.OfKind(kind)[0]);
        // The bar is noted before the hint and compared in order afterwards, so a toy placed and
        // taken back elsewhere would show as well.
        var before = _bench.KindsInBar();
        Assert.Equal(_bench.Bar.slots.Count - 1, before.Count);

        hint.UsePowerUp();
        _bench.Settle();

        Assert.Equal(before, _bench.KindsInBar());
        Assert.Equal(1, hint.Count);
        // A hint that is given back must not leave the game paused.
        Assert.False(LevelTimeManager.IsGamePaused);
        Assert.DoesNotContain("hosted use_hint count=1", Hosted);
    }

    [Fact]
    public void The_outline_hint_marks_the_set_that_the_hint_would_take_and_the_toy_taken_up_keeps_its_outline()
    {
        Start(kinds: 2);
        var outline = _bench.World.Scenes.AllObjects().Select(static element => element.Find<OutlineHint>())
            .Single(static found => found is not null)!;

        outline.GiveOutlineHint();
        var marked = _bench.Toys.Where(IsOutlined).ToList();
        Assert.Equal(3, marked.Count);
        Assert.Single(marked.Select(toy => toy.Get<Toy>().ToyMetadata.ToyId).Distinct());

        // Stop takes the outline from the whole set except the toy it is given, here the middle
        // one.
        outline.Stop(marked[1].Get<ToyPicker>());
        Assert.Equal([marked[1]], _bench.Toys.Where(IsOutlined));
    }

    /// <summary>
    /// Levels 2 and 10 are the ends of the range in which the outline shows by itself, and 1 and 11
    /// lie just outside. Level 5 would show it but for the pause.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(10, false, true)]
    [InlineData(1, false, false)]
    [InlineData(11, false, false)]
    [InlineData(5, true, false)]
    public void The_outline_shows_by_itself_after_six_seconds_without_a_pick_on_the_early_levels_and_not_in_a_pause(
        int level, bool isPaused, bool shows)
    {
        Start(kinds: 2);
        _bench.Data.LevelProgress.CurrentLevel = level;
        if (isPaused)
            LevelTimeManager.PauseGame();

        // Looking at 5.5 and again at 6.5 seconds brackets the wait of six.
        _bench.Host.RunSeconds(5.5);
        Assert.DoesNotContain(_bench.Toys, IsOutlined);
        _bench.Host.RunSeconds(1);
        Assert.Equal(shows ? 3 : 0, _bench.Toys.Count(IsOutlined));
    }

    [Fact]
    public void A_pick_takes_the_outline_away_and_the_wait_for_the_next_begins_again()
    {
        Start(kinds: 2);
        // The holder is handed the scene's one OutlineHint so that the pick below can reach it and
        // end the outline.
        ToyHolder.Instance!.outlineHint = _bench.World.Scenes.AllObjects().Select(static node => node.Find<OutlineHint>())
            .Single(static found => found is not null);
        _bench.Data.LevelProgress.CurrentLevel = 3;
        _bench.Host.RunSeconds(6.5);
        var marked = _bench.Toys.Where(IsOutlined).ToList();
        Assert.Equal(3, marked.Count);

        _bench.Pick(marked[0]);
        _bench.Host.RunSeconds(3);
        Assert.DoesNotContain(_bench.Toys, IsOutlined);

        // This makes 6.5 seconds since the pick, past a new wait of six. One toy of the set is
        // already in the bar, so only the other two are marked.
        _bench.Host.RunSeconds(3.5);
        Assert.Equal(marked[1..], _bench.Toys.Where(IsOutlined));
    }

    private static bool IsOutlined(SceneObject toy) => toy.Get<Outline>().Enabled;

    private void StartLimitedToysLevel(int kinds, int setsEach)
    {
        Start(kinds, setsEach);
        _bench.Data.RemoteGameData.SquidGameLevel = 5;
        _bench.Data.RemoteGameData.BonusLevelsRepeatPeriod = 6;
        _bench.Data.LevelProgress.CurrentLevel = 15;
        // Checks the arrangement itself: if the rule for level types changed, the test would stop
        // here and not go on with an ordinary level.
        Assert.Equal(LevelType.LimitedToysType, _bench.Data.LevelProgress.LevelType);
    }

    private void Start(int kinds, int setsEach = 1)
    {
        _bench = new SlotBarBench(kinds, setsEach: setsEach);
        // The recorder is in place before the scene with the EventKeyController is loaded, so what
        // is sent from then on can be found in Hosted.
        Outside.Services = _sinks.PutInto(Outside.Services);
        _bench.Host.Load(scene =>
        {
            scene.Create("EventKeyController").Add(new EventKeyController
            {
                userData = _bench.Data.UserData,
                levelProgress = _bench.Data.LevelProgress,
                pellidorTokens = AttributionTokens.Pellidor,
            });
            BoosterRig.AddPopups(scene, _bench.Data);
            HintManagers.AddTo(scene, _bench.Data);
        });
    }

    /// <summary>Sends the magnet in, armed as a level starts it, and waits until it has gone.</summary>
    private SceneObject RunMagnet(int magnets)
    {
        var booster = _bench.Data.Magnet;
        (booster.Count, booster.IsInUse) = (magnets, true);
        // The magnet is made straight from its template, without going through the booster's own
        // use, so the count is not lowered here and stays as the test gave it.
        var magnet = MagnetBooster.Template(_bench.Data).Instantiate(Vector3.Zero, Quaternion.Identity);
        _bench.Host.RunUntil(() => !magnet.IsAlive, withinSeconds: 12);
        // Toys leave the board at the end of a frame, so these two let the last removals take
        // effect before the caller counts.
        _bench.Host.RunFrames(2);
        return magnet;
    }
}

/*
 * Checks the aids around the slot bar: the hint, the tutorial hand, the throw back and the merge's
 * burst. Most tests use SlotBarBench, where just the bar and its managers run, while two play a
 * LevelPlay, where the hand and the hint button come with the level. Toys go in with Pick, which
 * waits for the flight, or with Click, which does not, and the host must run before the outcome is
 * read. The hand hides when a toy is taken and points again after a pause, hence the waits of 0.6
 * seconds.
 */
using Orvane.Content.Effects;
using Orvane.Content.Scenes;
using Orvane.Engine.Physics;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Tavrin;
using Orvane.Toys;
using Orvane.UI;

namespace Orvane.Tests.Gameplay;

/// <summary>What helps the player with the bar: the hint, the tutorial hand, the throw back, the merge's burst.</summary>
public sealed class SlotBarHelpTests
{
    [Fact]
    public void The_hint_completes_the_kind_most_in_the_bar_or_fills_an_empty_bar_with_a_whole_kind()
    {
        using var bench = new SlotBarBench(kinds: 3);
        bench.Pick(bench.OfKind(0)[0]);
        bench.Pick(bench.OfKind(1)[0]);
        bench.Pick(bench.OfKind(0)[1]);

        // The bar holds two of kind 0 and one of kind 1, so the hint sends the third of kind 0;
        // that triple merges and leaves [1].
        bench.Bar.UseTavrinHint();
        bench.Settle();
        Assert.Equal([1], bench.KindsInBar());
        Assert.Empty(bench.OfKind(0));

        // Takes kind 1 off the board and out of the bar without a merge. Kind 2 is then the one
        // kind left for the hint to send whole.
        bench.OfKind(1).ForEach(static toy => toy.Destroy());
        bench.Host.RunFrame();
        Assert.Empty(bench.Bar.ToysInSlots);
        bench.Bar.UseTavrinHint();
        bench.Settle();
        Assert.Empty(bench.Bar.ToysInSlots);
        Assert.Empty(bench.Toys);
    }

    [Fact]
    public void A_hint_used_while_the_bar_merges_leaves_the_merging_toys_and_their_kind_alone()
    {
        using var bench = new SlotBarBench(kinds: 1, setsEach: 2);
        // Pick waits for flights but not for merges, so the third toy has landed and its merge is
        // still running.
        bench.OfKind(0).Take(3).ToList().ForEach(bench.Pick);
        Assert.True(bench.Bar.IsMatching);

        Assert.False(bench.Bar.UseTavrinHint());
        // Together the two counts show that no toy was listed twice and that none of the three
        // left on the board was added.
        Assert.Equal(3, bench.Bar.ToysInSlots.Distinct().Count());
        Assert.Equal(3, bench.Bar.ToysInSlots.Count);

        bench.Settle();
        Assert.Empty(bench.Bar.ToysInSlots);
        Assert.Equal(3, bench.Toys.Count);
        Assert.True(bench.Bar.UseTavrinHint());
        bench.Settle();
        Assert.Empty(bench.Toys);
    }

    [Fact]
    public void The_hint_button_goes_off_once_the_bar_holds_one_kind_fewer_than_it_has_slots()
    {
        using var bench = new SlotBarBench(kinds: 6);
        var states = new List<bool>();
        bench.Bar.HintButtonStateChanges += states.Add;

        for (int kind = 0; kind < 6; kind++)
        {
            bench.Pick(bench.OfKind(kind)[0]);
            // The bar has seven slots. With six kinds in it one slot is free, yet completing any
            // of them takes two more toys, so the last state must be false. With five kinds, two
            // slots are free and the hint still fits.
            Assert.Equal(kind < 5, states[^1]);
        }
    }

    [Fact]
    public void The_tutorial_hand_taps_a_whole_kind_then_the_rest_of_the_kind_begun_then_the_next_kind()
    {
        using var bench = new SlotBarBench(kinds: 3);
        TavrinTutorialImageController hand = null!;
        bench.Host.Load(scene => hand = SlotBarTutorialHand.AddTo(scene, bench.Data));

        hand.Show();
        bench.Host.RunUntil(() => hand.IsShown && hand.Target is not null);
        var first = hand.Target!.SceneObject;
        // Toys of one kind share an object name, so the name serves to compare kinds below.
        string kind = first.Name;

        bench.Click(first);
        Assert.False(hand.IsShown);
        bench.Host.RunSeconds(0.6);
        Assert.True(hand.IsShown);
        Assert.Equal(kind, hand.Target!.SceneObject.Name);
        Assert.NotSame(first, hand.Target.SceneObject);
        AssertOverTarget(bench, hand);

        bench.Pick(hand.Target.SceneObject);
        bench.Host.RunSeconds(0.6);
        // Target is read afresh, since the hand has moved on to the third toy during the wait.
        bench.Pick(hand.Target!.SceneObject);
        bench.Settle();
        bench.Host.RunSeconds(0.6);
        Assert.True(hand.IsShown);
        Assert.NotEqual(kind, hand.Target!.SceneObject.Name);

        // Past the first level the hand must stay hidden even when it is asked to show.
        bench.Data.LevelProgress.CurrentLevel = 2;
        hand.Show();
        Assert.False(hand.IsShown);
    }

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void The_level_leads_a_new_player_by_the_hand_and_a_tap_through_the_hand_takes_its_toy(GameType edition)
    {
        using var play = new LevelPlay(edition, level: 1);
        var hand = play.Game.World.Scenes.AllObjects().Select(found => found.Find<TavrinTutorialImageController>())
            .Single(found => found is not null)!;
        play.Host.RunUntil(() => hand.IsShown && hand.Target is not null, what: "the hand to point");
        var target = hand.Target!.SceneObject;
        string kind = target.Get<Toy>().ToyMetadata.ToyId;

        // Tap waits until the pointer's pick finds the toy itself, so a hand that caught the
        // pointer would keep this from going through.
        Tap(play, target);
        Assert.False(hand.IsShown);
        Assert.True(target.Get<ToyPicker>().isInSlot);

        play.Host.RunSeconds(0.6);
        Assert.True(hand.IsShown);
        Assert.NotSame(target, hand.Target!.SceneObject);
        Assert.Equal(kind, hand.Target.SceneObject.Get<Toy>().ToyMetadata.ToyId);
    }

    [Fact]
    public void The_level_s_hint_button_does_nothing_while_the_bar_has_no_room_for_a_hint()
    {
        using var play = new LevelPlay(level: 5, arrange: static data => data.Hint.Count = 2);
        var bar = MatchObjects.Instance;
        // The power-up can have a button for before the game too; the filter keeps the one used
        // during play.
        var hint = play.Game.World.Scenes.AllObjects().Select(found => found.Find<PowerUpButtonController>())
            .Single(found => found is { preGameBoost: false } && found.powerUp == play.Data.Hint)!;
        Tap(play, hint.SceneObject);
        play.Host.RunSeconds(1);
        // The first tap, with an empty bar, spends one of the two hints, and its triple has merged
        // away within the second.
        Assert.Equal(1, play.Data.Hint.Count);
        Assert.Empty(bar.ToysInSlots);

        // One toy from each of as many kinds as there are slots, less one: no triple can form, and
        // the single free slot is too few for a hint.
        var kinds = play.Game.World.Scenes.AllObjects().Where(found => found.Find<Toy>() is { IsAlive: true })
            .GroupBy(found => found.Get<Toy>().ToyMetadata.ToyId).Take(bar.slots.Count - 1).ToList();
        // Take returns fewer without complaint, so this makes sure that the level had enough kinds
        // to fill the bar that far.
        Assert.Equal(bar.slots.Count - 1, kinds.Count);
        foreach (var kind in kinds)
            bar.GameLoadSendToyToSlots(kind.First().Transform);
        play.Host.RunSeconds(0.5);

        Tap(play, hint.SceneObject);
        play.Host.RunSeconds(1);
        Assert.Equal(1, play.Data.Hint.Count);
        Assert.Equal(bar.slots.Count - 1, bar.ToysInSlots.Count);
    }

    [Fact]
    public void Toys_thrown_back_from_the_bar_land_in_the_spawn_box_and_can_be_picked_again()
    {
        using var bench = new SlotBarBench(kinds: 2);
        var toys = new[] { bench.OfKind(0)[0], bench.OfKind(1)[0], bench.OfKind(1)[1] };
        foreach (var toy in toys)
            bench.Pick(toy);

        // A full bar stops time, so the throw back has to work at a time scale of 0.
        bench.World.Time.Scale = 0;
        bench.Bar.TavrinZoneClearList();
        bench.Host.RunSeconds(0.3);
        Assert.Empty(bench.Bar.ToysInSlots);
        Assert.All(toys, toy =>
        {
            Assert.Null(toy.Parent);
            Assert.True(bench.Data.GameZone.spawnBounds.Contains(toy.Transform.Position));
            Assert.False(toy.Get<ToyPicker>().isInSlot || toy.Get<Body>().IsKinematic);
        });

        bench.World.Time.Scale = 1;
        // A toy still rolling could leave the point that is clicked, so all must be asleep first.
        bench.Host.RunUntil(() => toys.All(toy => toy.Get<Body>().IsAsleep));
        bench.Pick(toys[0]);
        Assert.Equal([0], bench.KindsInBar());
    }

    [Fact]
    public void A_merge_bursts_where_the_toys_met_for_as_long_as_its_longest_particles_live()
    {
        using var bench = new SlotBarBench(kinds: 1);
        var effect = bench.World.Scenes.AllObjects().Single(found => found.Name == "Merge effect")
            .Get<TavrinEffectCotroller>();
        Assert.Equal(0.8f, effect.LongestParticleLength, 0.001f);
        Vector3? met = null;
        bench.Bar.Matched += at => met = at;

        foreach (var toy in bench.OfKind(0))
            bench.Pick(toy);
        bench.Host.RunUntil(() => met is not null);
        bench.Host.RunFrame();
        // The burst is an instantiated copy, told from its source by the suffix.
        var burst = bench.World.Scenes.AllObjects().Single(found => found.Name == MatchEffects.Merge.Name + "(Clone)");
        Assert.Equal(met!.Value, burst.Transform.Position);

        // Runs 0.8 + 0.1 seconds, just past the life of the longest particles, when the copy must
        // be gone.
        bench.Host.RunSeconds(effect.LongestParticleLength + 0.1);
        Assert.False(burst.IsAlive);
    }

    /// <summary>A press and a release where the object is seen, once nothing lies over it.</summary>
    private static void Tap(LevelPlay play, SceneObject target)
    {
        var world = play.Game.World;
        // Worked out anew at each call, because the target may move while the wait below runs.
        // Interface elements give their own screen centre; toys are projected through the main
        // camera.
        Vector2 At() => target.Transform is RectTransform rect
            ? rect.ScreenCenter
            : world.Stage.MainCamera!.WorldToScreen(target.Transform.Position).AsVector2();
        // A hit on a child of the target counts too. Without this wait the click could go to
        // something lying over it.
        play.Host.RunUntil(
            () => world.Pointer.Pick(At()) is { } under && under.IsWithin(target), what: $"{target.Name} to be free");
        play.Host.Click(At());
        play.Host.RunFrames(2);
    }

    private static void AssertOverTarget(SlotBarBench bench, TavrinTutorialImageController hand)
    {
        // The origin of the hand's own rectangle is its fingertip, which may be up to 100 pixels
        // from the toy.
        var fingertip = hand.Rect.ToScreenPoint(Vector2.Zero);
        var toy = bench.OnScreen(hand.Target!.SceneObject);
        Assert.InRange(Vector2.Distance(fingertip, toy), 0, 100);
    }
}

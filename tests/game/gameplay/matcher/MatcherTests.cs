using Orvane.Core;
using Orvane.Engine.Physics;
using Orvane.Interaction;
using Orvane.Services;

namespace Orvane.Tests.Gameplay;

/// <summary>Toys dragged by the pointer onto the matcher: a pair merges and pays, anything else is thrown back.</summary>
public sealed class MatcherTests
{
    [Fact]
    public void A_pair_dragged_onto_the_matcher_merges_sinks_and_pays_the_combo()
    {
        using var bench = new MatcherBench(kinds: 1);
        var (first, second) = (bench.OfKind(0)[0], bench.OfKind(0)[1]);
        var hatch = bench.Rig.Hatch;
        var seen = new List<(string Doors, string Lamps, bool Burst)>();
        bench.Matcher.Matched += () => seen.Add((
            hatch.Doors.State.Name,
            hatch.Lamps.State.Name,
            bench.World.Scenes.AllObjects().Any(static node => node.Name.StartsWith("Merge effect", StringComparison.Ordinal))));

        bench.Drop(first, bench.Hatch);
        bench.Host.RunSeconds(0.5);
        Assert.Equal(bench.Kinds[0].ToyId, bench.Matcher.ToyIdInFirstSlot);
        Assert.Same(first.Get<ToyMovement>(), bench.Matcher.ToyInFirstSlot);

        int combo = bench.Combo.ComboCount;
        bench.Drop(second, bench.Hatch);
        bench.Host.RunUntil(() => !first.IsAlive && !second.IsAlive, 5);

        Assert.Equal([("Open", "IsToyMatch", true)], seen);
        Assert.Equal(combo, bench.Data.Stars.Amount);
        Assert.Equal(combo + 1, bench.Combo.ComboCount);
        Assert.Equal(Matcher.EmptySlotId, bench.Matcher.ToyIdInFirstSlot);
        Assert.Equal([HapticPattern.Pop, HapticPattern.Pop, HapticPattern.Peek], bench.Haptics.Played);
    }

    [Fact]
    public void A_toy_of_another_kind_is_thrown_back_with_one_nope_a_second()
    {
        using var bench = new MatcherBench(kinds: 2);
        var (kept, wrong) = (bench.OfKind(0)[0], bench.OfKind(1)[0]);
        bench.Drop(kept, bench.Hatch);
        bench.Host.RunSeconds(1.2);
        var body = wrong.Get<Body>();

        bench.Drop(wrong, bench.Hatch);
        var released = body.Velocity;
        bench.Host.RunUntil(() => body.Velocity.X != released.X, 1);
        var thrown = body.Velocity - released;
        bench.Host.RunSeconds(1.5);

        Assert.Equal(-1.25f, thrown.X, 0.01f);
        Assert.Equal(2, thrown.Z, 0.01f);
        Assert.Equal(MatchZoneState.Out, wrong.Get<ToyMovement>().ZoneState);
        Assert.True(wrong.Transform.Position.X < bench.Rig.Hatch.Root.Transform.Position.X - 1);
        Assert.Same(kept.Get<ToyMovement>(), bench.Matcher.ToyInFirstSlot);
        Assert.Equal(1, bench.Haptics.Played.Count(static pattern => pattern == HapticPattern.Nope));
    }

    [Fact]
    public void A_toy_that_falls_in_without_being_dropped_is_thrown_back_even_onto_an_empty_matcher()
    {
        using var bench = new MatcherBench(kinds: 1);
        var toy = bench.OfKind(0)[0];
        bench.Host.RunSeconds(1);

        toy.Transform.Position = bench.Rig.Hatch.Root.Transform.Position + new Vector3(0, 1.5f, 0);
        bench.Host.RunUntil(() => bench.Haptics.Played.Contains(HapticPattern.Nope), 3);
        bench.Host.RunUntil(() => toy.Get<ToyMovement>().ZoneState == MatchZoneState.Out, 5);

        Assert.Equal(Matcher.EmptySlotId, bench.Matcher.ToyIdInFirstSlot);
        Assert.Equal(Layers.Toys, toy.Layer);
    }

    [Fact]
    public void A_toy_dropped_nearer_the_second_slot_lands_there_as_the_slots_change_places()
    {
        using var bench = new MatcherBench(kinds: 1);
        var hatch = bench.Rig.Hatch;
        var (left, right) = (hatch.FirstSlot.Position, hatch.SecondSlot.Position);
        var toy = bench.OfKind(0)[0];

        bench.Drop(toy, bench.OnScreen(right));
        bench.Host.RunSeconds(0.5);

        Assert.Equal(right, hatch.FirstSlot.Position);
        Assert.Equal(left, hatch.SecondSlot.Position);
        Assert.Same(hatch.FirstSlot.SceneObject, toy.Parent);
        Assert.Equal(right.X, toy.Transform.Position.X, 0.01f);
        Assert.Equal(right.Z, toy.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void A_first_slot_toy_destroyed_by_other_means_gives_its_slot_to_the_next_toy_dropped()
    {
        using var bench = new MatcherBench(kinds: 2);
        var (gone, next) = (bench.OfKind(0)[0], bench.OfKind(1)[0]);
        bench.Drop(gone, bench.Hatch);
        bench.Host.RunSeconds(0.5);
        gone.Destroy();
        bench.Host.RunFrames(2);

        bench.Drop(next, bench.Hatch);
        bench.Host.RunSeconds(0.5);

        Assert.Same(next.Get<ToyMovement>(), bench.Matcher.ToyInFirstSlot);
        Assert.Equal(bench.Kinds[1].ToyId, bench.Matcher.ToyIdInFirstSlot);
    }
}

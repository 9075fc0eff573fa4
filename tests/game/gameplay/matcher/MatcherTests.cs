/*
 * Checks the matcher with toys moved by simulated pointer input and real physics. Most tests drop
 * a toy on the hatch, give it time to settle in the first slot, and then drop or destroy another.
 * Results are read from the slots, the stars, the combo and the log of haptic patterns. Waits end
 * on a condition where the moment matters and on a fixed time where things need only settle.
 */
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
        using var table = new MatcherTable(kinds: 1);
        var (first, second) = (table.OfKind(0)[0], table.OfKind(0)[1]);
        var hatch = table.Rig.Hatch;
        var seen = new List<(string Doors, string Lamps, bool Burst)>();
        // The states are copied inside the event, because the doors, lamps and effect may have
        // changed by the time both toys are gone.
        table.Matcher.Matched += () => seen.Add((
            hatch.Doors.State.Name,
            hatch.Lamps.State.Name,
            table.World.Scenes.AllObjects().Any(static node => node.Name.StartsWith("Merge effect", StringComparison.Ordinal))));

        table.Drop(first, table.Hatch);
        table.Host.RunSeconds(0.5);
        Assert.Equal(table.Kinds[0].ToyId, table.Matcher.ToyIdInFirstSlot);
        Assert.Same(first.Get<ToyMovement>(), table.Matcher.ToyInFirstSlot);

        // The merge pays the combo as it stood before and then raises it by one, so the value is
        // kept here.
        int combo = table.Combo.ComboCount;
        table.Drop(second, table.Hatch);
        table.Host.RunUntil(() => !first.IsAlive && !second.IsAlive, 5);

        // A single entry also proves that the event was raised once for the pair.
        Assert.Equal([("Open", "IsToyMatch", true)], seen);
        Assert.Equal(combo, table.Data.Stars.Amount);
        Assert.Equal(combo + 1, table.Combo.ComboCount);
        Assert.Equal(Matcher.EmptySlotId, table.Matcher.ToyIdInFirstSlot);
        Assert.Equal([HapticPattern.Pop, HapticPattern.Pop, HapticPattern.Peek], table.Haptics.Played);
    }

    [Fact]
    public void A_toy_of_another_kind_is_thrown_back_with_one_nope_a_second()
    {
        using var table = new MatcherTable(kinds: 2);
        var (kept, wrong) = (table.OfKind(0)[0], table.OfKind(1)[0]);
        table.Drop(kept, table.Hatch);
        table.Host.RunSeconds(1.2);
        var body = wrong.Get<Body>();

        table.Drop(wrong, table.Hatch);
        // The toy may already be moving when let go. Subtracting this velocity leaves what the
        // matcher added: 1.25 towards negative X and 2 towards the row of toys.
        var released = body.Velocity;
        // X is watched because gravity alone changes Y, so a change in X marks the throw.
        table.Host.RunUntil(() => body.Velocity.X != released.X, 1);
        var thrown = body.Velocity - released;
        table.Host.RunSeconds(1.5);

        Assert.Equal(-1.25f, thrown.X, 0.01f);
        Assert.Equal(2, thrown.Z, 0.01f);
        Assert.Equal(MatchZoneState.Out, wrong.Get<ToyMovement>().ZoneState);
        Assert.True(wrong.Transform.Position.X < table.Rig.Hatch.Root.Transform.Position.X - 1);
        Assert.Same(kept.Get<ToyMovement>(), table.Matcher.ToyInFirstSlot);
        // The toy that was kept adds its own pattern to the log, so just the refusals are counted.
        Assert.Equal(1, table.Haptics.Played.Count(static pattern => pattern == HapticPattern.Nope));
    }

    [Fact]
    public void A_toy_that_falls_in_without_being_dropped_is_thrown_back_even_onto_an_empty_matcher()
    {
        using var table = new MatcherTable(kinds: 1);
        var toy = table.OfKind(0)[0];
        table.Host.RunSeconds(1);

        // Placed above the hatch without a press, so the toy arrives by falling and was never let
        // go by the pointer.
        toy.Transform.Position = table.Rig.Hatch.Root.Transform.Position + new Vector3(0, 1.5f, 0);
        // The refusal is awaited first, since the toy may still count as outside before it has
        // fallen in.
        table.Host.RunUntil(() => table.Haptics.Played.Contains(HapticPattern.Nope), 3);
        table.Host.RunUntil(() => toy.Get<ToyMovement>().ZoneState == MatchZoneState.Out, 5);

        Assert.Equal(Matcher.EmptySlotId, table.Matcher.ToyIdInFirstSlot);
        Assert.Equal(Layers.Toys, toy.Layer);
    }

    [Fact]
    public void A_toy_dropped_nearer_the_second_slot_lands_there_as_the_slots_change_places()
    {
        using var table = new MatcherTable(kinds: 1);
        var hatch = table.Rig.Hatch;
        // Kept before the drop, because the slots themselves move. Afterwards the first slot
        // stands where the second was, so a lone toy is still in the first slot.
        var (left, right) = (hatch.FirstSlot.Position, hatch.SecondSlot.Position);
        var toy = table.OfKind(0)[0];

        table.Drop(toy, table.OnScreen(right));
        table.Host.RunSeconds(0.5);

        Assert.Equal(right, hatch.FirstSlot.Position);
        Assert.Equal(left, hatch.SecondSlot.Position);
        Assert.Same(hatch.FirstSlot.SceneObject, toy.Parent);
        Assert.Equal(right.X, toy.Transform.Position.X, 0.01f);
        Assert.Equal(right.Z, toy.Transform.Position.Z, 0.01f);
    }

    /// <summary>
    /// Kind 1 differs from the destroyed toy, while kind 0 is its own and could wrongly be taken
    /// for a match.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_first_slot_toy_destroyed_by_other_means_gives_its_slot_to_the_next_toy_dropped(int nextKind)
    {
        using var table = new MatcherTable(kinds: 2);
        var gone = table.OfKind(0)[0];
        // For kind 0 this skips the toy about to be destroyed and takes the other of the pair.
        var next = table.OfKind(nextKind).Find(toy => toy != gone)!;
        table.Drop(gone, table.Hatch);
        table.Host.RunSeconds(0.5);
        gone.Destroy();
        table.Host.RunFrames(2);

        table.Drop(next, table.Hatch);
        table.Host.RunSeconds(0.5);

        // Of its own kind too, it takes the slot rather than pair with a toy that is gone.
        Assert.Same(next.Get<ToyMovement>(), table.Matcher.ToyInFirstSlot);
        Assert.Equal(table.Kinds[nextKind].ToyId, table.Matcher.ToyIdInFirstSlot);
        // No stars means that no merge was paid, even for the toy of the same kind.
        Assert.Equal(0, table.Data.Stars.Amount);
    }
}

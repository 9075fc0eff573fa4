/*
 * Plays pointer gestures on a SlotBarBench and checks what becomes of each toy's picker and body
 * and of the shared ToyHolder. A press over a toy lifts it, making its body kinematic and putting
 * its picker in HeldToy; sliding off drops it, and a release over a toy sends it to the bar. Tests
 * note where a toy lies before touching it and compare through AssertAtRest at the end. Settle
 * watches only the bar, so toys falling back to the board need extra running time before that
 * check.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.Input;
using Orvane.Engine.Physics;
using Orvane.Tavrin;
using Orvane.Tests.Physics;

namespace Orvane.Tests.Gameplay;

/// <summary>The pointer lifts the toy under it, drops it where it lay, or sends it; no toy is left in the air.</summary>
public sealed class PickingTests
{
    [Fact]
    public void Sliding_off_one_toy_onto_another_drops_the_first_and_lifts_the_second_which_a_release_sends()
    {
        using var bench = new SlotBarBench(kinds: 2);
        var (first, second) = (bench.OfKind(0)[0], bench.OfKind(1)[0]);
        var lying = first.Transform.Position;

        bench.Host.Press(bench.OnScreen(first));
        bench.Host.RunFrames(2);
        Assert.Same(first.Get<ToyPicker>(), ToyHolder.Instance.HeldToy);
        Assert.True(first.Get<Body>().IsKinematic);

        // The button stays down, so the move alone must change the held toy; the half second lets
        // the first one land.
        bench.Host.MovePointer(bench.OnScreen(second));
        bench.Host.RunSeconds(0.5);
        Assert.Same(second.Get<ToyPicker>(), ToyHolder.Instance.HeldToy);
        AssertAtRest(bench, first, lying);

        bench.Host.Release(bench.OnScreen(second));
        bench.Settle();
        Assert.Equal([1], bench.KindsInBar());
    }

    [Fact]
    public void A_toy_dropping_back_lands_even_if_the_mouse_passes_over_it_again()
    {
        using var bench = new SlotBarBench(kinds: 1);
        var toy = bench.OfKind(0)[0];
        var lying = toy.Transform.Position;
        // Far enough from the toy on screen that the release there does not count as a click on
        // it.
        var beside = bench.OnScreen(toy) + new Vector2(0, -260);

        bench.Host.Press(bench.OnScreen(toy));
        bench.Host.RunFrames(8);
        bench.Host.MovePointer(beside);
        bench.Host.Release(beside);
        // Back over the toy while it is still dropping: the hover must not break off the landing,
        // or the toy would hang in the air with a kinematic body.
        bench.Host.MovePointer(bench.OnScreen(toy));
        bench.Host.RunSeconds(1);

        AssertAtRest(bench, toy, lying);
        Assert.Empty(bench.Bar.ToysInSlots);
    }

    [Fact]
    public void Another_button_going_down_over_a_toy_while_the_left_is_held_lifts_nothing_and_takes_its_outline_off()
    {
        using var bench = new SlotBarBench(kinds: 1);
        var toy = bench.OfKind(0)[0];
        // Lit by hand first, so that the outline check below has something to see go off.
        toy.Get<ToyPicker>().Highlight();

        // This point lies clear of the toys, so the left button is held without lifting one.
        bench.Host.Press(new Vector2(80, 1500));
        bench.Host.World.Input.QueueButton(PointerButton.Right, true, bench.OnScreen(toy));
        bench.Host.RunFrames(2);

        Assert.False(toy.Get<Outline>().Enabled);
        Assert.False(toy.Get<Body>().IsKinematic);
        Assert.Null(ToyHolder.Instance.HeldToy);
    }

    [Fact]
    public void Quick_clicks_are_all_kept_even_when_the_pointer_moves_on_before_the_toy_before_has_landed()
    {
        using var bench = new SlotBarBench(kinds: 2);
        var toys = bench.OfKind(0).Concat(bench.OfKind(1)).ToList();

        // Click does not wait for the flight as Pick does, so later toys are clicked while earlier
        // ones are still under way.
        foreach (var toy in toys)
            bench.Click(toy);
        bench.Host.MovePointer(new Vector2(540, 1800));
        bench.Settle();
        bench.Host.RunSeconds(1);

        Assert.Empty(bench.Toys);
        // Both triples merged: the first pays 1 star and the second, on the combo, 2.
        Assert.Equal(3, bench.Data.Stars.Amount);
        Assert.Null(ToyHolder.Instance.HeldToy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quick_sweep_across_toys_leaves_none_in_the_air_and_sends_only_the_one_let_go_of(bool releasedOnToy)
    {
        using var bench = new SlotBarBench(kinds: 2);
        var swept = new[] { bench.OfKind(0)[0], bench.OfKind(1)[0], bench.OfKind(0)[1] };
        var lying = swept.Select(static toy => toy.Transform.Position).ToList();
        // The sweep ends either on the last toy or on a bare spot of the board.
        var end = releasedOnToy ? bench.OnScreen(swept[^1]) : new Vector2(80, 1500);

        bench.Host.Press(bench.OnScreen(swept[0]));
        foreach (var toy in swept[1..])
            bench.Host.MovePointer(bench.OnScreen(toy));
        bench.Host.MovePointer(end);
        bench.Host.Release(end);
        bench.Settle();
        bench.Host.RunSeconds(1);

        Assert.Null(ToyHolder.Instance.HeldToy);
        // The last toy swept is of kind 0, so a release on it leaves [0] in the bar.
        Assert.Equal(releasedOnToy ? [0] : [], bench.KindsInBar());
        for (int i = 0; i < swept.Length; i++)
        {
            // The last toy is left out only when it was sent; otherwise all three must be back
            // where they lay.
            if (!(releasedOnToy && i == swept.Length - 1))
                AssertAtRest(bench, swept[i], lying[i]);
        }
    }

    [Fact]
    public void A_click_beside_every_toy_lifts_nothing()
    {
        using var bench = new SlotBarBench(kinds: 1);

        bench.Host.Click(new Vector2(80, 1500));
        bench.Host.RunSeconds(0.5);

        Assert.All(bench.Toys, toy => Assert.False(toy.Get<Body>().IsKinematic));
        Assert.Null(ToyHolder.Instance.HeldToy);
    }

    /// <summary>
    /// A toy is back when it lies within 0.05 of its old place at its default scale, physics moves
    /// it again and no slot claims it. One stuck in mid-air would fail on its place or on its
    /// kinematic body.
    /// </summary>
    private static void AssertAtRest(SlotBarBench bench, SceneObject toy, Vector3 lying)
    {
        Near.Equal(lying, toy.Transform.Position, 0.05f);
        Assert.Equal(bench.Data.ToyScaleData.DefaultToyScale, toy.Transform.LocalScale.X, 0.001f);
        Assert.False(toy.Get<Body>().IsKinematic);
        Assert.False(toy.Get<ToyPicker>().isInSlot);
    }
}

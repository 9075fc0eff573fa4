using Orvane.Core;
using Orvane.Engine.Physics;
using Orvane.Interaction;
using Orvane.Levels;

namespace Orvane.Tests.Gameplay;

/// <summary>The pointer lifts a toy onto the drag surface, carries it, and throws it with its own speed.</summary>
public sealed class DraggingTests
{
    [Theory]
    [InlineData(6, 3)]
    [InlineData(60, ToyMovement.MaxAxisVelocity)]
    public void A_toy_let_go_while_moving_is_thrown_with_the_pointers_speed_up_to_a_limit(
        int pixelsAFrame, float thrown)
    {
        using var bench = new MatcherBench(kinds: 1);
        var toy = bench.OfKind(0)[0];
        var at = bench.OnScreen(toy);

        bench.Host.Press(at);
        Assert.True(toy.Get<ToyMovement>().IsGrabbed);
        Assert.True(toy.Get<Body>().IsKinematic);
        Assert.Equal(Layers.Grabbed, toy.Layer);
        for (int frame = 0; frame < 12; frame++)
            bench.Host.MovePointer(at += new Vector2(pixelsAFrame, 0));
        bench.Host.Release(at);

        var velocity = toy.Get<Body>().Velocity;
        Assert.Equal(thrown, velocity.X, 0.05f);
        Assert.Equal(0, velocity.Z, 0.05f);
        Assert.False(toy.Get<Body>().IsKinematic);
        Assert.Equal(Layers.Toys, toy.Layer);
    }

    [Fact]
    public void While_the_game_is_paused_a_press_marks_the_toy_grabbed_but_does_not_lift_it()
    {
        using var bench = new MatcherBench(kinds: 1);
        var toy = bench.OfKind(0)[0];
        var lying = toy.Transform.Position;
        LevelTimeManager.IsGamePaused = true;

        bench.Host.Press(bench.OnScreen(toy));
        Assert.Equal(Layers.Grabbed, toy.Layer);
        bench.Host.MovePointer(bench.Hatch);
        bench.Host.RunFrames(5);
        Assert.False(toy.Get<ToyMovement>().IsGrabbed);
        Assert.Equal(lying, toy.Transform.Position);

        bench.Host.Release(bench.Hatch);
        Assert.Equal(Layers.Toys, toy.Layer);
        LevelTimeManager.IsGamePaused = false;
    }

    [Fact]
    public void A_toy_stays_controlled_for_two_seconds_after_its_last_release()
    {
        using var bench = new MatcherBench(kinds: 1);
        var toy = bench.OfKind(0)[0];
        var movement = toy.Get<ToyMovement>();

        bench.Host.Click(bench.OnScreen(toy));
        bench.Host.RunSeconds(1.5);
        Assert.True(movement.IsControlled);

        bench.Host.Click(bench.OnScreen(toy));
        bench.Host.RunSeconds(1.5);
        Assert.True(movement.IsControlled);
        bench.Host.RunSeconds(0.6);
        Assert.False(movement.IsControlled);
    }
}

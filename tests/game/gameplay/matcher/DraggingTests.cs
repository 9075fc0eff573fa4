using Orvane.Core;
using Orvane.Engine.Physics;
using Orvane.Interaction;
using Orvane.Levels;

namespace Orvane.Tests.Gameplay;

/// <summary>The pointer lifts a toy onto the drag surface, carries it, and throws it with its own speed.</summary>
public sealed class DraggingTests
{
    /// <remarks>
    /// Once the toy has risen, one frame with the game stopped takes no sample, so that every sample after it is of
    /// the pointer's own speed. A short drag is thrown as softly as its few samples over five.
    /// </remarks>
    [Theory]
    [InlineData(6, 12, 3)]
    [InlineData(60, 12, ToyMovement.MaxAxisVelocity)]
    [InlineData(10, 3, 5 * 3 / 5f)]
    public void A_toy_let_go_while_moving_is_thrown_with_the_pointers_speed_up_to_a_limit(
        int pixelsAFrame, int frames, float thrown)
    {
        using var table = new MatcherTable(kinds: 1);
        var toy = table.OfKind(0)[0];
        var at = table.OnScreen(toy);

        table.Host.Press(at);
        Assert.True(toy.Get<ToyMovement>().IsGrabbed);
        Assert.True(toy.Get<Body>().IsKinematic);
        Assert.Equal(Layers.Grabbed, toy.Layer);
        table.Host.RunUntil(() => toy.Get<ToyMovement>().Tracking == TrackingState.Following, 1);
        table.World.Time.Scale = 0;
        table.Host.RunFrames(1);
        table.World.Time.Scale = 1;
        for (int frame = 0; frame < frames; frame++)
            table.Host.MovePointer(at += new Vector2(pixelsAFrame, 0));
        table.Host.Release(at);

        var velocity = toy.Get<Body>().Velocity;
        Assert.Equal(thrown, velocity.X, 0.05f);
        Assert.Equal(0, velocity.Z, 0.05f);
        Assert.False(toy.Get<Body>().IsKinematic);
        Assert.Equal(Layers.Toys, toy.Layer);
    }

    [Fact]
    public void While_the_game_is_paused_a_press_marks_the_toy_grabbed_but_does_not_lift_it()
    {
        using var table = new MatcherTable(kinds: 1);
        var toy = table.OfKind(0)[0];
        var lying = toy.Transform.Position;
        LevelTimeManager.IsGamePaused = true;

        table.Host.Press(table.OnScreen(toy));
        Assert.Equal(Layers.Grabbed, toy.Layer);
        table.Host.MovePointer(table.Hatch);
        table.Host.RunFrames(5);
        Assert.False(toy.Get<ToyMovement>().IsGrabbed);
        Assert.Equal(lying, toy.Transform.Position);

        table.Host.Release(table.Hatch);
        Assert.Equal(Layers.Toys, toy.Layer);
        LevelTimeManager.IsGamePaused = false;
    }

    [Fact]
    public void A_toy_stays_controlled_for_two_seconds_after_its_last_release()
    {
        using var table = new MatcherTable(kinds: 1);
        var toy = table.OfKind(0)[0];
        var movement = toy.Get<ToyMovement>();

        table.Host.Click(table.OnScreen(toy));
        table.Host.RunSeconds(1.5);
        Assert.True(movement.IsControlled);

        table.Host.Click(table.OnScreen(toy));
        table.Host.RunSeconds(1.5);
        Assert.True(movement.IsControlled);
        table.Host.RunSeconds(0.6);
        Assert.False(movement.IsControlled);
    }
}

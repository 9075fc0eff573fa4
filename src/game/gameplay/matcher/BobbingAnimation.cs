/*
 * Moves its object down by the distance and back up without end: Down and Up each start one height
 * tween, whose completion calls the other.
 */
using Orvane.Engine.Tweening;

namespace Orvane.Core;

/// <summary>A small, endless up and down, as of a machine at work.</summary>
public sealed class BobbingAnimation : Behaviour
{
    private float _initialPosY;

    public float distance { get; init; } = 0.1f;

    /// <summary>Of each way, in seconds.</summary>
    public float duration { get; init; } = 0.1f;

    protected override void OnStart()
    {
        // Both ends are measured from this height, so rounds do not drift: starting at 2 with
        // distance 0.1, it swings between 1.9 and 2.
        _initialPosY = Transform.Position.Y;
        Down();
    }

    protected override void OnDestroy() => Transform.KillTweens();

    private void Down()
    {
        if (SceneObject.Exists())
            TweenHeight(_initialPosY - distance).OnComplete(Up);
    }

    private void Up()
    {
        if (SceneObject.Exists())
            TweenHeight(_initialPosY).OnComplete(Down);
    }

    private Change TweenHeight(float height) => Change.Of(
        SceneObject,
        () => Transform.Position.Y,
        y => Transform.Position = Transform.Position with { Y = y },
        height,
        duration);
}

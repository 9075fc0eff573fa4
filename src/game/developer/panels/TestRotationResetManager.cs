using Orvane.Engine.Tweening;

namespace Orvane;

/// <summary>Turns a set of objects back to no rotation at all, together.</summary>
public sealed class TestRotationResetManager : Behaviour
{
    private Sequence? _sequence;

    public required IReadOnlyList<SceneObject> objs { get; init; }

    public float rotateDuration { get; init; } = 1;

    public void RotateObject()
    {
        _sequence?.Kill();
        _sequence = new Sequence(SceneObject);
        foreach (var turned in objs)
            _sequence.Join(turned.Transform.TweenRotation(Quaternion.Identity, rotateDuration));
    }
}

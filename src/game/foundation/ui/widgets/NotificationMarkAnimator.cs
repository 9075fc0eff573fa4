using Orvane.Engine.Tweening;

namespace Orvane.UI;

/// <summary>Swings its element to and fro while it is enabled, on game time.</summary>
public sealed class NotificationMarkAnimator : Behaviour
{
    private Sequence? _swing;

    /// <summary>In degrees to either side.</summary>
    public float swingAngle { get; init; } = 37;

    /// <summary>The seconds from one side to the other.</summary>
    public float duration { get; init; } = 1;

    public void Animate()
    {
        _swing?.Kill();
        _swing = new Sequence(SceneObject).Append(SwingTo(swingAngle)).Append(SwingTo(-swingAngle)).OnComplete(Animate);
    }

    protected override void OnEnable() => Animate();

    protected override void OnDisable() => _swing?.Kill();

    private Change SwingTo(float angle) => Transform.TweenRotation(Rotations.About(Vector3.UnitZ, angle), duration);
}

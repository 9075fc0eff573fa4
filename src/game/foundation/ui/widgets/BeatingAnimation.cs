using Orvane.Engine.Input;
using Orvane.Engine.Tweening;

namespace Orvane.UI;

/// <summary>
/// Makes its element pulse for as long as it lives, on real time. It holds still while it is pressed.
/// </summary>
public sealed class BeatingAnimation : Behaviour, IPressHandler
{
    private Vector3 _normalScale;
    private Sequence? _sequence;

    public Vector3 jumpScale { get; init; } = new(1.1f, 1.1f, 1);

    /// <summary>The seconds that it takes to grow, and again to shrink.</summary>
    public float duration { get; init; } = 0.75f;

    public Ease ease { get; init; } = Ease.Linear;

    public void StartAnimation()
    {
        _sequence?.Kill();
        _sequence = new Sequence(SceneObject)
            .OnRealTime()
            .Append(Transform.TweenScale(jumpScale, duration).Eased(ease))
            .Append(Transform.TweenScale(_normalScale, duration).Eased(ease))
            .OnComplete(StartAnimation);
    }

    public void OnPointerDown(PointerEvent pointer) => _sequence?.Pause();

    public void OnPointerUp(PointerEvent pointer) => _sequence?.Restart();

    protected override void OnCreate() => _normalScale = Transform.LocalScale;

    protected override void OnStart() => StartAnimation();

    protected override void OnDestroy() => _sequence?.Kill();
}

using Orvane.Engine.Tweening;

namespace Orvane.UI;

/// <summary>Turns while it is shown, on real time, so that it turns also while play is paused.</summary>
public sealed class LoadingSpinner : Behaviour
{
    /// <summary>In seconds.</summary>
    public float turnDuration { get; init; } = 0.9f;

    protected override void OnEnable() =>
        Transform.TweenTurn(new Vector3(0, 0, -360), turnDuration).Eased(Ease.Linear).Looped().OnRealTime();

    protected override void OnDisable() => Transform.KillTweens();
}

using Orvane.Engine.Tweening;

namespace Orvane.Toys;

/// <summary>Turns a stand round and round, on real time, so that it turns while the game is paused.</summary>
public sealed class ShowcaseRotator : Behaviour
{
    private Tween? _turning;

    /// <summary>Seconds a turn.</summary>
    public float turnDuration { get; init; } = 4;

    /// <summary>Starts the stand turning. A stand that turns already keeps its pace.</summary>
    public void Init()
    {
        if (!SceneObject.IsAlive || _turning is { IsActive: true })
            return;

        _turning = Transform.TweenTurn(new Vector3(0, 360, 0), turnDuration).Eased(Ease.Linear).Looped().OnRealTime();
    }

    protected override void OnDestroy() => _turning?.Kill();
}

using Orvane.Engine.Tweening;
using Orvane.Levels;

namespace Orvane.Tavrin;

/// <summary>Turns a slot slowly, so that its toy shows itself from several sides, and keeps the toy upright in it.</summary>
public sealed class ToyInSlotRotator : Behaviour
{
    /// <summary>Of half a turn, in seconds.</summary>
    public const float Duration = 6;

    /// <summary>Of one sway, there or back, in seconds.</summary>
    public const float DurationXY = 5;

    private static readonly Vector3 _rotation = new(0, -180, 0);
    private static readonly Vector3 _rotationX = new(-25, 0, 0);
    private static readonly Vector3 _rotationY = new(0, 25, 0);

    private string _lastToyName = "";
    private Quaternion _rest = Quaternion.Identity;
    private float _swayX;
    private float _swayY;
    private GameplayController? _gameplay;
    private MatchObjects? _matchObjects;

    /// <summary>Whether the slot turns right round, rather than swaying.</summary>
    public bool IsToyRotate360 { get; init; }

    /// <summary>A slot holds nothing but the toy in it.</summary>
    public bool IsSlotFull => SceneObject.Children.Count == 1;

    public Transform? ToyInSlot => SceneObject.Children.Count > 0 ? SceneObject.Children[0].Transform : null;

    /// <summary>Half a turn about the slot's own vertical, again and again.</summary>
    public void Rotate() =>
        Transform.TweenTurn(_rotation, Duration).Eased(Ease.Linear).OnComplete(Rotate);

    /// <summary>Tips the slot back and up again, again and again.</summary>
    public void RotateX() => Sway(() => _swayX, value => _swayX = value, _rotationX.X, RotateX);

    /// <summary>Turns the slot aside and back again, again and again, together with <see cref="RotateX"/>.</summary>
    public void RotateY() => Sway(() => _swayY, value => _swayY = value, _rotationY.Y, RotateY);

    public void OnToyChangedInSlot()
    {
        ResetRotation();
        _lastToyName = ToyInSlot?.SceneObject.Name ?? "";
    }

    public void ResetRotation()
    {
        if (ToyInSlot is { } toy)
            toy.LocalRotation = Rotations.Euler(ToyPicker.DisplayRotation(toy.SceneObject.Name));
    }

    public void EmptyLastToyName() => _lastToyName = "";

    protected override void OnStart()
    {
        if (GameplayController.TryGetInstance(out _gameplay))
            _gameplay.OnToysSpawned += EmptyLastToyName;
        if (MatchObjects.TryGetInstance(out _matchObjects))
            _matchObjects.ClearSlots += EmptyLastToyName;

        _rest = Transform.LocalRotation;
        if (IsToyRotate360)
        {
            Rotate();
        }
        else
        {
            RotateX();
            RotateY();
        }
    }

    protected override void OnUpdate()
    {
        if (IsSlotFull && ToyInSlot!.SceneObject.Name != _lastToyName)
            OnToyChangedInSlot();
    }

    protected override void OnLateUpdate()
    {
        if (IsSlotFull)
            ResetRotation();
    }

    protected override void OnDestroy()
    {
        if (_gameplay.Exists())
            _gameplay.OnToysSpawned -= EmptyLastToyName;
        if (_matchObjects.Exists())
            _matchObjects.ClearSlots -= EmptyLastToyName;
        Transform.KillTweens();
    }

    /// <summary>
    /// One sway there and back, on one axis. The two axes sway at once, so each keeps its own angle and the slot
    /// shows both, rather than the one that happened to be set last.
    /// </summary>
    private void Sway(Func<float> get, Action<float> set, float angle, Action again)
    {
        float from = get();
        new Sequence(SceneObject)
            .Append(Change.Of(SceneObject, get, Show(set), from + angle, DurationXY).Eased(Ease.Linear))
            .Append(Change.Of(SceneObject, get, Show(set), from, DurationXY).Eased(Ease.Linear))
            .OnComplete(again);
    }

    private Action<float> Show(Action<float> set) => value =>
    {
        set(value);
        Transform.LocalRotation = _rest * Rotations.Euler(_swayX, 0, 0) * Rotations.Euler(0, _swayY, 0);
    };
}

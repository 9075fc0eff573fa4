using Orvane.Core;
using Orvane.Engine.Input;
using Orvane.Engine.Physics;
using Orvane.Engine.Tweening;
using Orvane.Toys;

namespace Orvane.Tavrin;

/// <summary>Lifts its toy under the pointer, drops it back when the pointer slides off, and marks it as in the bar.</summary>
public sealed class ToyPicker : Behaviour, IPressHandler, IHoverHandler
{
    /// <summary>How much a lifted toy grows.</summary>
    public const float ScaleChange = 1.5f;

    /// <summary>Of every lift and drop, in seconds.</summary>
    public const float ScaleChangeDuration = 0.1f;

    /// <summary>How far the pick ray looks for the drag plane.</summary>
    private const float PickDistance = 100;

    /// <summary>Degrees a second about the vertical, while the toy is held.</summary>
    private const float SpinSpeed = 45;

    /// <summary>The length of a one-letter name with the suffix of a copy.</summary>
    private const int ShortCopyNameLength = 8;

    private const string CopySuffix = "(Clone)";

    private static readonly Vector3 ShortNameRotation = new(44.793f, -38.114f, -29.161f);

    private Vector3 _defaultScale;
    private Vector3 _lastPosition;
    private Quaternion _lastRotation = Quaternion.Identity;
    private Body _rigidBody = null!;
    private Sequence? _sequence;
    private bool _shouldRotate;
    private Vector3 _targetScale;
    private ToyOutliner _toyOutliner = null!;
    private long _liftedInFrame = -1;

    /// <summary>True from the moment the bar takes the toy until it throws the toy back.</summary>
    public bool isInSlot { get; set; }

    public bool isPointerOverTheToy { get; private set; }

    /// <summary>Whether a finger is on the screen in this frame.</summary>
    public static bool IsTouchDevice => World.Current.Input.Touches.Length > 0;

    /// <summary>How the toy is shown when lifted and in its slot, as Euler angles.</summary>
    public Vector3 PickedRotation => DisplayRotation(SceneObject.Name);

    /// <summary>The rotation at which a toy of this name is shown, lifted or in a slot.</summary>
    public static Vector3 DisplayRotation(string name) =>
        name.Length == ShortCopyNameLength && name.EndsWith(CopySuffix, StringComparison.Ordinal)
            ? ShortNameRotation
            : Vector3.Zero;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isInSlot)
            OnPointerTouched(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!isInSlot)
            OnPointerTouched(pointer.Position);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (isInSlot)
            return;

        isPointerOverTheToy = false;
        CancelHoldingEffects();
        StartRoutine(LetGo());
    }

    public void OnPointerTouched(Vector2 screenPoint)
    {
        isPointerOverTheToy = true;

        // A press lands as an entry and a press in one frame; the toy is lifted once.
        if (_liftedInFrame == Time.Frame)
            return;

        // A touch that lifts nothing leaves a toy that is dropping back on its way down.
        if (!IsPicking())
        {
            CancelHoldingEffects();
            return;
        }

        if (IsAtRest())
        {
            _lastPosition = Transform.LocalPosition;
            _lastRotation = Transform.LocalRotation;
        }

        _sequence?.Kill();
        CancelHoldingEffects();
        Pick(screenPoint);
    }

    public void Pick(Vector2 screenPoint)
    {
        var camera = World.Stage.MainCamera;
        if (camera is null || !World.Physics.Raycast(camera.ScreenRay(screenPoint), PickDistance, Layers.Drag, out var hit))
            return;

        _liftedInFrame = Time.Frame;
        if (ToyAudioManager.TryGetInstance(out var sounds))
            sounds.PlayPickSound();
        _shouldRotate = true;
        _toyOutliner.Enable();
        _rigidBody.IsKinematic = true;

        _sequence = new Sequence(SceneObject)
            .Append(Transform.TweenPosition(hit.Point, ScaleChangeDuration))
            .Join(Transform.TweenRotation(Rotations.Euler(PickedRotation), ScaleChangeDuration))
            .Join(Transform.TweenScale(_targetScale, ScaleChangeDuration));
        StartRoutine(Hold());
    }

    /// <summary>Drops the toy back to where it lay, unless the pointer is still on it or the bar has it.</summary>
    public void RevertPosition()
    {
        if (!isInSlot && !isPointerOverTheToy)
            DropBack();
    }

    /// <summary>Drops the toy back to where it lay, wherever the pointer is.</summary>
    public void DropBack()
    {
        if (isInSlot)
            return;

        CancelHoldingEffects();
        _sequence?.Kill();
        _sequence = new Sequence(SceneObject)
            .Append(Transform.TweenPosition(_lastPosition, ScaleChangeDuration))
            .Join(Transform.TweenRotation(_lastRotation, ScaleChangeDuration))
            .Join(Transform.TweenScale(_defaultScale, ScaleChangeDuration))
            .OnComplete(() => _rigidBody.IsKinematic = isInSlot);
    }

    public void CancelHoldingEffects()
    {
        _shouldRotate = false;
        _toyOutliner.Disable();
    }

    public void Highlight() => _toyOutliner.Enable();

    public void RevertHighlight() => _toyOutliner.Disable();

    protected override void OnCreate()
    {
        isInSlot = false;
        _rigidBody = SceneObject.Get<Body>();
        _toyOutliner = new ToyOutliner(
            SceneObject, shouldAnimateScale: false, shouldAnimateLineThickness: true, shouldCycleAnimation: true);
    }

    protected override void OnStart()
    {
        _toyOutliner.Disable();
        _defaultScale = ToyScaleDataController.TryGetInstance(out var scales)
            ? scales.DefaultToyScale
            : Transform.LocalScale;
        _targetScale = _defaultScale * ScaleChange;
        _rigidBody.Smoothing = Smoothing.Extrapolate;
        _rigidBody.HasSpeculativeContacts = true;
    }

    protected override void OnUpdate()
    {
        if (_shouldRotate)
            Transform.RotateInWorld(Vector3.UnitY, SpinSpeed * Time.Delta);
    }

    protected override void OnDestroy()
    {
        _sequence?.Kill();
        Transform.KillTweens();
    }

    private bool IsPicking()
    {
        var input = World.Input;
        if (input.Touches.Length > 0)
            return input.Touches[0].Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

        return input.IsHeld(PointerButton.Left) && !input.WentDown(PointerButton.Right)
            && !input.WentDown(PointerButton.Middle) && !input.WentDown(PointerButton.Back)
            && !input.WentDown(PointerButton.Forward);
    }

    private bool IsAtRest() =>
        Math.Abs(Transform.LocalScale.LengthSquared() - _defaultScale.LengthSquared()) < 1e-5f;

    private IEnumerator<Wait> Hold()
    {
        yield return Wait.NextFrame;
        if (ToyHolder.TryGetInstance(out var holder))
            holder.HeldToy = this;
    }

    private IEnumerator<Wait> LetGo()
    {
        if (IsTouchDevice && World.Input.Touches[0].Phase != TouchPhase.Moved)
            yield break;

        yield return Wait.NextFrame;
        if (ToyHolder.TryGetInstance(out var holder) && holder.HeldToy == this)
            holder.HeldToy = null;
    }
}

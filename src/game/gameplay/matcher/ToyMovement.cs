using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.Input;
using Orvane.Engine.Physics;
using Orvane.Engine.Tweening;
using Orvane.Levels;

namespace Orvane.Interaction;

/// <summary>Where a toy stands towards the matcher's zone.</summary>
public enum MatchZoneState
{
    /// <summary>In the zone, and the matcher's to handle.</summary>
    Inside = 0,

    /// <summary>Grabbed or thrown out of the zone, and not outside yet.</summary>
    MovingOut = 1,

    Out = 2,
}

public enum TrackingState
{
    Grounded = 0,

    /// <summary>Rising to the drag plane.</summary>
    Elevating = 1,

    /// <summary>Glued to the finger.</summary>
    Following = 2,
}

/// <summary>
/// Lets the finger drag its toy over the board and drop it onto the matcher. A toy let go away from the matcher is
/// thrown with the finger's speed; the matcher moves the toy into its slots, or throws it back.
/// </summary>
public sealed class ToyMovement : Behaviour, IPressHandler, IDragHandler
{
    /// <summary>A grabbed toy grows by half.</summary>
    public const float ScaleChange = 1.5f;

    public const float ScaleChangeDuration = 0.035f;

    /// <summary>Units a second, on each axis.</summary>
    public const float MaxAxisVelocity = 20;

    public const int LastFramesCountForVelocity = 5;

    /// <summary>How long after a release the matcher takes the toy as dropped on purpose, in seconds.</summary>
    public const float ControlledSeconds = 2;

    private const float DragRayDistance = 100;

    private readonly Quaternion _rotation = Rotations.Euler(1, 1, 1);
    private readonly Queue<Vector3> _velocityQueue = new();
    private Routine? _controlledTimer;
    private Vector3 _defaultScale;
    private Vector3 _targetScale;
    private LayerMask _dragLayerMask;
    private LayerMask _opponentDragLayerMask;
    private LayerMask _layerMask;
    private Vector3 _lastPosition;
    private Camera? _mainCamera;
    private Body _rigidBody = null!;
    private MatchZoneState _matchZoneState = MatchZoneState.Out;
    private TrackingState _trackingState = TrackingState.Grounded;

    /// <summary>The finger holds the toy.</summary>
    public bool IsGrabbed { get; private set; }

    /// <summary>The toy was let go less than two seconds of game time ago.</summary>
    public bool IsControlled { get; private set; }

    public MatchZoneState ZoneState => _matchZoneState;

    public TrackingState Tracking => _trackingState;

    /// <summary>The throw that a release away from the matcher gives: the mean of the last five samples.</summary>
    public Vector3 GetAverageVelocity()
    {
        if (LevelTimeManager.IsGamePaused)
            return Vector3.Zero;

        var sum = Vector3.Zero;
        foreach (var sample in _velocityQueue)
            sum += sample;

        // Fewer samples are still divided by five, so that a short drag throws more softly.
        return sum / LastFramesCountForVelocity;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        SceneObject.Layer = Layers.Grabbed;
        OnGrabbed(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        SceneObject.Layer = Layers.Grabbed;
        OnDragged(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        SceneObject.Layer = Layers.Toys;
        OnReleased();
    }

    public void OnGrabbed(Vector2 screenPoint)
    {
        if (IsHalted)
            return;

        if (_matchZoneState == MatchZoneState.Inside)
            _matchZoneState = MatchZoneState.MovingOut;
        _velocityQueue.Clear();
        IsGrabbed = true;
        _rigidBody.IsKinematic = true;
        MoveOnDragLayer(screenPoint);
    }

    public void OnDragged(Vector2 screenPoint)
    {
        if (!IsHalted)
            MoveOnDragLayer(screenPoint);
    }

    public void OnReleased()
    {
        IsGrabbed = false;
        if (_matchZoneState != MatchZoneState.Inside)
        {
            _rigidBody.IsKinematic = false;
            if (_matchZoneState == MatchZoneState.Out)
                _rigidBody.Velocity = GetAverageVelocity();
        }

        // A toy let go inside the zone stays kinematic, for the matcher to move.
        _trackingState = TrackingState.Grounded;
        Transform.TweenScale(_defaultScale, ScaleChangeDuration);

        _controlledTimer?.Stop();
        IsControlled = true;
        _controlledTimer = After(Wait.Seconds(ControlledSeconds), () => IsControlled = false);
    }

    public void OnEnterMatchingZone()
    {
        if (IsGrabbed || _matchZoneState != MatchZoneState.Out)
            return;

        _matchZoneState = MatchZoneState.Inside;
        Transform.TweenScale(_defaultScale, ScaleChangeDuration);
    }

    public void OnExitMatchingZone() => _matchZoneState = MatchZoneState.Out;

    /// <summary>Flies the toy to a pose in the world, kinematic, and then calls back if asked.</summary>
    public void MoveToPoint(Vector3 position, Quaternion rotation, float duration, Action? moveComplete)
    {
        _rigidBody.IsKinematic = true;
        Transform.TweenRotation(rotation, duration);
        Transform.TweenPosition(position, duration).OnComplete(() => moveComplete?.Invoke());
    }

    /// <summary>Pushes the toy away by a change of velocity, whatever its mass.</summary>
    public void ThrowBack(Vector3 force)
    {
        _rigidBody.IsKinematic = false;
        if (_matchZoneState == MatchZoneState.Inside)
        {
            _matchZoneState = MatchZoneState.MovingOut;
            _rigidBody.Velocity = Vector3.Zero;
        }

        _rigidBody.AddVelocity(force);
    }

    protected override void OnCreate()
    {
        _rigidBody = SceneObject.Get<Body>();
        _mainCamera = World.Stage.MainCamera;
        _dragLayerMask = Layers.Drag;
        _opponentDragLayerMask = Layers.OpponentDrag;
        _layerMask = _dragLayerMask;
    }

    protected override void OnStart()
    {
        _defaultScale = Transform.LocalScale;
        _targetScale = _defaultScale * ScaleChange;
        _rigidBody.Smoothing = Smoothing.Extrapolate;
        _rigidBody.HasSpeculativeContacts = true;
    }

    protected override void OnUpdate()
    {
        if (!IsGrabbed)
            return;

        _layerMask = SceneObject.Tag == Tags.OpponentToy ? _opponentDragLayerMask : _dragLayerMask;
        var position = Transform.Position;

        // A paused frame takes no time, and tells nothing of the finger's speed.
        if (_trackingState == TrackingState.Following && Time.Delta > 0)
        {
            var moved = (position - _lastPosition) / Time.Delta;
            _velocityQueue.Enqueue(new Vector3(
                Math.Clamp(moved.X, -MaxAxisVelocity, MaxAxisVelocity),
                0,
                Math.Clamp(moved.Z, -MaxAxisVelocity, MaxAxisVelocity)));
            if (_velocityQueue.Count > LastFramesCountForVelocity)
                _velocityQueue.Dequeue();
        }

        _lastPosition = position;
    }

    protected override void OnPhysicsStep()
    {
        if (IsGrabbed)
            _rigidBody.Turn(_rotation);
    }

    protected override void OnDestroy() => Transform.KillTweens();

    private static bool IsHalted => LevelTimeManager.IsGamePaused || LevelTimeManager.IsTimeFinished;

    private void MoveOnDragLayer(Vector2 screenPoint)
    {
        if (!IsGrabbed)
            return;

        var camera = _mainCamera.Exists() ? _mainCamera : _mainCamera = World.Stage.MainCamera;
        if (camera is null || !World.Physics.Raycast(camera.ScreenRay(screenPoint), DragRayDistance, _layerMask, out var hit))
            return;

        switch (_trackingState)
        {
            case TrackingState.Grounded:
                _trackingState = TrackingState.Elevating;
                Transform.TweenScale(_targetScale, ScaleChangeDuration);

                // A release during the rise has grounded the toy again, and it must stay so.
                Transform.TweenPosition(hit.Point, ScaleChangeDuration).OnComplete(() =>
                {
                    if (_trackingState == TrackingState.Elevating)
                        _trackingState = TrackingState.Following;
                });
                break;
            case TrackingState.Elevating:
                break;
            case TrackingState.Following:
                Transform.Position = hit.Point;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(screenPoint), _trackingState, "An unknown tracking state.");
        }
    }
}

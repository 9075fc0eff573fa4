using Orvane.Engine.Graphics;
using Orvane.Engine.Input;
using static System.FormattableString;

/// <summary>
/// Moves the main camera over the ground with the pointer, within bounds, and zooms it with a pinch of two fingers.
/// Fingers on the interface are left to it.
/// </summary>
public sealed class CameraZoom : Behaviour
{
    /// <summary>How far in front of the camera the pointer's point on the ground is taken.</summary>
    private const float Depth = 10;

    private const float PinchSpeed = 0.1f;
    private const float DragSpeed = 2;

    // The ground that the camera may move over.
    private const float LeftmostX = -3;
    private const float RightmostX = 6;
    private const float NearestZ = -12;
    private const float FarthestZ = 1;

    public float zoomOutMin { get; init; } = 5;

    public float zoomOutMax { get; init; } = 10;

    public Vector3 touchStart { get; private set; }

    public void ZoomOrt(float increment)
    {
        Log.Info(Invariant($"Zoom diff {increment}"));
        if (World.Stage.MainCamera is { } camera)
            camera.OrthographicSize = Math.Clamp(camera.OrthographicSize - increment, zoomOutMin, zoomOutMax);
    }

    public void ZoomPers(float increment)
    {
        if (World.Stage.MainCamera is { } camera)
            camera.FieldOfView = Math.Clamp(camera.FieldOfView - increment, zoomOutMin, zoomOutMax);
    }

    protected override void OnUpdate()
    {
        var input = World.Input;
        var touches = input.Touches;
        if (World.Stage.MainCamera is not { } camera || IsAnyOverInterface(touches))
            return;

        bool isFirstTouch = touches.Length > 0 && touches[0].Phase == TouchPhase.Began;
        if (input.WentDown(PointerButton.Left) || isFirstTouch)
            touchStart = PointUnder(camera);

        if (touches.Length == 2)
        {
            var (first, second) = (touches[0], touches[1]);
            float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            float now = Vector2.Distance(first.Position, second.Position);
            ZoomOrt((now - before) * PinchSpeed);
        }

        if (input.IsHeld(PointerButton.Left) || touches.Length > 0)
        {
            var under = PointUnder(camera);
            var position = camera.Transform.Position;
            camera.Transform.Position = new Vector3(
                Math.Clamp((touchStart.X - under.X) * DragSpeed + position.X, LeftmostX, RightmostX),
                position.Y,
                Math.Clamp((touchStart.Z - under.Z) * DragSpeed + position.Z, NearestZ, FarthestZ));
            touchStart = PointUnder(camera);
        }
    }

    private bool IsAnyOverInterface(ReadOnlySpan<Touch> touches)
    {
        foreach (var touch in touches)
        {
            if (World.Ui.Pick(touch.Position) is not null)
                return true;
        }

        return false;
    }

    /// <summary>The point under the pointer, or under the first finger where there is one.</summary>
    private Vector3 PointUnder(Camera camera)
    {
        var touches = World.Input.Touches;
        var pointer = touches.Length > 0 ? touches[0].Position : World.Input.PointerPosition;
        return camera.ScreenToWorld(new Vector3(pointer, Depth));
    }
}

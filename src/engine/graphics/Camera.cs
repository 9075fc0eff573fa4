namespace Orvane.Engine.Graphics;

/// <summary>
/// A view of the scene along its object's +z that fills the screen. Viewport points run from (0, 0) at the lower left
/// to (1, 1); the z of a viewport or screen point is its distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The drawing order of a main camera: beneath every canvas.</summary>
    public const int MainOrder = -1000;

    /// <summary>Cameras and canvases are drawn in one order, so a view with a high one lies over a popup.</summary>
    public int Order { get; set; } = MainOrder;

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 8;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 100;

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>What is seen where there is nothing. A view that lies over something else leaves it clear.</summary>
    public Color Background { get; set; } = Color.Clear;

    public Lighting Lighting { get; set; } = new();

    public float Aspect => World.Screen.Aspect;

    /// <summary>From world space to the camera's own, where +z is ahead.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector3(seen.AsVector2() / ViewSizeAt(seen.Z) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var offset = (point.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(point.Z);
        return Transform.Position + Transform.ToWorldDirection(new Vector3(offset, point.Z));
    }

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(World.Screen.Size, 1);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(World.Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Ray ViewportRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, Near));
        return new Ray(origin, Vector3.Normalize(ViewportToWorld(new Vector3(point, Far)) - origin));
    }

    public Ray ScreenRay(Vector2 point) => ViewportRay(point / World.Screen.Size);

    /// <summary>The width and height of what is seen at a distance.</summary>
    public Vector2 ViewSizeAt(float distance)
    {
        float half = IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return new Vector2(Aspect, 1) * (2 * half);
    }

    protected override void OnCreate() => World.Stage.CameraList.Add(this);

    protected override void OnDestroy() => World.Stage.CameraList.Remove(this);
}

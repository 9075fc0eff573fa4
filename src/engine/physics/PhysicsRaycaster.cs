/*
 * Joins the world's pointer while enabled, and answers a screen point by turning it into a camera
 * ray for the physics world to pick along.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.Input;

namespace Orvane.Engine.Physics;

/// <summary>Lets the pointer reach the colliders that the camera on the same object sees.</summary>
public sealed class PhysicsRaycaster : Behaviour, IPointerRaycaster
{
    private Camera _camera = null!;

    public LayerMask Layers { get; set; } = LayerMask.All;

    public int Priority => _camera.Order;

    /// <summary>
    /// Null where the ray finds no solid collider; triggers are passed over.
    /// </summary>
    public SceneObject? Pick(Vector2 screenPoint) =>
        World.Physics.Pick(_camera.ScreenRay(screenPoint), _camera.Far - _camera.Near, Layers)?.SceneObject;

    protected override void OnCreate() => _camera = SceneObject.Get<Camera>();

    protected override void OnEnable() => World.Pointer.Add(this);

    protected override void OnDisable() => World.Pointer.Remove(this);
}

/*
 * Checks ray queries and pointer picking in a Playpen that is fresh for each test, since xUnit
 * makes a new instance per test and disposes it afterwards. One test casts rays at the physics
 * world directly, while the other goes through a camera, a raycaster and the host's pointer. Toy
 * builds the objects for the second, with both a hull and a visible mesh.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;

namespace Orvane.Tests.Physics;

public sealed class RayTests : IDisposable
{
    private static readonly Layer Toys = new(4);

    private readonly Playpen _pen = new();

    public void Dispose() => _pen.Dispose();

    [Fact]
    public void A_ray_keeps_to_its_layers_and_range_and_sees_what_moved_while_time_stood_still()
    {
        _pen.Host.World.Time.Scale = 0;
        var down = new Ray(new Vector3(2, 10, 0), -Vector3.UnitY);
        var sheet = _pen.Block(new Vector3(0, 5, 0), new Vector3(1, 0, 1));
        sheet.SceneObject.Layer = Toys;
        // The sheet reaches only to x = 0.5, so the ray at x = 2 misses it until scaling takes it
        // to 2.5.
        Assert.False(_pen.Physics.Raycast(down, 100, Toys, out _));

        (sheet.Transform.Position, sheet.Transform.LocalScale) = (new Vector3(0, 6, 0), new Vector3(5, 1, 5));
        Assert.True(_pen.Physics.Raycast(down, 100, LayerMask.All, out var hit));
        Assert.Equal(sheet, hit.Collider);
        Assert.Equal(4, hit.Distance, 0.001);
        Near.Equal(new Vector3(2, 6, 0), hit.Point, 0.001f);
        // The sheet is 10 - 6 = 4 away, just past this range.
        Assert.False(_pen.Physics.Raycast(down, 3.9f, Toys, out _));

        sheet.Enabled = false;
        Assert.True(_pen.Physics.Raycast(down, 100, LayerMask.All, out hit));
        Assert.Equal(_pen.Floor, hit.Collider);
    }

    /// <summary>
    /// At twice its size the ring has a hole of radius 0.7 and reaches out to 1.7, so 1.2 is on its
    /// surface, 0.1 in the hole and 2 outside. In the hole the ball below wins; without it the
    /// ring's hull is picked ahead of the floor.
    /// </summary>
    [Theory]
    [InlineData(1.2f, true, "ring")]
    [InlineData(0.1f, true, "ball")]
    [InlineData(0.1f, false, "ring")]
    [InlineData(2, true, "thing")]
    public void The_pointer_picks_the_surface_it_is_on_or_else_the_hull(float x, bool hasBallBelow, string picked)
    {
        var camera = _pen.Place(new Vector3(0, 20, 0)).Add(new Camera());
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);
        camera.SceneObject.Add(new PhysicsRaycaster { Layers = Toys | Layer.Default });
        // Hangs above the toys on a layer that the raycaster leaves out, so it must not block
        // them.
        _pen.Block(new Vector3(0, 9, 0), new Vector3(9, 1, 9)).SceneObject.Layer = new Layer(7);
        Toy("ring", Playpen.Ring, height: 4).Transform.LocalScale = new Vector3(2);
        Toy("ball", Playpen.Ball, height: 1).IsActive = hasBallBelow;

        _pen.Host.MovePointer(camera.WorldToScreen(new Vector3(x, 0, 0)).AsVector2());

        Assert.Equal(picked, _pen.Host.World.Pointer.Target?.Name);
    }

    private SceneObject Toy(string name, Mesh mesh, float height)
    {
        var toy = _pen.Place(new Vector3(0, height, 0));
        (toy.Name, toy.Layer) = (name, Toys);
        toy.Add(new HullCollider { Hull = ConvexHull.Of(mesh), VisibleMesh = mesh });
        return toy;
    }
}

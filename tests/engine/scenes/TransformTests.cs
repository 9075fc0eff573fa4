/*
 * Checks rotations, parenting and camera projection against positions found by another route. The
 * angle test repeats a rotation axis by axis, the parenting test follows a toy under a turned and
 * doubled parent, and the camera test sends a ground point to the screen and back. AssertNear
 * leaves room for the rounding that such float arithmetic brings.
 */
using Orvane.Engine.Graphics;

namespace Orvane.Tests.Engine;

public sealed class TransformTests : EngineTest
{
    [Theory]
    [InlineData(44.793f, -38.114f, -29.161f)]
    [InlineData(-10, 170, 95)]
    [InlineData(90, 30, 0)]
    public void Euler_angles_apply_z_then_x_then_y_and_read_back(float x, float y, float z)
    {
        var point = new Vector3(1, 2, 3);
        var stepwise = point;
        foreach (var (axis, angle) in new[] { (Vector3.UnitZ, z), (Vector3.UnitX, x), (Vector3.UnitY, y) })
            stepwise = Vector3.Transform(stepwise, Rotations.About(axis, angle));

        AssertNear(stepwise, Vector3.Transform(point, Rotations.Euler(x, y, z)));
        // Dividing by 100 makes the allowed error a hundred times larger in degrees.
        AssertNear(new Vector3(x, y, z) / 100, Rotations.Euler(x, y, z).ToEuler() / 100);
    }

    [Fact]
    public void A_new_parent_leaves_an_object_where_it_is_and_then_carries_it()
    {
        var other = Host.Load(scene => scene.Create("Slot")).Roots[0];
        other.Transform.Position = new Vector3(5, 0, 0);
        other.Transform.EulerAngles = new Vector3(0, 90, 0);
        other.Transform.LocalScale = new Vector3(2);
        var toy = Scene.Create("Toy");
        toy.Transform.Position = new Vector3(7, 0, 0);

        toy.SetParent(other);

        AssertNear(new Vector3(7, 0, 0), toy.Transform.Position);
        // The toy is 2 units along x from its parent. A quarter turn about y points the parent's z
        // along x, and its scale of 2 halves the distance, which gives 1 along z.
        AssertNear(new Vector3(0, 0, 1), toy.Transform.LocalPosition);
        AssertNear(Vector3.One, toy.Transform.Scale);
        AssertNear(Vector3.UnitZ, toy.Transform.Forward);

        int version = toy.Transform.Version;
        other.Transform.Position = Vector3.Zero;
        AssertNear(new Vector3(2, 0, 0), toy.Transform.Position);
        // The version has to change even though only the parent was moved.
        Assert.NotEqual(version, toy.Transform.Version);

        // Taking a parent moved the toy into that parent's scene, so it goes when the scene does.
        World.Scenes.Unload(other.Scene.BuildIndex);
        Host.RunFrame();
        Assert.False(toy.IsAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_looking_down_shows_x_to_the_right_and_z_up_and_its_rays_lead_back(bool isOrthographic)
    {
        var camera = Scene.Create("Camera").Add(new Camera { IsOrthographic = isOrthographic });
        camera.Transform.EulerAngles = new Vector3(80, 0, 0);
        // Backing off along its own view line centres the camera on the origin, so a point at
        // positive x and z must land right of and above the middle.
        camera.Transform.Position = -camera.Transform.Forward * 20;
        var ground = new Vector3(2, 0, 3);

        var seen = camera.WorldToScreen(ground);

        Assert.True(seen.X > World.Screen.Width / 2 && seen.Y > World.Screen.Height / 2);
        Assert.True(camera.ScreenRay(seen.AsVector2()).TryHit(new Plane(Vector3.UnitY, 0), out var hit));
        AssertNear(ground, hit);
    }
}

/*
 * Drops a ball on a flat, deformable plate and checks the dent, the collider under it and the
 * restoring of the surface on quitting. Drop builds the scene around one mesh that the renderer
 * and the collider share, so the tests can read the deformation from that mesh. They run the host
 * until its lowest point falls below zero, which marks the first dent.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;
using Orvane.Tests.Physics;

namespace Orvane.Tests.Developer;

public sealed class DeformableTests : IDisposable
{
    /// <summary>
    /// 20 cells of 0.25 make a plate 5 units wide, so its middle, where the ball falls, is at 2.5
    /// on x and z.
    /// </summary>
    private const int Side = 20;
    private const float Cell = 0.25f;

    private readonly HeadlessHost _host = new();
    private readonly Mesh _mesh = Plate();
    private Deformable _plate = null!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_blow_dents_the_surface_around_it_and_the_collider_follows()
    {
        Drop(height: 3);
        var before = _mesh.GetPositions();

        _host.RunUntil(() => _mesh.Bounds.Min.Y < 0, withinSeconds: 2);

        var after = _mesh.GetPositions();
        var middle = new Vector3(Side * Cell / 2, 0, Side * Cell / 2);
        int deepest = Array.FindIndex(after, point => point.Y == after.Min(static point => point.Y));
        // The middle takes the height of the deepest point, so only the sideways distance counts.
        Assert.True(Vector3.Distance(middle with { Y = after[deepest].Y }, after[deepest]) < 0.5f);
        for (int i = 0; i < after.Length; i++)
        {
            // Points further than 1.2 from the middle must not have moved at all, hence the exact
            // comparison.
            if (Vector3.Distance(before[i], middle) > 1.2f)
                Assert.Equal(before[i], after[i]);
        }

        Assert.Equal(_mesh.Vertices.Length, _plate.verts!.Length);

        // The ball comes to rest down in the dent, well below the flat surface that the plate had.
        _host.RunSeconds(1);
        var ball = _host.World.Scenes.AllObjects().Single(static node => node.Name == "Ball");
        // The lowest point of the mesh is negative, so the ball must lie deeper than half the
        // dent. A collider still flat would have held it near y = 0.
        Assert.True(ball.Get<HullCollider>().Bounds.Min.Y < _mesh.Bounds.Min.Y / 2);
    }

    [Fact]
    public void The_surface_is_put_back_as_it_was_before_the_last_blow_when_the_game_quits()
    {
        Drop(height: 3);
        _host.RunUntil(() => _mesh.Bounds.Min.Y < 0, withinSeconds: 2);
        // The reference is taken before quitting and holds the surface from before the last blow,
        // against which the restored mesh is compared.
        var beforeLastBlow = _plate.iVerts!;
        var dented = _mesh.GetPositions();

        _host.World.Lifecycle.Quit();

        Assert.Equal(beforeLastBlow, _mesh.GetPositions());
        Assert.NotEqual(dented, _mesh.GetPositions());
    }

    /// <summary>A plate of its own mesh at y = 0, and a ball over its middle.</summary>
    private void Drop(float height) => _host.Load(scene =>
    {
        var plate = scene.Create("Plate");
        plate.Add(new MeshRenderer { Mesh = _mesh });
        plate.Add(new MeshCollider { Mesh = _mesh });
        _plate = plate.Add(new Deformable { malleability = 0.02f });

        var ball = scene.Create("Ball");
        ball.Transform.Position = new Vector3(Side * Cell / 2, height, Side * Cell / 2);
        ball.Add(new HullCollider { Hull = ConvexHull.Of(Playpen.Ball) });
        ball.Add(new Body());
    });

    private static Mesh Plate()
    {
        var vertices = new Vertex[(Side + 1) * (Side + 1)];
        for (int row = 0; row <= Side; row++)
        {
            for (int column = 0; column <= Side; column++)
            {
                var at = new Vector3(column, 0, row) * Cell;
                vertices[row * (Side + 1) + column] = new(at, Vector3.UnitY, Color.White);
            }
        }

        List<int> indices = [];
        for (int row = 0; row < Side; row++)
        {
            for (int column = 0; column < Side; column++)
            {
                // Corner b lies one row beyond a, that is 21 vertices further. The first cell
                // gives the triangles 0, 21, 1 and 1, 21, 22, both wound so that they face up like
                // the vertex normals.
                int a = row * (Side + 1) + column, b = a + Side + 1;
                indices.AddRange([a, b, a + 1, a + 1, b, b + 1]);
            }
        }

        return new Mesh(vertices, [.. indices]);
    }
}

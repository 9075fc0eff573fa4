/*
 * Sets up a walled physics world on a headless host, with helpers that put blocks, crates and toys
 * in it. The constructor loads an empty scene and builds the floor and walls; Place makes each
 * object, and Block, Crate and Pour add colliders and bodies to what it returns. Pour draws on the
 * world's random numbers and runs frames as it goes, so the seed and whatever was drawn or run
 * before it shape the pile.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;

namespace Orvane.Tests.Physics;

/// <summary>A thick floor at y = 0 between four thick walls, and things to throw into it.</summary>
internal sealed class Playpen : IDisposable
{
    public const float HalfWidth = 4.5f;
    public const float HalfDepth = 5;

    /// <summary>
    /// A tube of radius 0.25 bent round a circle of radius 0.6, which leaves a hole of radius 0.35.
    /// </summary>
    public static readonly Mesh Ring = Surface((around, across) =>
        Vector3.Transform(new Vector3(0.6f + 0.25f * MathF.Cos(across), 0.25f * MathF.Sin(across), 0), Yaw(around)));

    public static readonly Mesh Ball = Surface((around, across) =>
        Vector3.Transform(new Vector3(MathF.Sin(across / 2), -MathF.Cos(across / 2), 0) * 0.7f, Yaw(around)));

    /// <summary>
    /// Has to stay below Ring and Ball, because static fields are initialised in the order they are
    /// written and these hulls read both. The cone, for example, sends each upper point of the ball
    /// to one apex and flattens the rest to y = 0.
    /// </summary>
    private static readonly ConvexHull[] Toys =
    [
        ConvexHull.Of(Ring),
        ConvexHull.Of(Ball),
        Reshaped(Ball, point => point * new Vector3(0.7f, 1.2f, 0.7f)),
        Reshaped(Ball, point => point with { Y = Math.Sign(point.Y) * 1.2f } * 0.65f),
        Reshaped(Ball, point => point.Y > 0 ? new Vector3(0, 1.4f, 0) : point with { Y = 0 }),
        Reshaped(Ball, point => Vector3.CopySign(new Vector3(0.7f, 0.35f, 0.5f), point)),
    ];

    private readonly Scene _scene;

    public Playpen(int seed = 1)
    {
        Host = new HeadlessHost(seed);
        _scene = Host.Load(static _ => { });
        Floor = Block(new Vector3(0, -2.5f, 0), new Vector3(30, 5, 30));
        foreach (int side in new[] { -1, 1 })
        {
            // The centre lies half the thickness of 5 beyond the edge, so the inner face stands
            // exactly at HalfWidth.
            Block(new Vector3(side * (HalfWidth + 2.5f), 7.5f, 0), new Vector3(5, 15, 20));
            Block(new Vector3(0, 7.5f, side * (HalfDepth + 2.5f)), new Vector3(20, 15, 5));
        }
    }

    public HeadlessHost Host { get; }

    public PhysicsWorld Physics => Host.World.Physics;

    public BoxCollider Floor { get; }

    public static bool Holds(Body body) =>
        new Bounds(new(-HalfWidth, -0.1f, -HalfDepth), new(HalfWidth, 15, HalfDepth)).Contains(body.Transform.Position);

    public SceneObject Place(Vector3 position) => _scene.Create("thing", new Transform { LocalPosition = position });

    public BoxCollider Block(Vector3 position, Vector3 size, bool isTrigger = false) =>
        Place(position).Add(new BoxCollider { Size = size, IsTrigger = isTrigger });

    /// <summary>A cube of side 1 with a body.</summary>
    public Body Crate(float x, float y) => Block(new Vector3(x, y, 0), Vector3.One).SceneObject.Add(new Body());

    /// <summary>Pours a full level of toys into one small box within half a second.</summary>
    public List<Body> Pour(Action? eachFrame = null)
    {
        var random = Host.World.Random;
        List<Body> toys = [];
        while (toys.Count < 108)
        {
            var toy = Place(new Vector3(random.Range(-3.5f, 3.5f), random.Range(1.75f, 5f), random.Range(-3.5f, 3.5f)));
            toy.Transform.EulerAngles = new Vector3(random.Range(0f, 360f), random.Range(0f, 360f), 0);
            toy.Add(new HullCollider { Hull = Toys[toys.Count % Toys.Length] });
            toys.Add(toy.Add(new Body { HasSpeculativeContacts = true, Smoothing = Smoothing.Extrapolate }));
            // Four toys enter per frame, so 108 take 27 frames, with 18 of each of the six shapes.
            if (toys.Count % 4 == 0)
                Host.RunFrame(eachFrame);
        }

        return toys;
    }

    public void Settle(params IReadOnlyList<Body> bodies)
    {
        // Sleep is tested only after three frames, so that bodies disturbed just before the call
        // have had time to wake.
        Host.RunFrames(3);
        Host.RunUntil(() => bodies.All(body => body.IsAsleep), withinSeconds: 12);
    }

    public void Dispose() => Host.Dispose();

    private static Quaternion Yaw(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, radians);

    private static ConvexHull Reshaped(Mesh mesh, Converter<Vector3, Vector3> move) =>
        ConvexHull.Of(Array.ConvertAll(mesh.GetPositions(), move));

    private static Mesh Surface(Func<float, float, Vector3> pointAt)
    {
        // The 25 steps around need 26 rows, the last lying on the first, which closes the seam
        // without wrapping the indices.
        const int Steps = 25, Row = Steps + 1;
        var points = Enumerable.Range(0, Row * Row)
            .Select(i => pointAt(i / Row * MathF.Tau / Steps, i % Row * MathF.Tau / Steps));
        // A cell starts at each point outside the last row and column and gives two triangles:
        // cell 0 gives 0, 26, 1 and 1, 26, 27.
        var indices = Enumerable.Range(0, Row * Steps)
            .Where(i => i % Row < Steps)
            .SelectMany(i => new[] { i, i + Row, i + 1, i + 1, i + Row, i + Row + 1 });
        return new Mesh([.. points.Select(point => new Vertex(point, Vector3.UnitY, Color.White))], [.. indices]);
    }
}

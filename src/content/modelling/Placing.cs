using Orvane.Engine.Graphics;

namespace Orvane.Content.Modelling;

/// <summary>Sets details onto the skin of another shape, so that nobody has to work out where that is.</summary>
public static class Placing
{
    private const int CandidatesEach = 12;

    /// <summary>
    /// Sets the detail's origin where the base is seen from the front at (x, y), with its front facing out.
    /// </summary>
    public static Shape OnFront(this Shape detail, Shape basis, double x, double y) => new(tolerance =>
    {
        var spot = SeenAt(basis.Build(tolerance), new Vector2((float)x, (float)y));
        return Placed(detail.Build(tolerance), Rotations.Looking(-spot.Normal), spot.Position);
    });

    /// <summary>
    /// Sets the detail's origin where the base is seen from above at (x, z), with its top facing out.
    /// </summary>
    public static Shape OnTop(this Shape detail, Shape basis, double x, double z) =>
        detail.Turned(x: -90).OnFront(basis.Turned(x: -90), x, z).Turned(x: 90);

    /// <summary>Strews copies evenly over the base, each with its front facing out: seeds, spots, sprinkles.</summary>
    /// <param name="twist">How far each may be turned at random about its front, in degrees either way.</param>
    public static Shape Strewn(
        this Shape detail, Shape basis, int count, Func<Vector3, bool>? where = null, double twist = 0, int seed = 1) =>
        new(tolerance =>
        {
            var random = new RandomSource(seed);
            var skin = basis.Build(tolerance).Within(where ?? (_ => true));
            var candidates = Spots(skin, count * CandidatesEach, random);
            List<Vertex> chosen = [candidates[0]];
            while (chosen.Count < count)
                chosen.Add(candidates.MaxBy(spot => chosen.Min(other => (spot.Position - other.Position).Length())));

            return Surface.Join(chosen.Select(spot => Placed(
                detail.Build(tolerance),
                Rotations.Looking(-spot.Normal) * Rotations.Euler(0, 0, random.Range(-1f, 1f) * (float)twist),
                spot.Position)));
        });

    private static Surface Placed(Surface detail, Quaternion rotation, Vector3 position) =>
        detail.Transformed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <summary>Random points of a surface, each part of it as likely as its area.</summary>
    private static List<Vertex> Spots(Surface skin, int count, RandomSource random)
    {
        if (skin.TriangleCount == 0)
            throw new ArgumentException("No corner of the base lies where the details go. Try dividing it first.");

        var triangles = skin.Triangles.ToList();
        float total = 0;
        var areaUpTo = triangles.ConvertAll(each => total += skin.Facing(each.A, each.B, each.C).Length());
        return
        [
            .. Enumerable.Range(0, count).Select(_ =>
            {
                float drawn = random.Range(0, total);
                float reach = MathF.Sqrt(random.Value());
                float share = random.Value();
                var triangle = triangles[areaUpTo.FindIndex(area => area >= drawn)];
                return Inside(skin, triangle, reach * share, reach * (1 - share));
            }),
        ];
    }

    private static Vertex SeenAt(Surface skin, Vector2 point)
    {
        const float Slack = 1e-4f;
        var hits = new List<Vertex>();
        foreach (var (a, b, c) in skin.Triangles)
        {
            var corner = skin.Vertices[a].Position.AsVector2();
            var toB = skin.Vertices[b].Position.AsVector2() - corner;
            var toC = skin.Vertices[c].Position.AsVector2() - corner;
            var toPoint = point - corner;
            float towardsB = Vector2.Cross(toPoint, toC) / Vector2.Cross(toB, toC);
            float towardsC = Vector2.Cross(toB, toPoint) / Vector2.Cross(toB, toC);
            if (towardsB >= -Slack && towardsC >= -Slack && towardsB + towardsC <= 1 + Slack)
                hits.Add(Inside(skin, (a, b, c), towardsB, towardsC));
        }

        return hits.Count > 0
            ? hits.MinBy(hit => hit.Position.Z)
            : throw new ArgumentException($"There is nothing at {point} to set a detail on.");
    }

    private static Vertex Inside(Surface skin, (int A, int B, int C) triangle, float towardsB, float towardsC)
    {
        var (a, b, c) = (skin.Vertices[triangle.A], skin.Vertices[triangle.B], skin.Vertices[triangle.C]);
        return a with
        {
            Position = Mix(a.Position, b.Position, c.Position),
            Normal = Mix(a.Normal, b.Normal, c.Normal),
        };

        Vector3 Mix(Vector3 atA, Vector3 atB, Vector3 atC) => atA + (atB - atA) * towardsB + (atC - atA) * towardsC;
    }
}

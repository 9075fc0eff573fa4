namespace Orvane.Engine.Physics;

/// <summary>
/// Grows a hull from a tetrahedron, always by the point that lies farthest outside it, so that a hull which is stopped
/// early has the corners that matter most.
/// </summary>
internal static class HullBuilder
{
    // As fractions of the size of the model.
    private const float CloseEnough = 0.002f;
    private const float LeastThickness = 0.01f;

    public static List<Triangle> Wrap(ReadOnlySpan<Vector3> points, int mostCorners)
    {
        float size = Bounds.Around(points).Size.Length();
        if (!float.IsNormal(size))
            throw new ArgumentException("A hull needs finite points that are not all the same.", nameof(points));

        List<Vector3> outside = [.. points.ToArray().Distinct()];
        var faces = Tetrahedron(outside, LeastThickness * size);
        for (int corners = 4; corners < mostCorners; corners++)
        {
            if (Farthest(outside, faces, CloseEnough * size) is not { } corner)
                break;
            Extend(faces, corner);
        }

        return faces;
    }

    /// <summary>Where the points span no line, plane or space, it adds copies of them a little to one side.</summary>
    private static List<Triangle> Tetrahedron(List<Vector3> points, float thickness)
    {
        var a = points.MaxBy(point => Vector3.DistanceSquared(point, points[0]));
        var b = points.MaxBy(point => Vector3.DistanceSquared(point, a));
        var along = Vector3.Normalize(b - a);
        var aside = Vector3.Cross(along, Math.Abs(along.X) < 0.5f ? Vector3.UnitX : Vector3.UnitY);
        var c = Apex(point => Vector3.Cross(point - a, along).Length(), Vector3.Normalize(aside));
        var floor = new Triangle(a, b, c).Plane;
        var d = Apex(point => Math.Abs(Plane.DotCoordinate(floor, point)), floor.Normal);

        if (Plane.DotCoordinate(floor, d) > 0)
            (b, c) = (c, b);
        return [new(a, b, c), new(b, a, d), new(c, b, d), new(a, c, d)];

        Vector3 Apex(Func<Vector3, float> height, Vector3 up)
        {
            if (points.Max(height) < thickness / 2)
                points.AddRange(points.ConvertAll(point => point + up * thickness));
            return points.MaxBy(height);
        }
    }

    /// <summary>Also forgets the points that the hull has already come within the tolerance of.</summary>
    private static Vector3? Farthest(List<Vector3> points, List<Triangle> faces, float tolerance)
    {
        Plane[] planes = [.. faces.Select(face => face.Plane)];
        Vector3? farthest = null;
        float greatest = tolerance;
        points.RemoveAll(point =>
        {
            float height = 0;
            foreach (var plane in planes)
                height = Math.Max(height, Plane.DotCoordinate(plane, point));
            if (height > greatest)
                (farthest, greatest) = (point, height);
            return height <= tolerance;
        });
        return farthest;
    }

    /// <summary>Replaces the faces that the corner can see by a cone from it to their rim.</summary>
    private static void Extend(List<Triangle> faces, Vector3 corner)
    {
        var seen = faces.FindAll(face => face.Faces(corner));
        List<(Vector3 From, Vector3 To)> edges =
            [.. seen.SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })];

        faces.RemoveAll(seen.Contains);
        faces.AddRange(edges
            .Where(edge => !edges.Contains((edge.To, edge.From)))
            .Select(edge => new Triangle(edge.From, edge.To, corner)));
    }
}

namespace Orvane.Content.Modelling;

internal static class Polygons
{
    private const float SamePoint = 1e-5f;

    /// <summary>
    /// Covers an anticlockwise polygon, which may be concave, with triangles that face +z at a depth.
    /// </summary>
    public static Surface Fill(Vector2[] polygon, float z)
    {
        var face = new Surface();
        var points = polygon.Where((point, i) => Vector2.Distance(point, polygon[(i + 1) % polygon.Length]) > SamePoint)
            .ToList();
        var left = points.ConvertAll(point => face.Add(new Vector3(point, z), Vector3.UnitZ));

        while (left.Count >= 3)
        {
            // Cutting off the ear with the shortest base first keeps slivers rare.
            var ears = Enumerable.Range(0, left.Count).Select(CornerAt).ToList();
            var (a, b, c) = ears.OrderBy(ear => Vector2.DistanceSquared(points[ear.A], points[ear.C]))
                .FirstOrDefault(IsEar, ears[0]);
            face.AddTriangle(a, b, c);
            left.Remove(b);
        }

        return face;

        (int A, int B, int C) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear) =>
            Turn(ear.A, ear.B, ear.C) > 0
            && !left.Exists(other => other != ear.A && other != ear.B && other != ear.C
                && Turn(ear.A, ear.B, other) >= 0 && Turn(ear.B, ear.C, other) >= 0 && Turn(ear.C, ear.A, other) >= 0);

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
    }
}

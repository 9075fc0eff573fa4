namespace Orvane.Content.Modelling;

/// <summary>Ways of dividing a surface's triangles. Neighbours divide a shared edge alike, so no crack opens.</summary>
internal static class SurfaceCutting
{
    private const int Bisections = 10;

    /// <summary>The part of the surface that lies in a region, cut cleanly along the region's edge.</summary>
    public static Surface Within(this Surface surface, Func<Vector3, bool> region)
    {
        var kept = new Surface();
        kept.Vertices.AddRange(surface.Vertices);
        var inside = surface.Vertices.ConvertAll(vertex => region(vertex.Position));
        var crossings = new Dictionary<(int, int), int>();

        foreach (var (a, b, c) in surface.Triangles)
        {
            int[] corners = [.. KeptOf(a, b), .. KeptOf(b, c), .. KeptOf(c, a)];
            for (int i = 2; i < corners.Length; i++)
                kept.AddTriangle(corners[0], corners[i - 1], corners[i]);
        }

        // Painting joins two cuts of one surface, so the vertices left over would double with every patch.
        return kept.Pruned();

        IEnumerable<int> KeptOf(int from, int to)
        {
            if (inside[from])
                yield return from;
            if (inside[from] != inside[to])
                yield return Crossing(Math.Min(from, to), Math.Max(from, to));
        }

        int Crossing(int from, int to)
        {
            if (crossings.TryGetValue((from, to), out int known))
                return known;

            var (start, end) = (surface.Vertices[from].Position, surface.Vertices[to].Position);
            float share = 0.5f;
            for (int i = 0; i < Bisections; i++)
                share += (region(Vector3.Lerp(start, end, share)) == inside[from] ? 1 : -1) / (float)(4 << i);
            return crossings[(from, to)] = kept.Add(surface.Between(from, to, share));
        }
    }

    /// <summary>The same surface with no edge longer than the given length.</summary>
    public static Surface Divided(this Surface surface, float longestEdge)
    {
        var divided = new Surface();
        divided.Vertices.AddRange(surface.Vertices);
        var middles = new Dictionary<(int, int), int>();
        foreach (var (a, b, c) in surface.Triangles)
            Divide(a, b, c);
        return divided;

        float Length(int from, int to) =>
            Vector3.Distance(divided.Vertices[from].Position, divided.Vertices[to].Position);

        void Divide(int a, int b, int c)
        {
            while (Length(a, b) < Length(b, c) || Length(a, b) < Length(c, a))
                (a, b, c) = (b, c, a);

            if (Length(a, b) <= longestEdge)
            {
                divided.AddTriangle(a, b, c);
                return;
            }

            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (!middles.TryGetValue(edge, out int middle))
                middles[edge] = middle = divided.Add(divided.Between(a, b, 0.5f));
            Divide(a, middle, c);
            Divide(middle, b, c);
        }
    }
}

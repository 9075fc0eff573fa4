using Orvane.Engine.Graphics;

namespace Orvane.Content.Modelling;

/// <summary>The triangles of a <see cref="Shape"/> at one level of detail.</summary>
internal sealed class Surface
{
    private const float LeastArea = 1e-9f;

    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public int TriangleCount => Indices.Count / 3;

    public IEnumerable<(int A, int B, int C)> Triangles =>
        Enumerable.Range(0, TriangleCount).Select(i => (Indices[3 * i], Indices[3 * i + 1], Indices[3 * i + 2]));

    public static Surface Join(IEnumerable<Surface> parts)
    {
        Surface[] all = [.. parts];
        var joined = WithRoomFor(all.Sum(part => part.Vertices.Count), all.Sum(part => part.Indices.Count));
        foreach (var part in all)
        {
            int first = joined.Vertices.Count;
            joined.Vertices.AddRange(part.Vertices);
            joined.Indices.AddRange(part.Indices.Select(index => first + index));
        }

        return joined;
    }

    /// <summary>Stitches rings of equal length, each to the next, into a sleeve.</summary>
    public static Surface Sleeve(IEnumerable<IEnumerable<(Vector3 Position, Vector3 Normal)>> rings)
    {
        var sleeve = new Surface();
        foreach (var ring in rings)
        {
            int first = sleeve.Vertices.Count;
            foreach (var (position, normal) in ring)
                sleeve.Add(position, normal);

            int length = sleeve.Vertices.Count - first;
            for (int i = 0; first > 0 && i < length; i++)
            {
                int here = first + i;
                int next = first + (i + 1) % length;
                sleeve.AddTriangle(here - length, next - length, next);
                sleeve.AddTriangle(here - length, next, here);
            }
        }

        return sleeve;
    }

    public int Add(Vector3 position, Vector3 normal) =>
        Add(new Vertex(position, Vector3.Normalize(normal), Color.White));

    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>Adds a triangle facing the way its corners' normals point, unless it has no area.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var facing = Facing(a, b, c);
        if (facing.Length() < LeastArea)
            return;

        bool agrees = Vector3.Dot(facing, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) >= 0;
        Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Points out of the triangle, and is twice as long as its area.</summary>
    public Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);

    public Surface Map(Func<Vertex, Vertex> change)
    {
        var mapped = WithRoomFor(Vertices.Count, Indices.Count);
        mapped.Vertices.AddRange(Vertices.Select(change));
        foreach (var (a, b, c) in Triangles)
            mapped.AddTriangle(a, b, c);
        return mapped;
    }

    public Surface Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
    }

    /// <summary>The vertex a share of the way along an edge.</summary>
    public Vertex Between(int from, int to, float share)
    {
        var (a, b) = (Vertices[from], Vertices[to]);
        var normal = Vector3.Lerp(a.Normal, b.Normal, share);
        return a with
        {
            Position = Vector3.Lerp(a.Position, b.Position, share),
            Normal = normal == Vector3.Zero ? a.Normal : Vector3.Normalize(normal),
            Color = Color.Lerp(a.Color, b.Color, share),
        };
    }

    /// <summary>The same triangles, without the vertices that none of them uses.</summary>
    public Surface Pruned()
    {
        var pruned = WithRoomFor(Vertices.Count, Indices.Count);
        var places = new int?[Vertices.Count];
        foreach (int index in Indices)
            pruned.Indices.Add(places[index] ??= pruned.Add(Vertices[index]));
        return pruned;
    }

    public Mesh ToMesh()
    {
        var pruned = Pruned();
        return new Mesh([.. pruned.Vertices], [.. pruned.Indices]);
    }

    /// <summary>A toy passes through hundreds of surfaces, and lists that grew would double its garbage.</summary>
    private static Surface WithRoomFor(int vertices, int indices) =>
        new() { Vertices = { Capacity = vertices }, Indices = { Capacity = indices } };
}

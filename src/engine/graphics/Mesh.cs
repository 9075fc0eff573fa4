namespace Orvane.Engine.Graphics;

/// <summary>
/// Triangles, three indices each. The outside of the triangle a, b, c is where cross(b − a, c − a) points. A mesh can
/// be built on any thread, and shared as long as nobody reshapes it.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
        Bounds = Bounds.Around(GetPositions());
    }

    /// <summary>A white square of side 1 around the origin, facing −z, that shows its whole texture.</summary>
    public static Mesh Quad { get; } = new(
        [QuadCorner(0, 0), QuadCorner(0, 1), QuadCorner(1, 1), QuadCorner(1, 0)], [0, 1, 2, 0, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; private set; }

    /// <summary>Goes up each time the mesh is reshaped.</summary>
    public int Version { get; private set; }

    public static Mesh Join(IEnumerable<Mesh> parts)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var part in parts)
        {
            int first = vertices.Count;
            vertices.AddRange(part._vertices);
            indices.AddRange(part._indices.Select(index => first + index));
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    public Vector3[] GetPositions() => Array.ConvertAll(_vertices, static vertex => vertex.Position);

    /// <summary>Moves every vertex, and works out normals and bounds afresh.</summary>
    public void Reshape(ReadOnlySpan<Vector3> positions)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(positions.Length, _vertices.Length);

        var normals = new Vector3[positions.Length];
        for (int i = 0; i < _indices.Length; i += 3)
        {
            var (a, b, c) = (_indices[i], _indices[i + 1], _indices[i + 2]);
            var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += facing;
            normals[b] += facing;
            normals[c] += facing;
        }

        for (int i = 0; i < positions.Length; i++)
        {
            var normal = normals[i] == Vector3.Zero ? _vertices[i].Normal : Vector3.Normalize(normals[i]);
            _vertices[i] = _vertices[i] with { Position = positions[i], Normal = normal };
        }

        Bounds = Bounds.Around(positions);
        Version++;
    }

    private static Vertex QuadCorner(float u, float v) =>
        new(new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, Color.White, Gloss: 0, Uv: new Vector2(u, v));
}

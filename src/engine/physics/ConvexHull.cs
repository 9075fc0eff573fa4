using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Orvane.Engine.Graphics;

namespace Orvane.Engine.Physics;

/// <summary>
/// The shape of a model wrapped tight, simplified to a few dozen corners. Make it once, on any thread: it never
/// changes, and every copy of the model shares it at any scale.
/// </summary>
public sealed class ConvexHull
{
    public const int MostPoints = 48;

    private readonly Vector3[] _points;
    private readonly Plane[] _planes;

    private ConvexHull(List<Triangle> faces)
    {
        _points = [.. faces.SelectMany(face => new[] { face.A, face.B, face.C }).Distinct()];
        _planes = [.. faces.Select(face => face.Plane)];
        Bounds = Bounds.Around(_points);
        Bulk = Bulk.Within(faces);
        Corners = new VertexSupportMap(_points.Select(point => (JVector)point));
    }

    public ReadOnlySpan<Vector3> Points => _points;

    public Bounds Bounds { get; }

    public float Volume => Bulk.Volume;

    public Vector3 Centroid => Bulk.Centroid;

    /// <summary>A cube of side 1 around the origin.</summary>
    internal static ConvexHull Cube { get; } =
        Of([.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))]);

    internal Bulk Bulk { get; }

    internal VertexSupportMap Corners { get; }

    public static ConvexHull Of(Mesh mesh) => Of(mesh.GetPositions());

    /// <summary>Wraps the points. If they are flat, the hull is given a little thickness.</summary>
    public static ConvexHull Of(ReadOnlySpan<Vector3> points) => new(HullBuilder.Wrap(points, MostPoints));

    /// <summary>How many times its direction a ray goes before it enters; null if it misses or starts inside.</summary>
    internal float? Cast(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var plane in _planes)
        {
            float height = Plane.DotCoordinate(plane, origin);
            float climb = Plane.DotNormal(plane, direction);
            if (climb < 0)
                enter = Math.Max(enter, -height / climb);
            else if (climb > 0)
                leave = Math.Min(leave, -height / climb);
            else if (height > 0)
                return null;
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }
}

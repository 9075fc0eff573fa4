using Orvane.Engine.Graphics;

namespace Orvane.Engine.Physics;

/// <summary>Its outside is where cross(B − A, C − A) points, as in a <see cref="Mesh"/>.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Plane Plane
    {
        get
        {
            var (x, y, z) = Facing;
            var normal = Vector3.Normalize(new Vector3((float)x, (float)y, (float)z));
            return new Plane(normal, -Vector3.Dot(normal, A));
        }
    }

    /// <summary>In single precision a sliver may face anywhere, and would tear a hole in a hull.</summary>
    private (double X, double Y, double Z) Facing
    {
        get
        {
            var (ab, ac) = (FromA(B), FromA(C));
            return (ab.Y * ac.Z - ab.Z * ac.Y, ab.Z * ac.X - ab.X * ac.Z, ab.X * ac.Y - ab.Y * ac.X);
        }
    }

    public static Triangle Of(Mesh mesh, int index)
    {
        var vertices = mesh.Vertices;
        var corners = mesh.Indices.Slice(3 * index, 3);
        return new(vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
    }

    /// <summary>How many times its direction a ray goes before it meets the outside of a mesh; null if never.</summary>
    public static float? Cast(Mesh mesh, Vector3 origin, Vector3 direction)
    {
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < mesh.TriangleCount; i++)
        {
            if (Of(mesh, i).Cast(origin, direction) is { } distance && distance < nearest)
                nearest = distance;
        }

        return float.IsFinite(nearest) ? nearest : null;
    }

    public bool Faces(Vector3 point)
    {
        var (facing, towards) = (Facing, FromA(point));
        return facing.X * towards.X + facing.Y * towards.Y + facing.Z * towards.Z > 0;
    }

    private (double X, double Y, double Z) FromA(Vector3 point) =>
        ((double)point.X - A.X, (double)point.Y - A.Y, (double)point.Z - A.Z);

    private float? Cast(Vector3 origin, Vector3 direction)
    {
        var (ab, ac) = (B - A, C - A);
        var facing = Vector3.Cross(ab, ac);
        float approach = -Vector3.Dot(direction, facing);
        if (approach <= 0)
            return null;

        // The slack keeps a ray from slipping between two triangles along the edge that they share.
        float slack = 1e-4f * approach;
        var start = origin - A;
        var across = Vector3.Cross(start, direction);
        var (u, v) = (Vector3.Dot(ac, across), -Vector3.Dot(ab, across));
        if (u < -slack || v < -slack || u + v > approach + slack)
            return null;

        float distance = Vector3.Dot(start, facing) / approach;
        return distance >= 0 ? distance : null;
    }
}

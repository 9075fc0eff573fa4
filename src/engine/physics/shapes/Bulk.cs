using Jitter2.LinearMath;

namespace Orvane.Engine.Physics;

/// <summary>How the matter of a solid of even density is spread. The default is no matter at all.</summary>
/// <param name="Spread">The covariance of its points, in the upper left three rows and columns.</param>
internal readonly record struct Bulk(float Volume, Vector3 Centroid, Matrix4x4 Spread)
{
    /// <summary>Keeps a crumb, or a body with no collider, from being spun up without limit.</summary>
    private const float LeastInertia = 0.002f;

    /// <summary>The solid inside a closed, convex surface.</summary>
    public static Bulk Within(List<Triangle> faces) =>
        faces.Aggregate(default(Bulk), (sum, face) => sum.With(Tetrahedron(faces[0].A, face.A, face.B, face.C)));

    public Bulk With(in Bulk other)
    {
        float volume = Volume + other.Volume;
        if (volume <= 0)
            return this;

        float share = other.Volume / volume;
        var apart = other.Centroid - Centroid;
        var spread = Matrix4x4.Lerp(Spread, other.Spread, share) + Square(apart) * (share * (1 - share));
        return new Bulk(volume, Centroid + apart * share, spread);
    }

    public Bulk Transformed(in Matrix4x4 matrix) => new(
        Volume * Math.Abs(matrix.GetDeterminant()),
        Vector3.Transform(Centroid, matrix),
        Matrix4x4.Transpose(matrix) * Spread * matrix);

    /// <summary>The inertia about the centroid.</summary>
    public JSymmetricMatrix Inertia(float mass) => new()
    {
        M11 = mass * (Spread.M22 + Spread.M33 + LeastInertia),
        M22 = mass * (Spread.M11 + Spread.M33 + LeastInertia),
        M33 = mass * (Spread.M11 + Spread.M22 + LeastInertia),
        M12 = -mass * Spread.M12,
        M13 = -mass * Spread.M13,
        M23 = -mass * Spread.M23,
    };

    private static Bulk Tetrahedron(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var middle = (a + b + c + d) / 4;
        var spread = Square(a - middle) + Square(b - middle) + Square(c - middle) + Square(d - middle);
        return new Bulk(Math.Abs(Vector3.Dot(b - a, Vector3.Cross(c - a, d - a))) / 6, middle, spread * (1f / 20));
    }

    private static Matrix4x4 Square(Vector3 vector)
    {
        var row = new Vector4(vector, 0);
        return Matrix4x4.Create(row * vector.X, row * vector.Y, row * vector.Z, Vector4.Zero);
    }
}

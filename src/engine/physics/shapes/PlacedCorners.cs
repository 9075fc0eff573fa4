using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orvane.Engine.Physics;

/// <summary>A convex shape seen through a matrix, so that scaling or moving it copies none of its corners.</summary>
internal struct PlacedCorners(VertexSupportMap corners, Vector3 middle) : ISupportMappable
{
    private Matrix4x4 _matrix;
    private Matrix4x4 _transposed;

    public void Place(in Matrix4x4 matrix) => (_matrix, _transposed) = (matrix, Matrix4x4.Transpose(matrix));

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        corners.SupportMap(Vector3.TransformNormal(direction, _transposed), out var corner);
        result = Vector3.Transform(corner, _matrix);
    }

    public readonly void GetCenter(out JVector point) => point = Vector3.Transform(middle, _matrix);
}

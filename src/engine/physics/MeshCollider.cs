using Jitter2.Collision.Shapes;
using Orvane.Engine.Graphics;

namespace Orvane.Engine.Physics;

/// <summary>The very triangles of a mesh. It is always static: a surface has no weight to give a body.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>After reshaping the mesh, set this again.</summary>
    public required Mesh Mesh
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public override Body? Body => null;

    public override Bounds Bounds =>
        Bounds.Around(Array.ConvertAll(Mesh.GetPositions(), Transform.ToWorldPoint));

    internal override Bounds Reach => Mesh.Bounds;

    internal override float? Cast(Vector3 origin, Vector3 direction) => Triangle.Cast(Mesh, origin, direction);

    private protected override Solid[] CreateSolids() =>
    [
        .. from index in Enumerable.Range(0, Mesh.TriangleCount)
           let face = Triangle.Of(Mesh, index)
           where Vector3.Cross(face.B - face.A, face.C - face.A) != Vector3.Zero
           let corners = new VertexSupportMap([face.A, face.B, face.C])
           select new Solid(this, new PlacedCorners(corners, (face.A + face.B + face.C) / 3)),
    ];
}

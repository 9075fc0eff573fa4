/*
 * Fits one shared unit cube to the box through a matrix, so a new size or centre only releases the
 * fixture and the cached solids still hold.
 */
namespace Orvane.Engine.Physics;

/// <summary>A box along the axes of its object, and in that object's units.</summary>
public sealed class BoxCollider : ConvexCollider
{
    private static readonly Vector3 Thinnest = new(0.001f);

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Fixture.Release();
        }
    } = Vector3.One;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Fixture.Release();
        }
    }

    /// <summary>
    /// Sides lose their sign and are at least 0.001, so a size of 0 does not flatten the matrix.
    /// </summary>
    internal override Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Vector3.Max(Vector3.Abs(Size), Thinnest)) with { Translation = Center };

    internal override Matrix4x4 ToWorld => Placement * Transform.LocalToWorld;

    private protected override ConvexHull Shape => ConvexHull.Cube;
}

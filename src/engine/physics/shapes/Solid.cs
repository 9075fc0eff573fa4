using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Orvane.Engine.Physics;

/// <summary>One convex piece of a collider, as the solver sees it.</summary>
internal sealed class Solid(Collider collider, PlacedCorners corners) : RigidBodyShape
{
    private PlacedCorners _corners = corners;

    public Collider Collider => collider;

    /// <summary>Sets where it lies on its rigid body. Only while it is on none.</summary>
    public void Place(in Matrix4x4 matrix) => _corners.Place(matrix);

    public PlacedCorners PlacedAt(in Matrix4x4 matrix)
    {
        var copy = _corners;
        copy.Place(matrix);
        return copy;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        _corners.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => _corners.GetCenter(out point);
}

/*
 * Answers for bounds, weight, rays and solids from the one hull that a subclass supplies as Shape,
 * in the hull's own space except for Bounds, which is in world space.
 */
namespace Orvane.Engine.Physics;

/// <summary>A collider of one convex piece, which gives its body weight.</summary>
public abstract class ConvexCollider : Collider
{
    public override Bounds Bounds
    {
        get
        {
            var toWorld = ToWorld;
            // Starts from a point within the hull, because a default box would stretch the result
            // to the world origin.
            var bounds = Bounds.Around(Vector3.Transform(Shape.Centroid, toWorld));
            foreach (var point in Shape.Points)
                bounds = bounds.Including(Vector3.Transform(point, toWorld));
            return bounds;
        }
    }

    internal override Bulk Bulk => Shape.Bulk;

    internal override Bounds Reach => Shape.Bounds;

    private protected abstract ConvexHull Shape { get; }

    internal override float? Cast(Vector3 origin, Vector3 direction) => Shape.Cast(origin, direction);

    private protected override Solid[] CreateSolids() => [new(this, new PlacedCorners(Shape.Corners, Shape.Centroid))];
}

using Orvane.Engine.Graphics;

namespace Orvane.Engine.Physics;

public sealed class HullCollider : ConvexCollider
{
    public required ConvexHull Hull { get; init; }

    /// <summary>What the player sees of it, in the same space as the hull. The pointer picks by this.</summary>
    public Mesh? VisibleMesh { get; init; }

    // A simplified hull cuts corners, so the mesh stands out of it here and there.
    internal override Bounds Reach =>
        VisibleMesh is { } mesh ? Hull.Bounds.Including(mesh.Bounds.Min).Including(mesh.Bounds.Max) : Hull.Bounds;

    private protected override ConvexHull Shape => Hull;
}

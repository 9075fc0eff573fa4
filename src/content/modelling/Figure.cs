using Orvane.Engine.Graphics;

namespace Orvane.Content.Modelling;

/// <summary>
/// A toy as it is modelled: upright, at any scale, in the pieces that it comes apart into. Building it lays it on its
/// back, so that the camera above sees its best side, and brings it to size.
/// </summary>
public sealed class Figure(params Shape[] pieces)
{
    /// <summary>How steeply the level's camera looks down, in degrees.</summary>
    public const float CameraPitch = 80;

    private const float FinestTolerance = 0.0008f;
    private const int MostAttempts = 40;

    /// <summary>How far its front is turned to the left, in degrees, which shows its right side.</summary>
    public double Turn { get; init; }

    /// <summary>How far from above it is seen, in degrees.</summary>
    public double Above { get; init; } = 15;

    /// <summary>
    /// How far it leans anticlockwise in the picture, in degrees. Long things look larger on the slant.
    /// </summary>
    public double Lean { get; init; }

    /// <summary>Its longest side when built, in units.</summary>
    public double Size { get; init; } = 1.5;

    /// <summary>The most triangles that it may have.</summary>
    public int Budget { get; init; } = 1700;

    /// <summary>
    /// Builds the pieces in the finest detail that the budget allows. Slow: keep it off the main thread.
    /// </summary>
    public Mesh[] BuildPieces()
    {
        var pose = Matrix4x4.CreateFromQuaternion(
            Rotations.Euler(CameraPitch, 0, 0)
            * Rotations.Euler(0, 0, (float)Lean)
            * Rotations.Euler(-(float)Above, 0, 0)
            * Rotations.Euler(0, (float)Turn, 0));

        var surfaces = WithinBudget().ConvertAll(piece => piece.Transformed(pose));
        var bounds = Surface.Join(surfaces).ToMesh().Bounds;
        float longest = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        var fit = Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale((float)Size / longest);
        return [.. surfaces.Select(piece => piece.Transformed(fit).ToMesh())];
    }

    private List<Surface> WithinBudget()
    {
        // The count goes roughly with the inverse of the tolerance. Coming from a coarse first guess is much cheaper
        // than building the finest mesh only to learn that it is too large.
        float tolerance = 0.02f;
        tolerance = MathF.Max(FinestTolerance, 0.7f * tolerance * MathF.Pow(Excess(tolerance), 2));
        for (int attempt = 0; attempt < MostAttempts && Excess(tolerance) is > 1 and var excess; attempt++)
            tolerance *= MathF.Max(1.05f, excess);

        return [.. pieces.Select(piece => piece.Build(tolerance))];
    }

    private float Excess(float tolerance) => (float)pieces.Sum(piece => piece.Build(tolerance).TriangleCount) / Budget;
}

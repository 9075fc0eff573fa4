namespace Orvane.Engine.Animation;

/// <summary>
/// What an animation does to one bone, relative to its pose at rest. A curve left out leaves that at rest.
/// </summary>
public sealed record BoneMotion(string Bone)
{
    public Curve? X { get; init; }

    public Curve? Y { get; init; }

    /// <summary>Degrees, anticlockwise.</summary>
    public Curve? Angle { get; init; }

    public Curve? ScaleX { get; init; }

    public Curve? ScaleY { get; init; }

    internal BonePose At(float time) => new(
        new Vector2(X?.At(time) ?? 0, Y?.At(time) ?? 0),
        Angle?.At(time) ?? 0,
        new Vector2(ScaleX?.At(time) ?? 1, ScaleY?.At(time) ?? 1));
}

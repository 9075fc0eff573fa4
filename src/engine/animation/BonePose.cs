namespace Orvane.Engine.Animation;

/// <summary>How a bone differs from its pose at rest.</summary>
/// <param name="Angle">Degrees, anticlockwise.</param>
internal readonly record struct BonePose(Vector2 Offset, float Angle, Vector2 Scale)
{
    public static BonePose Rest => new(Vector2.Zero, 0, Vector2.One);

    public static BonePose Lerp(BonePose from, BonePose to, float amount) => new(
        Vector2.Lerp(from.Offset, to.Offset, amount),
        float.Lerp(from.Angle, to.Angle, amount),
        Vector2.Lerp(from.Scale, to.Scale, amount));
}

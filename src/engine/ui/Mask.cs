namespace Orvane.Engine.UI;

/// <summary>Confines its element and all below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Behaviour
{
    public float CornerRadius { get; init; }

    internal bool Admits(Vector2 screenPoint)
    {
        var rect = this.Rect.LocalRect;
        if (this.Rect.FromScreenPoint(screenPoint) is not { } point)
            return false;

        float radius = MathF.Min(CornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
        var core = rect.Inset(new Insets(radius));
        return Vector2.Distance(point, Vector2.Clamp(point, core.Min, core.Max)) <= radius;
    }
}

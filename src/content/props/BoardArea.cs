using Orvane.Content.Modelling;

namespace Orvane.Content.Props;

/// <summary>The ground between the walls. A board is modelled round the middle of it.</summary>
internal readonly record struct BoardArea(float Width, float Depth, float MiddleZ)
{
    private const float CornerRadius = 0.45f;

    public Line Outline => Inset(0);

    public Line Inset(double by) => Kit.Rectangle(Width - 2 * by, Depth - 2 * by, CornerRadius - by / 2);

    /// <summary>How far a point lies beyond the outline; inside it, less than 0.</summary>
    public float Beyond(Vector3 point)
    {
        var corner = new Vector2(Width, Depth) / 2 - new Vector2(CornerRadius);
        var past = Vector2.Abs(new Vector2(point.X, point.Z)) - corner;
        return Vector2.Max(past, Vector2.Zero).Length() + MathF.Min(MathF.Max(past.X, past.Y), 0) - CornerRadius;
    }

    /// <summary>Copies of a detail that lies along x, spaced along all four sides, clear of the corners.</summary>
    public Shape AlongSides(Shape detail, double inset, double spacing)
    {
        return Side(Width, Depth) + Side(Depth, Width).Turned(y: 90);

        Shape Side(double length, double across)
        {
            double run = length - 2 * (CornerRadius + Math.Max(0, inset - 0.1));
            int gaps = (int)Math.Round(run / spacing);
            return detail.Row(gaps + 1, x: run / gaps).At(0, 0, across / 2 - inset).MirroredZ();
        }
    }
}

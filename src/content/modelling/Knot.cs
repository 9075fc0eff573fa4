namespace Orvane.Content.Modelling;

/// <summary>
/// A point of a <see cref="Line"/>, written as (x, y), (x, y, z) or (x, y, z, width). The width multiplies the radius
/// of a tube there.
/// </summary>
public readonly record struct Knot(Vector4 Value)
{
    public static implicit operator Knot((double X, double Y) point) => (point.X, point.Y, 0, 1);

    public static implicit operator Knot((double X, double Y, double Z) point) => (point.X, point.Y, point.Z, 1);

    public static implicit operator Knot((double X, double Y, double Z, double Width) point) =>
        new(new Vector4((float)point.X, (float)point.Y, (float)point.Z, (float)point.Width));
}

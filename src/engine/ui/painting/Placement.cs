using SkiaSharp;

namespace Orvane.Engine.UI;

/// <summary>How an element's own space lies on the target's pixels.</summary>
/// <param name="ToPixels">From the element's space, y upward, to the target's, y downward.</param>
/// <param name="CanvasScale">Pixels to a unit of an element that is not scaled.</param>
internal readonly record struct Placement(Matrix3x2 ToPixels, float CanvasScale, bool IsAtRest)
{
    public Vector2 PixelsPerUnit =>
        new(float.Hypot(ToPixels.M11, ToPixels.M12), float.Hypot(ToPixels.M21, ToPixels.M22));

    /// <summary>Whether it is at rest and upright, so that its edges can lie on whole pixels.</summary>
    public bool IsSnapped => IsAtRest && ToPixels is { M11: > 0, M12: 0, M21: 0, M22: < 0 };

    public Placement Posed(Matrix3x2 pose) => new(pose * ToPixels, CanvasScale, IsAtRest: false);

    public bool Sees(SKCanvas target, Rect area)
    {
        if (area is not { Width: > 0, Height: > 0 } || ToPixels.GetDeterminant() == 0)
            return false;

        var (m, clip) = (ToPixels, target.DeviceClipBounds);
        var middle = Vector2.Transform(area.Center, m);
        var reach = (Vector2.Abs(m[0]) * area.Width + Vector2.Abs(m[1]) * area.Height) / 2;
        return Vector2.LessThanAll(middle - reach, new Vector2(clip.Right, clip.Bottom))
            && Vector2.GreaterThanAll(middle + reach, new Vector2(clip.Left, clip.Top));
    }

    /// <summary>Sets the target's matrix for drawing an area, and returns the area under that matrix.</summary>
    public SKRect Enter(SKCanvas target, Rect area)
    {
        if (!IsSnapped)
        {
            target.SetMatrix((Matrix3x2.CreateScale(1, -1) * ToPixels).ToSkia());
            return area.ToSkia();
        }

        target.ResetMatrix();
        var min = Vector2.Round(Vector2.Transform(new Vector2(area.X, area.Max.Y), ToPixels));
        var max = Vector2.Round(Vector2.Transform(new Vector2(area.Max.X, area.Y), ToPixels));

        // A hairline must not vanish between two pixels.
        max = Vector2.Max(max, min + Vector2.One);
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }
}

/*
 * Intersects a canvas's clip with a rectangle, plain or rounded, or with a sector. Both methods
 * also replace the canvas's matrix, so callers save before and restore after. Sector paths are
 * kept by angle until Dispose.
 */
using SkiaSharp;

namespace Orvane.Engine.UI;

/// <summary>Narrows a target's clip, from shapes that it keeps between frames.</summary>
internal sealed class Clipper : IDisposable
{
    private const int SectorSteps = 720;

    private readonly SKRoundRect _rounded = new();
    private readonly Dictionary<int, SKPath> _sectors = [];

    public void ToRect(SKCanvas target, Placement place, Rect area, float cornerRadius)
    {
        // On whole pixels a rectangle costs nothing but a scissor.
        place = place with { IsAtRest = true };
        var rect = place.Enter(target, area);
        if (cornerRadius == 0)
        {
            target.ClipRect(rect, antialias: !place.IsSnapped);
            return;
        }

        // When snapped, Enter has reset the matrix and the rectangle is in pixels, so the radius
        // is scaled too: 8 units at 1.5 pixels each make 12.
        float radius = cornerRadius * (place.IsSnapped ? place.PixelsPerUnit.X : 1);
        _rounded.SetRect(rect, radius, radius);
        target.ClipRoundRect(_rounded, antialias: true);
    }

    public void ToSector(SKCanvas target, Placement place, Rect area, float turns)
    {
        // Rounding down to half degrees lets nearby values share a path.
        int steps = (int)(turns * SectorSteps);
        if (!_sectors.TryGetValue(steps, out var sector))
            _sectors[steps] = sector = UnitSector(360f * steps / SectorSteps);

        // The unit circle is scaled by the full width and height, not half, so its arc passes
        // outside the area's corners and only the straight edges cut.
        var overArea = Matrix3x2.CreateScale(area.Width, -area.Height) * Matrix3x2.CreateTranslation(area.Center);
        target.SetMatrix((overArea * place.ToPixels).ToSkia());
        target.ClipPath(sector, antialias: true);
    }

    public void Dispose()
    {
        _rounded.Dispose();
        foreach (var sector in _sectors.Values)
            sector.Dispose();
    }

    private static SKPath UnitSector(float degrees)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        path.ArcTo(new SKRect(-1, -1, 1, 1), -90, degrees, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }
}

/*
 * Configures one shared paint and returns it. Every call overwrites its colour, filter and blend
 * mode, so a result holds only until the next call and stays owned here. An image takes only alpha
 * from the paint's colour, so a sprite's tint goes through a filter instead.
 */
using SkiaSharp;

namespace Orvane.Engine.UI;

/// <summary>Sets up one paint for each thing drawn, keeping the colour filters that tints need.</summary>
internal sealed class Palette : IDisposable
{
    /// <summary>A colour tween asks for a new filter in every frame, so they are not kept for ever.</summary>
    private const int MostFilters = 256;

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly Dictionary<(SKColor Color, bool IsGreyed), SKColorFilter> _filters = [];

    public SKPaint ForArea(Color color, float opacity) => Mix(color, opacity, filter: null, SKBlendMode.SrcOver);

    /// <summary>
    /// The filter's key leaves out the tint's alpha, so a fade reuses one filter.
    /// </summary>
    public SKPaint ForSprite(Tint tint, float opacity) => Mix(
        tint.Color,
        opacity,
        Filter(tint.Color.ToSkia().WithAlpha(byte.MaxValue), tint.IsGreyed),
        tint.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver);

    public void Dispose()
    {
        _paint.Dispose();
        DropFilters();
    }

    private static SKColorFilter Greying(SKColorF tint)
    {
        // Every output channel is the pixel's brightness times the tint's channel. Pure red under
        // a tint of (1, 0.5, 0) becomes (0.3, 0.15, 0).
        var brightness = new Vector3(0.3f, 0.59f, 0.11f);
        var (r, g, b) = (brightness * tint.Red, brightness * tint.Green, brightness * tint.Blue);
        float[] matrix = [r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private SKPaint Mix(Color color, float opacity, SKColorFilter? filter, SKBlendMode blend)
    {
        _paint.Color = (color with { A = color.A * opacity }).ToSkia();
        _paint.ColorFilter = filter;
        _paint.BlendMode = blend;
        return _paint;
    }

    private SKColorFilter? Filter(SKColor color, bool isGreyed)
    {
        // Multiplying by white changes nothing, but greying still needs its filter.
        if (color == SKColors.White && !isGreyed)
            return null;
        if (_filters.TryGetValue((color, isGreyed), out var kept))
            return kept;

        // A full cache is emptied whole, before the new filter is stored, so the one returned
        // stays alive.
        if (_filters.Count == MostFilters)
            DropFilters();
        return _filters[(color, isGreyed)] =
            isGreyed ? Greying(color) : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void DropFilters()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}

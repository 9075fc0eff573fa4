using Orvane.Engine.Graphics;
using SkiaSharp;

namespace Orvane.Engine.UI;

/// <summary>
/// What a <see cref="Graphic"/> draws with, in its element's own space. What is at rest lands on whole pixels, from an
/// image of just its size; what moves is drawn from whichever image there is.
/// </summary>
public sealed class Brush
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly RasterCache _rasters;
    private readonly Palette _palette;
    private readonly Clipper _clipper;
    private Placement _place;
    private SKCanvas _target = null!;
    private float _opacity;
    private bool _hasClipped;

    internal Brush(RasterCache rasters, Palette palette, Clipper clipper) =>
        (_rasters, _palette, _clipper) = (rasters, palette, clipper);

    /// <summary>Whether any of an area is inside the screen and the masks.</summary>
    public bool Sees(Rect area) => _place.Sees(_target, area);

    public void Fill(Rect area, Color color)
    {
        if (color.A > 0 && Sees(area))
            _target.DrawRect(_place.Enter(_target, area), _palette.ForArea(color, _opacity));
    }

    public void Draw(Sprite sprite, Rect area, Tint tint) => Draw(sprite, area, tint, _place);

    /// <summary>Draws a sprite that has a pose of its own inside the element, as a particle or a limb has.</summary>
    public void Draw(Sprite sprite, Rect area, Tint tint, Matrix3x2 pose) =>
        Draw(sprite, area, tint, _place.Posed(pose));

    /// <summary>The scale of a sprite's rim in an area: as asked, or less if the corners would overlap.</summary>
    internal static float RimScale(Sprite sprite, Rect area, float asked)
    {
        var room = area.Size / sprite.Border.Total;
        return MathF.Min(asked, MathF.Min(room.X, room.Y));
    }

    internal void DrawSliced(Sprite sprite, Rect area, float borderScale, Tint tint)
    {
        if (!(tint.Color.A > 0 && Sees(area)))
            return;

        var unstretched = sprite.Size * RimScale(sprite, area, borderScale);
        var image = Raster(sprite, unstretched * _place.PixelsPerUnit, unstretched, _place);
        var imageSize = new Vector2(image.Width, image.Height);
        var place = _place.Enter(_target, area);

        // Skia draws the corners one pixel to a unit, so the unit is made a pixel of the image.
        var zoom = _place.IsSnapped ? Vector2.One : imageSize / unstretched;
        _target.Scale(1 / zoom.X, 1 / zoom.Y);
        _target.DrawImageNinePatch(
            image,
            Middle(sprite, imageSize),
            new SKRect(place.Left * zoom.X, place.Top * zoom.Y, place.Right * zoom.X, place.Bottom * zoom.Y),
            SKFilterMode.Linear,
            _palette.ForSprite(tint, _opacity));
    }

    /// <summary>Confines the rest of this graphic's drawing.</summary>
    internal void Clip(Rect area)
    {
        BeginClip();
        _clipper.ToRect(_target, _place, area, cornerRadius: 0);
    }

    /// <param name="turns">Clockwise from twelve o'clock.</param>
    internal void ClipToSector(Rect area, float turns)
    {
        BeginClip();
        _clipper.ToSector(_target, _place, area, turns);
    }

    /// <inheritdoc cref="RasterCache.Claim"/>
    internal void Claim(Graphic owner, Sprite sprite) => _rasters.Claim(owner, sprite);

    internal void Paint(Graphic graphic, SKCanvas target, Placement place, float opacity)
    {
        (_target, _place, _opacity, _hasClipped) = (target, place, opacity, false);
        graphic.World.Faults.Guard((graphic, brush: this), static call => call.graphic.Draw(call.brush));
        if (_hasClipped)
            target.Restore();
    }

    /// <summary>The pixels of a sprite's image that stretch. There must be one at least.</summary>
    private static SKRectI Middle(Sprite sprite, Vector2 imageSize)
    {
        var (border, scale) = (sprite.Border, imageSize / sprite.Size);
        var min = Vector2.Min(Vector2.Round(new Vector2(border.Left, border.Top) * scale), imageSize - Vector2.One);
        var max = imageSize - Vector2.Round(new Vector2(border.Right, border.Bottom) * scale);
        max = Vector2.Max(max, min + Vector2.One);
        return new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    private void Draw(Sprite sprite, Rect area, Tint tint, Placement place)
    {
        if (!(tint.Color.A > 0 && place.Sees(_target, area)))
            return;

        var destination = place.Enter(_target, area);
        var pixels = place.IsSnapped ? new(destination.Width, destination.Height) : area.Size * place.PixelsPerUnit;
        var image = Raster(sprite, pixels, area.Size, place);
        var sampling = image.Width > 2 * pixels.X ? Reduced : Smooth;
        _target.DrawImage(image, destination, sampling, _palette.ForSprite(tint, _opacity));
    }

    private SKImage Raster(Sprite sprite, Vector2 pixels, Vector2 units, Placement place) => place.IsAtRest
        ? _rasters.Exact(sprite, pixels)
        : _rasters.Near(sprite, pixels, units * place.CanvasScale);

    private void BeginClip()
    {
        if (!_hasClipped)
            _target.Save();
        _hasClipped = true;
    }
}

/*
 * Turns a finished layout into a sprite. The constructor groups the visible glyphs into text blobs
 * and icons, measures the bounds, and hands Record to the sprite as its drawing routine. Record
 * paints back to front: shadow, outline, faces, icons. Runs, icons and bounds share the layout's
 * canvas units with y downward, while Area flips y for whoever places the sprite.
 */
using Orvane.Engine.Graphics;
using SkiaSharp;

namespace Orvane.Engine.UI;

/// <summary>
/// A laid-out text as one sprite. It then costs one quad a frame and scales without new glyphs being rasterised, and
/// when it fades its outline does not show through its face.
/// </summary>
internal sealed class TextPicture
{
    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private readonly List<(Sprite Sprite, SKRect Place)> _icons = [];
    private readonly SKRect _bounds;

    public TextPicture(TextLayout layout, TextInk ink)
    {
        (Layout, Ink) = (layout, ink);
        // A blob is drawn with one font and one colour, hence a group for each typeface and style.
        // A style without a colour stays null here and takes the ink's colour in Record.
        foreach (var run in layout.Placed.Where(IsInked).GroupBy(placed => (placed.Glyph.Typeface, placed.Glyph.Style)))
        {
            if (run.Key.Style.Sprite is { } sprite)
                _icons.AddRange(run.Select(placed => (sprite, IconPlace(placed.Glyph, placed.Pen))));
            else
                _runs.Add((Blob(run.Key.Typeface, [.. run]), run.Key.Style.Color));
        }

        // Record reads the runs, the icons and these bounds, so they are complete before the
        // sprite receives it.
        _bounds = Bounds();
        Sprite = new Sprite("text", Record);
    }

    public TextLayout Layout { get; }

    public TextInk Ink { get; }

    public Sprite Sprite { get; }

    /// <summary>Where the sprite goes, measured from the upper-left corner of the layout's box, y upward.</summary>
    public Rect Area => new(_bounds.Left, -_bounds.Bottom, _bounds.Width, _bounds.Height);

    private float Em => Layout.FontSize;

    private static bool IsInked((Glyph Glyph, Vector2 Pen) placed) =>
        !placed.Glyph.IsSpace && !char.IsControl(placed.Glyph.Character);

    /// <summary>Tall enough for stacked accents and for descenders.</summary>
    private SKRect Cell(Glyph glyph, Vector2 pen) =>
        new(pen.X, pen.Y - 1.1f * Em, pen.X + glyph.Advance * Em, pen.Y + 0.4f * Em);

    /// <summary>
    /// The top lies half of capital plus sprite height above the baseline, which puts the icon's
    /// middle level with the middle of the capitals.
    /// </summary>
    private SKRect IconPlace(Glyph glyph, Vector2 pen) => SKRect.Create(
        pen.X + Glyph.SpriteMargin * Em,
        pen.Y - (Typeface.CapHeight + Glyph.SpriteHeight) / 2 * Em,
        (glyph.Advance - 2 * Glyph.SpriteMargin) * Em,
        Glyph.SpriteHeight * Em);

    private SKTextBlob Blob(Typeface typeface, (Glyph Glyph, Vector2 Pen)[] run)
    {
        // Without hinting and with subpixel places, glyphs keep their shapes and spacing when the
        // picture is scaled.
        using var font = new SKFont(typeface.Outlines, Em) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            Array.ConvertAll(run, placed => placed.Glyph.Id),
            font,
            Array.ConvertAll(run, placed => (SKPoint)(placed.Pen + placed.Glyph.Offset * Em)));
        return builder.Build()!;
    }

    private SKRect Bounds()
    {
        // Covers a text that is empty or only spaces; Aggregate would throw on an empty sequence.
        if (_runs.Count + _icons.Count == 0)
            return SKRect.Empty;

        var bounds = Layout.Placed.Select(placed => Cell(placed.Glyph, placed.Pen)).Aggregate(SKRect.Union);
        // Grows both sides alike, whichever way the shadow falls. With a shadow of (0.05, -0.1),
        // an outline of 0.04 and an Em of 20, that is 1.8 across and 2.8 down. Cells are only as
        // wide as the advance, so the sides get another 0.15 em for overhanging strokes.
        var trimmings = (Vector2.Abs(Ink.ShadowOffset) + new Vector2(Ink.OutlineWidth)) * Em;
        return SKRect.Inflate(bounds, trimmings.X + 0.15f * Em, trimmings.Y);
    }

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        var target = recorder.BeginRecording(SKRect.Create(_bounds.Size));
        // The recording starts at zero, so the bounds' upper-left corner is moved there.
        target.Translate(-_bounds.Left, -_bounds.Top);

        if (Ink.ShadowOffset != Vector2.Zero)
            DrawSilhouette(target, Ink.ShadowOffset * Em, Ink.ShadowColor);
        if (Ink.OutlineWidth > 0)
            DrawSilhouette(target, Vector2.Zero, Ink.OutlineColor);

        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (blob, color) in _runs)
        {
            paint.Color = (color ?? Ink.Color).ToSkia();
            target.DrawText(blob, 0, 0, paint);
        }

        // Icons have no part in the silhouettes, so they get neither shadow nor outline.
        foreach (var (sprite, place) in _icons)
            sprite.Draw(target, place);
        return recorder.EndRecording();
    }

    /// <summary>
    /// The offset counts y upward and is negated for the canvas. A stroke straddles the contour, so
    /// its width is doubled: 0.05 em at an Em of 40 makes a stroke of 4, of which 2 show outside.
    /// </summary>
    private void DrawSilhouette(SKCanvas target, Vector2 offset, Color color)
    {
        // Neighbouring outlines overlap; drawn solid into a layer, they do not darken each other.
        using var layer = new SKPaint { Color = color.ToSkia() };
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = (color with { A = 1 }).ToSkia(),
            StrokeWidth = 2 * Ink.OutlineWidth * Em,
            StrokeJoin = SKStrokeJoin.Round,
        };

        target.SaveLayer(layer);
        DrawAll(SKPaintStyle.Fill);
        if (Ink.OutlineWidth > 0)
            DrawAll(SKPaintStyle.Stroke);
        // Here the layer's paint applies the colour's alpha, once for the whole shape.
        target.Restore();

        void DrawAll(SKPaintStyle style)
        {
            paint.Style = style;
            foreach (var (blob, _) in _runs)
                target.DrawText(blob, offset.X, -offset.Y, paint);
        }
    }
}

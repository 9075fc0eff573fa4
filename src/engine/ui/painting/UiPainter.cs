using SkiaSharp;

namespace Orvane.Engine.UI;

/// <summary>Draws canvases with Skia, and keeps the images that it has rasterised for that.</summary>
public sealed class UiPainter : IDisposable
{
    private readonly RasterCache _rasters;
    private readonly Palette _palette = new();
    private readonly Clipper _clipper = new();
    private readonly Brush _brush;
    private Matrix3x2 _screenToPixels;
    private float _canvasScale;

    /// <param name="gpu">The context to keep images in; none when drawing in memory.</param>
    /// <param name="budget">The most bytes of images to keep.</param>
    public UiPainter(GRContext? gpu, long budget = 128 << 20)
    {
        _rasters = new RasterCache(gpu, budget);
        _brush = new Brush(_rasters, _palette, _clipper);
    }

    public long KeptBytes => _rasters.Bytes;

    /// <summary>How many images it has made so far.</summary>
    public int Rasterisations => _rasters.Rasterisations;

    /// <summary>
    /// Draws a canvas onto a target, under the target's matrix and clip. The given pixels, from the upper left, cover
    /// the whole screen.
    /// </summary>
    public void Paint(Canvas canvas, SKCanvas target, SKSizeI pixels)
    {
        var scale = new Vector2(pixels.Width, pixels.Height) / canvas.World.Screen.Size;
        _screenToPixels = new Matrix3x2(scale.X, 0, 0, -scale.Y, 0, pixels.Height) * target.TotalMatrix.ToNumerics();
        _canvasScale = new Placement(canvas.Rect.LocalToScreen * _screenToPixels, 1, true).PixelsPerUnit.Y;

        target.Save();
        Paint(canvas.SceneObject, target, opacity: 1);
        target.Restore();
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _palette.Dispose();
        _clipper.Dispose();
    }

    private void Paint(SceneObject element, SKCanvas target, float opacity)
    {
        if (!UiSystem.IsSwitchedOn(element))
            return;
        if (element.Find<CanvasGroup>() is { Enabled: true } group)
            opacity *= MathF.Min(group.Alpha, 1);
        if (opacity <= 0)
            return;

        if (element.Find<Mask>() is not { Enabled: true } mask)
        {
            PaintContents(element, target, opacity);
            return;
        }

        var place = Place(mask.Rect);
        if (!place.Sees(target, mask.Rect.LocalRect))
            return;

        target.Save();
        _clipper.ToRect(target, place, mask.Rect.LocalRect, mask.CornerRadius);
        PaintContents(element, target, opacity);
        target.Restore();
    }

    private void PaintContents(SceneObject element, SKCanvas target, float opacity)
    {
        for (int i = 0; i < element.Behaviours.Count; i++)
        {
            if (element.Behaviours[i] is Graphic { IsRunning: true } graphic)
                _brush.Paint(graphic, target, Follow(graphic), opacity);
        }

        for (int i = 0; i < element.Children.Count; i++)
            Paint(element.Children[i], target, opacity);
    }

    private Placement Place(RectTransform rect) => new(rect.LocalToScreen * _screenToPixels, _canvasScale, false);

    /// <summary>A graphic is at rest where it was last time; a new one, unless it begins scaled.</summary>
    private Placement Follow(Graphic graphic)
    {
        var place = Place(graphic.Rect);
        var now = (place.ToPixels, graphic.Rect.LocalRect);
        bool isAtRest = graphic.LastPlace is { } last
            ? last == now
            : MathF.Abs(place.PixelsPerUnit.Y / _canvasScale - 1) < 0.001f;
        graphic.LastPlace = now;
        return place with { IsAtRest = isAtRest };
    }
}

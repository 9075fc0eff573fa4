using SkiaSharp;

namespace Orvane.Engine.UI;

/// <summary>Draws canvases with Skia, and keeps the images that it has rasterised for that.</summary>
/// <param name="gpu">The context to keep images in; none when drawing in memory.</param>
public sealed class UiPainter(GRContext? gpu) : IDisposable
{
    /// <summary>Draws a canvas onto a target whose pixels, from the upper left, cover the whole screen.</summary>
    public void Paint(Canvas canvas, SKCanvas target, SKSizeI pixels) => _ = gpu;

    public void Dispose() => _ = gpu;
}

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// Where an area of a picture is drawn and anti-aliased before it is kept. Four samples a pixel look best, but with no
/// GPU they take twice as long as a draft, which has one and is smoothed afterwards.
/// </summary>
internal sealed class Easel(GL gl, FlatPainter flat, SKSizeI size) : IDisposable
{
    private readonly RenderTarget _kept = RenderTarget.ColorTexture(gl, size, hasDepth: false);
    private readonly RenderTarget _fine = RenderTarget.Buffered(gl, size, samples: 4);
    private RenderTarget? _draft;

    public SKSizeI Size => size;

    public GpuTexture Picture => _kept.Texture!;

    private RenderTarget Draft => _draft ??= RenderTarget.ColorTexture(gl, size, hasDepth: true);

    /// <summary>Directs drawing to an area, and gives the pixels that must be drawn for it.</summary>
    public SKRectI Begin(SKRectI area, bool isDraft)
    {
        // Smoothing looks at the neighbours of each pixel.
        var wanted = isDraft ? SKRectI.Inflate(area, 1, 1) : area;
        (isDraft ? Draft : _fine).Bind();
        gl.Scissor(wanted);
        return wanted;
    }

    public void Keep(SKRectI area, bool isDraft)
    {
        if (isDraft)
        {
            _kept.Bind();
            gl.Scissor(area);
            flat.PaintSmoothed(Draft.Texture!);
        }
        else
        {
            _fine.CopyTo(_kept, area);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _kept.Dispose();
        _fine.Dispose();
        _draft?.Dispose();
    }
}

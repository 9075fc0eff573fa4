using Orvane.Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>Lets Skia draw canvases into a framebuffer of the context that it shares with us.</summary>
internal sealed class CanvasPainter : IDisposable
{
    private const int StencilBits = 8;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly UiPainter _painter;
    private (uint Framebuffer, SKSizeI Size) _target;
    private SKSurface? _surface;
    private SKCanvas? _skia;
    private bool _isDrawing;

    public CanvasPainter(Func<string, nint> getProcAddress)
    {
        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        _functions = GRGlInterface.CreateOpenGl(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name))
            ?? throw Unusable();
        _context = GRContext.CreateGl(_functions) ?? throw Unusable();
        _painter = new UiPainter(_context);
    }

    /// <param name="area">The play area, from the upper left.</param>
    public void Paint(Canvas canvas, uint framebuffer, SKSizeI size, SKRectI area)
    {
        if (!_isDrawing)
            _context.ResetContext();
        _isDrawing = true;

        var skia = CanvasOn(framebuffer, size);
        int saved = skia.Save();
        skia.ClipRect(area);
        skia.Translate(area.Left, area.Top);
        _painter.Paint(canvas, skia, area.Size);
        skia.RestoreToCount(saved);
    }

    /// <summary>Hands over what has been painted. Nobody else may use the context between painting and this.</summary>
    public void Flush()
    {
        if (_isDrawing)
            _context.Flush();
        _isDrawing = false;
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }

    private static FatalException Unusable() => new("The graphics driver lacks OpenGL functions that the game needs.");

    private SKCanvas CanvasOn(uint framebuffer, SKSizeI size)
    {
        if (_skia is not null && _target == (framebuffer, size))
            return _skia;

        _surface?.Dispose();
        _target = (framebuffer, size);
        var info = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, info);
        _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw Unusable();
        return _skia = _surface.Canvas;
    }
}

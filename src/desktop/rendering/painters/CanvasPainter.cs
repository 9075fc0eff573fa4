using Orvane.Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>Lets Skia draw canvases into a framebuffer of the context that it shares with us.</summary>
internal sealed class CanvasPainter : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>With no GPU this is ordinary memory, and Skia would help itself to four times as much.</summary>
    private const long CacheBytes = 64 << 20;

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
        _context.SetResourceCacheLimit(CacheBytes);
        _painter = new UiPainter(_context);
    }

    public void Paint(Canvas canvas, in Destination to)
    {
        if (!_isDrawing)
            _context.ResetContext();
        _isDrawing = true;

        var skia = CanvasOn(to.Framebuffer, to.Size);
        int saved = skia.Save();
        skia.ClipRect(to.Area);
        skia.Translate(to.Area.Left, to.Area.Top);
        _painter.Paint(canvas, skia, to.Area.Size);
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

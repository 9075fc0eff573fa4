using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// Takes pictures of worlds with no window, through the code that draws the real one. Any thread may use it, but only
/// one at a time may use any view.
/// </summary>
public sealed class OffscreenView : IDisposable
{
    private readonly HiddenContext _context = new();
    private readonly GL _gl;
    private readonly FrameRenderer _renderer;
    private RenderTarget? _target;

    /// <exception cref="FatalException">There is no OpenGL 3.3 to be had.</exception>
    public OffscreenView()
    {
        _gl = GL.GetApi(GlWindow.GetProcAddress);
        _renderer = new FrameRenderer(GlWindow.GetProcAddress);
        _context.Release();
    }

    /// <summary>Draws what a window of this size would show. Call it as the drawing step of a frame.</summary>
    public SKImage Capture(World world, int width, int height)
    {
        _context.Acquire();
        try
        {
            return Read(DrawIntoTarget(world, new SKSizeI(width, height), isStill: true));
        }
        finally
        {
            _context.Release();
        }
    }

    /// <summary>Draws a frame to the end just as the window would, and takes no picture of it. For measuring.</summary>
    public void Draw(World world, int width, int height)
    {
        _context.Acquire();
        try
        {
            DrawIntoTarget(world, new SKSizeI(width, height), isStill: false);
            _gl.Finish();
        }
        finally
        {
            _context.Release();
        }
    }

    public void Dispose()
    {
        _context.Acquire();
        _renderer.Dispose();
        _target?.Dispose();
        _gl.Dispose();
        _context.Dispose();
    }

    private RenderTarget DrawIntoTarget(World world, SKSizeI size, bool isStill)
    {
        if (_target?.Size != size)
        {
            _target?.Dispose();
            _target = RenderTarget.Buffered(_gl, size, samples: 0);
        }

        _renderer.Draw(world, size, _target.Handle, isStill);
        return _target;
    }

    private unsafe SKImage Read(RenderTarget target)
    {
        var (width, height) = (target.Size.Width, target.Size.Height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bottomFirst = new SKBitmap(info);
        target.Bind();
        _gl.ReadPixels(
            0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bottomFirst.GetPixels());

        using var upright = new SKBitmap(info);
        for (int row = 0; row < height; row++)
            bottomFirst.GetPixelSpan(0, height - 1 - row)[..info.RowBytes].CopyTo(upright.GetPixelSpan(0, row));
        return SKImage.FromBitmap(upright);
    }
}

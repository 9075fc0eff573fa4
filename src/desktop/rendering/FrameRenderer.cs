using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>Draws the frames of a world. It is made, used and disposed of with its OpenGL context current.</summary>
public sealed class FrameRenderer(Func<string, nint> getProcAddress) : IDisposable
{
    private readonly GL _gl = GL.GetApi(getProcAddress);

    /// <summary>Draws a frame into the default framebuffer, with bars around the play area.</summary>
    public void Draw(World world, SKSizeI drawable)
    {
        var area = PlayArea.Fit(world.Screen, drawable);
        _gl.Viewport(area.Left, drawable.Height - area.Bottom, (uint)area.Width, (uint)area.Height);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose() => _gl.Dispose();
}

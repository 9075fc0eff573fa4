/*
 * Makes 2D textures through three factories, for sprites, for colours to draw into and for depths.
 * The private constructor allocates the storage and leaves the texture bound to unit 0. The
 * factories rely on that, because mipmapping and the sampling settings act on whatever is bound,
 * not on a handle. Binding another texture between those steps would change the wrong one.
 */
using Orvane.Engine.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>A picture on the GPU. Colours are sRGB with premultiplied alpha.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const float SmallestSprite = 256;
    private const float LargestSprite = 2048;

    private readonly GL _gl;

    /// <summary>
    /// With no pixels the driver only reserves storage, and its contents are undefined until
    /// something is drawn or cleared.
    /// </summary>
    private unsafe GpuTexture(GL gl, SKSizeI size, InternalFormat stored, PixelFormat given, nint pixels = 0)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, stored, (uint)size.Width, (uint)size.Height, 0, given,
            PixelType.UnsignedByte, (void*)pixels);
    }

    public uint Handle { get; }

    /// <summary>A sprite, top row first, mipmapped and repeating.</summary>
    public static GpuTexture Of(GL gl, Sprite sprite)
    {
        float longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        // Brings the longer side into 256 to 2048 and scales the other alike: 100 x 50 becomes 256
        // x 128, and 4096 x 1024 becomes 2048 x 512.
        float scale = Math.Clamp(longest, SmallestSprite, LargestSprite) / longest;
        // A thin sprite could round to no pixels at all: 4096 x 1 scales to 2048 x 0.5, which this
        // raises to 2048 x 1.
        var size = Vector2.Max(sprite.Size * scale, Vector2.One);
        using var image = sprite.Rasterise((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        using var pixels = image.PeekPixels();

        var texture = new GpuTexture(gl, pixels.Size, InternalFormat.Rgba8, PixelFormat.Rgba, pixels.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.Linear, GLEnum.Repeat);
        return texture;
    }

    /// <summary>A picture to draw into, and to show pixel for pixel.</summary>
    public static GpuTexture Blank(GL gl, SKSizeI size)
    {
        var texture = new GpuTexture(gl, size, InternalFormat.Rgba8, PixelFormat.Rgba);
        texture.SetSampling(GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Depths to draw into. Sampling it says how much of a place is no nearer than a given depth.</summary>
    public static GpuTexture Depths(GL gl, SKSizeI size)
    {
        var texture = new GpuTexture(gl, size, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
        texture.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        // With comparison on, the linear filter blends the outcomes for neighbouring texels rather
        // than their depths, hence a share from 0 to 1.
        texture.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    public void Bind(int unit = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        // A sampler object left on the unit, perhaps by Skia, would override the filters and
        // wrapping set on the texture itself.
        _gl.BindSampler((uint)unit, 0);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void SetSampling(GLEnum shrunk, GLEnum enlarged, GLEnum wrap)
    {
        Set(TextureParameterName.TextureMinFilter, shrunk);
        Set(TextureParameterName.TextureMagFilter, enlarged);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}

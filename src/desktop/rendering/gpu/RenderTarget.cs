/*
 * Builds framebuffers in three forms: renderbuffers only, a colour texture, or a depth texture.
 * The constructor binds the new framebuffer, Attach adds storage to whichever one is bound, and
 * Checked asks the driver whether the result is usable, so nothing may bind another framebuffer in
 * between. A factory therefore returns with its target bound and the viewport set to its size. The
 * target owns its renderbuffers and texture, and Dispose frees them with it.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>A framebuffer of our own, with what is attached to it.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _buffers = [];

    private RenderTarget(GL gl, SKSizeI size)
    {
        _gl = gl;
        Size = size;
        Handle = gl.GenFramebuffer();
        Bind();
    }

    public uint Handle { get; }

    public SKSizeI Size { get; }

    /// <summary>What has been drawn, for a target that can be sampled.</summary>
    public GpuTexture? Texture { get; private set; }

    /// <summary>Colour, depth and stencil, with so many samples a pixel (0 for plain pixels).</summary>
    public static RenderTarget Buffered(GL gl, SKSizeI size, uint samples)
    {
        var target = new RenderTarget(gl, size);
        target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        return target.Checked();
    }

    /// <summary>
    /// Texture then holds the colours. Depth and stencil go to a renderbuffer, which can be tested
    /// against but not sampled.
    /// </summary>
    public static RenderTarget ColorTexture(GL gl, SKSizeI size, bool hasDepth)
    {
        var target = new RenderTarget(gl, size);
        target.Attach(FramebufferAttachment.ColorAttachment0, GpuTexture.Blank(gl, size));
        if (hasDepth)
            target.Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 0);
        return target.Checked();
    }

    public static RenderTarget DepthTexture(GL gl, SKSizeI size)
    {
        var target = new RenderTarget(gl, size);
        target.Attach(FramebufferAttachment.DepthAttachment, GpuTexture.Depths(gl, size));
        // OpenGL 3.3 calls a framebuffer without colours incomplete while drawing or reading still
        // names a colour attachment, and Checked would throw.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target.Checked();
    }

    /// <summary>
    /// The viewport belongs to the context and not to the framebuffer, so it is set here too;
    /// otherwise drawing would keep the extent of the target bound before.
    /// </summary>
    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Copies colours to the same place in another target, blending the samples of each pixel.</summary>
    public void CopyTo(RenderTarget other, SKRectI area)
    {
        // Reading and drawing are left bound to different targets and the viewport is untouched,
        // so call Bind on the next target before drawing. Rows count from the bottom, which makes
        // the area's Top its lower edge. Source and destination rectangles are equal because
        // samples cannot be blended and stretched in one copy.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
        _gl.BlitFramebuffer(
            area.Left, area.Top, area.Right, area.Bottom, area.Left, area.Top, area.Right, area.Bottom,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// The texture goes too, so nothing may sample it after this.
    /// </summary>
    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private void Attach(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void Attach(FramebufferAttachment place, GpuTexture texture)
    {
        Texture = texture;
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, TextureTarget.Texture2D, texture.Handle, 0);
    }

    private RenderTarget Checked() =>
        _gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete
            ? this
            : throw new FatalException($"The graphics driver cannot draw {Size.Width} x {Size.Height} pixels.");
}

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>Short ways to set the state of an OpenGL context.</summary>
internal static class GlState
{
    /// <summary>Undoes whatever Skia, which shares the context, may have left set.</summary>
    public static void ResetState(this GL gl)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>Whether the processor does the drawing, for want of a GPU.</summary>
    public static bool IsSoftware(this GL gl)
    {
        string name = gl.GetStringS(StringName.Renderer);
        string[] signs = ["llvmpipe", "softpipe", "software", "basic render"];
        return signs.Any(sign => name.Contains(sign, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Switches depth testing and the culling of back faces, which only meshes want.</summary>
    public static void SwitchSolids(this GL gl, bool isOn)
    {
        gl.Switch(EnableCap.DepthTest, isOn);
        gl.Switch(EnableCap.CullFace, isOn);
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Confines drawing to pixels counted from the lower left.</summary>
    public static void Scissor(this GL gl, SKRectI area)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
    }

    public static void Clear(this GL gl, Color color)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}

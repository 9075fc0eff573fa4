using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// Outlines a mesh with flat copies of it, shifted every way across the screen and kept off its own silhouette. Unlike
/// a swollen hull, that gives an even line whatever the mesh is made of, and none between its parts.
/// </summary>
internal sealed class OutlinePainter(GL gl) : IDisposable
{
    private readonly ShaderProgram _program = new(gl, "outline.vert", "outline.frag");

    /// <summary>Expects the solid meshes to be drawn, and the stencil clear.</summary>
    public void Paint(ReadOnlySpan<SeenMesh> meshes, SKRectI area, in Lens lens)
    {
        int drawn = 0;
        foreach (ref readonly var mesh in meshes)
        {
            if (mesh.Look.OutlineWidth > 0 && mesh.Area.IntersectsWith(area))
                Draw(mesh.Look, lens, mark: drawn++ % byte.MaxValue + 1);
        }
    }

    public void Dispose() => _program.Dispose();

    private void Draw(in MeshLook look, in Lens lens, int mark)
    {
        _program.Use();
        _program.Set("toClip", look.ToWorld * lens.WorldToClip);
        _program.Set("color", look.OutlineColor);
        gl.Enable(EnableCap.StencilTest);

        _program.Set("reach", Vector2.Zero);
        gl.StencilFunc(StencilFunction.Never, mark, 0xFF);
        gl.StencilOp(StencilOp.Replace, StencilOp.Keep, StencilOp.Keep);
        look.Mesh.Draw(look.IsMirrored);

        // Enough of them that the line sags by no more than a third of a pixel between two.
        int copies = 4 * (int)MathF.Ceiling(MathF.Sqrt(look.OutlineWidth));
        _program.Set("turn", MathF.Tau / copies);
        _program.Set("reach", new Vector2(2 * look.OutlineWidth) / lens.Size);
        gl.StencilFunc(StencilFunction.Notequal, mark, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        look.Mesh.Draw(look.IsMirrored, (uint)copies);

        gl.Disable(EnableCap.StencilTest);
    }
}

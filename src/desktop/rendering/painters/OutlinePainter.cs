using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// Outlines a mesh with flat copies of it, shifted every way across the screen and kept off its own silhouette. Unlike
/// a swollen hull, that gives an even line whatever the mesh is made of, and none between its parts.
/// </summary>
internal sealed class OutlinePainter(GL gl) : IDisposable
{
    private const int Copies = 12;

    private readonly ShaderProgram _program = new(gl, "outline.vert", "outline.frag", $"#define COPIES {Copies}");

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

        _program.Set("reach", new Vector2(2 * look.OutlineWidth) / lens.Size);
        gl.StencilFunc(StencilFunction.Notequal, mark, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        look.Mesh.Draw(look.IsMirrored, Copies);

        gl.Disable(EnableCap.StencilTest);
    }
}

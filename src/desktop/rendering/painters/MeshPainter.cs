using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>Draws meshes into the bound target: the solid ones, then outlines, then the transparent ones.</summary>
internal sealed class MeshPainter(GL gl) : IDisposable
{
    private const int ShadowUnit = 1;

    /// <summary>
    /// With no GPU, meshes are handed over so many at a time: other cores then fill their pixels while this one works
    /// out the vertices of the next. It saves a fifth of a busy frame.
    /// </summary>
    private const int Batch = 16;

    private readonly OutlinePainter _outlines = new(gl);

    // One program a kind of material: with no GPU, a branch that is not taken costs as much as one that is.
    private readonly Dictionary<(bool IsLit, bool IsTextured), ShaderProgram> _programs = [];
    private ShaderProgram? _inUse;
    private Setting _setting;
    private bool _isDraft;

    public ShaderProgram DepthProgram { get; } = new(gl, "depth.vert", "depth.frag");

    /// <param name="meshes">Nearest first, so that little is shaded only to be covered.</param>
    /// <param name="area">Meshes that do not touch it are left out.</param>
    public void Paint(ReadOnlySpan<SeenMesh> meshes, SKRectI area, in Setting setting, ShadowMap shadows, bool isDraft)
    {
        (_setting, _isDraft, _inUse) = (setting, isDraft, null);
        gl.SwitchSolids(true);
        shadows.Bind(ShadowUnit);
        DrawSolids(meshes, area);

        gl.Enable(EnableCap.Blend);
        _outlines.Paint(meshes, area, setting.Lens);
        _inUse = null;

        gl.DepthMask(false);
        for (int i = meshes.Length - 1; i >= 0; i--)
        {
            if (meshes[i].Look.IsTransparent && meshes[i].Area.IntersectsWith(area))
                Draw(meshes[i].Look);
        }

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.SwitchSolids(false);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
        DepthProgram.Dispose();
        _outlines.Dispose();
    }

    private static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    /// <summary>Keeps normals upright on their surface however unevenly it is scaled.</summary>
    private static Matrix4x4 ForNormals(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;

    private void DrawSolids(ReadOnlySpan<SeenMesh> meshes, SKRectI area)
    {
        int drawn = 0;
        foreach (ref readonly var mesh in meshes)
        {
            if (mesh.Look.IsTransparent || !mesh.Area.IntersectsWith(area))
                continue;

            Draw(mesh.Look);
            if (_isDraft && ++drawn % Batch == 0)
                gl.Flush();
        }
    }

    private void Draw(in MeshLook look)
    {
        var program = Use(look.IsLit, look.Texture is not null);
        var toView = look.ToWorld * _setting.Lens.View;
        program.Set("toView", toView);
        program.Set("normalToView", ForNormals(toView));
        program.Set("tint", look.Tint);
        program.Set("leastAlpha", look.IsTransparent ? 0f : 1f);
        look.Texture?.Bind();
        look.Mesh.Draw(look.IsMirrored);
    }

    private ShaderProgram Use(bool isLit, bool isTextured)
    {
        if (!_programs.TryGetValue((isLit, isTextured), out var program))
        {
            string defines = $"#define LIT {(isLit ? 1 : 0)}\n#define TEXTURED {(isTextured ? 1 : 0)}";
            _programs[(isLit, isTextured)] = program = new ShaderProgram(gl, "mesh.vert", "mesh.frag", defines);
        }

        if (program != _inUse)
        {
            _inUse = program;
            program.Use();
            Prepare(program);
        }

        return program;
    }

    private void Prepare(ShaderProgram program)
    {
        var (lens, light, lighting, _) = _setting;
        program.Set("projection", lens.Projection);

        Matrix4x4.Invert(lens.View, out var viewToWorld);
        var toKey = Vector3.TransformNormal(-light.Direction, lens.View);
        program.Set("toKey", toKey);
        program.Set("halfway", Vector3.Normalize(toKey - Vector3.UnitZ * 1.001f));
        program.Set("up", Vector3.TransformNormal(Vector3.UnitY, lens.View));
        program.Set("key", Linear(lighting.Key));
        program.Set("sky", Linear(lighting.Sky));
        program.Set("ground", Linear(lighting.Ground));
        program.Set("shadowMap", ShadowUnit);
        program.Set("viewToLight", viewToWorld * light.Lens.WorldToClip);
        program.Set("texelWidth", light.Texel);
        program.Set("shadowRings", _isDraft ? 1 : 3);
        program.Set("texelStep", Vector2.One / light.Lens.Size);
    }
}

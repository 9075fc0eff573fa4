using Silk.NET.OpenGL;

namespace Orvane.Desktop.Rendering;

/// <summary>The depths that the key light sees, kept between frames and redrawn only where they change.</summary>
internal sealed class ShadowMap(GL gl, ShaderProgram program) : IDisposable
{
    private readonly Damage _damage = new();
    private RenderTarget? _target;

    public void Bind(int unit) => _target?.Texture?.Bind(unit);

    /// <param name="isOn">Off, the map stays empty.</param>
    /// <param name="isStale">Whether nothing of the last frame's map can be kept.</param>
    public void Update(DrawList list, in KeyLight light, bool isOn, bool isStale)
    {
        var lens = light.Lens;
        if (_target?.Size != lens.Pixels)
        {
            _target?.Dispose();
            _target = RenderTarget.DepthTexture(gl, lens.Pixels);
        }

        _damage.Reset(lens.Whole, isStale);
        foreach (ref readonly var change in list.Changes)
        {
            if (isOn && change.Look.CastsShadow && !_damage.IsTotal)
                _damage.Add(lens.Cover(change.Look.BoundsIn(lens.View)));
        }

        if (_damage.Areas.IsEmpty)
            return;

        _target.Bind();
        Redraw(isOn ? list.Meshes : [], lens);
    }

    public void Dispose() => _target?.Dispose();

    private void Redraw(ReadOnlySpan<SeenMesh> meshes, in Lens lens)
    {
        gl.SwitchSolids(true);

        // A caster nearer to the light than the map reaches is flattened onto it, and still casts.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 0);
        program.Use();

        var worldToClip = lens.WorldToClip;
        foreach (var area in _damage.Areas)
        {
            gl.Scissor(area);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            foreach (ref readonly var mesh in meshes)
            {
                var look = mesh.Look;
                if (!look.CastsShadow || !lens.Cover(look.BoundsIn(lens.View)).IntersectsWith(area))
                    continue;

                program.Set("toClip", look.ToWorld * worldToClip);
                look.Mesh.Draw(look.IsMirrored);
            }
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        gl.SwitchSolids(false);
    }
}

using Orvane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// The meshes that one camera sees, kept as a picture from frame to frame. Only where a mesh or its shadow has changed
/// is it drawn again, so a pile at rest costs next to nothing even with no GPU.
/// </summary>
internal sealed class CameraPicture(GL gl, Camera camera, GpuAssets assets, MeshPainter painter) : IDisposable
{
    private const uint Samples = 4;

    private readonly DrawList _list = new(assets);
    private readonly ShadowMap _shadows = new(gl, painter.DepthProgram);
    private readonly Damage _damage = new();
    private RenderTarget? _sampled;
    private RenderTarget? _resolved;
    private Setting _setting;

    /// <summary>Brings the picture up to date. It is good until the next call.</summary>
    public GpuTexture Update(in Lens lens)
    {
        if (_sampled?.Size != lens.Pixels || _resolved is null)
        {
            FreeTargets();
            _sampled = RenderTarget.Buffered(gl, lens.Pixels, Samples);
            _resolved = RenderTarget.ColorTexture(gl, lens.Pixels);
        }

        _list.Gather(camera, lens);
        var setting = new Setting(lens, KeyLight.For(camera, _list.Focus), camera.Lighting, camera.Background);
        bool isStale = setting != _setting;
        _setting = setting;

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        _shadows.Update(_list, setting.Light, setting.Lighting.CastsShadows, isStale);
        FindDamage(isStale);
        Redraw(_sampled, _resolved);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        return _resolved.Texture!;
    }

    public void Dispose()
    {
        FreeTargets();
        _shadows.Dispose();
    }

    private void FindDamage(bool isStale)
    {
        _damage.Reset(_setting.Lens.Whole, isStale);
        foreach (ref readonly var change in _list.Changes)
        {
            if (_damage.IsTotal)
                return;

            _damage.Add(change.Area);
            if (change.Look.CastsShadow && _setting.Lighting.CastsShadows)
                _damage.Add(_setting.Light.ShadowArea(change.Look, _list.LitBounds, _setting.Lens));
        }
    }

    private void Redraw(RenderTarget sampled, RenderTarget resolved)
    {
        sampled.Bind();
        foreach (var area in _damage.Areas)
        {
            gl.Scissor(area);
            gl.Clear(_setting.Background);
            painter.Paint(_list.Meshes, area, _setting.Lens, _setting.Lighting, _shadows);
        }

        gl.Disable(EnableCap.ScissorTest);
        foreach (var area in _damage.Areas)
            sampled.CopyTo(resolved, area);
    }

    private void FreeTargets()
    {
        _sampled?.Dispose();
        _resolved?.Dispose();
    }

    /// <summary>What every pixel depends on.</summary>
    private readonly record struct Setting(Lens Lens, KeyLight Light, Lighting Lighting, Color Background);
}

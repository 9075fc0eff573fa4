using Orvane.Engine.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// The meshes that one camera sees, kept as a picture from frame to frame. Only where a mesh or its shadow has changed
/// is it drawn again, so a pile at rest costs next to nothing even with no GPU.
/// </summary>
internal sealed class CameraPicture(GL gl, Camera camera, GpuAssets assets, MeshPainter painter, FlatPainter flat)
    : IDisposable
{
    /// <summary>More meshes than a full slot bar has.</summary>
    private const int Crowd = 20;

    /// <summary>Drafts are made good over about so many frames, so that none of them is long.</summary>
    private const int RefiningFrames = 12;

    private readonly DrawList _list = new(assets);
    private readonly ShadowMap _shadows = new(gl, painter.DepthProgram);
    private readonly Damage _damage = new();
    private Easel? _easel;
    private Setting _setting;
    private SKRectI _drafted;

    /// <summary>Brings the picture up to date. It is good until the next call.</summary>
    /// <param name="mayDraft">Whether costly areas may be drawn the quick way while they keep changing.</param>
    public GpuTexture Update(in Lens lens, bool mayDraft)
    {
        if (_easel?.Size != lens.Pixels)
        {
            _easel?.Dispose();
            _easel = new Easel(gl, flat, lens.Pixels);
            _drafted = SKRectI.Empty;
        }

        _list.Gather(camera, lens);
        var setting = new Setting(lens, KeyLight.For(camera, _list.Focus), camera.Lighting, camera.Background);
        bool isStale = setting != _setting;
        _setting = setting;

        _shadows.Update(_list, setting.Light, setting.Lighting.CastsShadows, isStale);
        FindDamage(isStale);

        bool isBusy = false;
        foreach (var area in _damage.Areas)
        {
            bool isDraft = mayDraft && IsCostly(area);
            isBusy |= isDraft;
            Redraw(_easel, area, isDraft);
        }

        if (!isBusy && !_drafted.IsEmpty)
            Refine(_easel, rows: mayDraft ? lens.Pixels.Height / RefiningFrames + 1 : lens.Pixels.Height);
        return _easel.Picture;
    }

    public void Dispose()
    {
        _easel?.Dispose();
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

    private bool IsCostly(SKRectI area) =>
        _list.CountIn(area) > Crowd || Damage.PixelsIn(area) > Damage.PixelsIn(_setting.Lens.Whole) / 3;

    private void Refine(Easel easel, int rows)
    {
        var band = _drafted with { Bottom = Math.Min(_drafted.Bottom, _drafted.Top + rows) };
        _drafted = band == _drafted ? SKRectI.Empty : _drafted with { Top = band.Bottom };
        Redraw(easel, band, isDraft: false);
    }

    private void Redraw(Easel easel, SKRectI area, bool isDraft)
    {
        var wanted = easel.Begin(area, isDraft);
        gl.Clear(_setting.Background);
        painter.Paint(_list.Meshes, wanted, _setting, _shadows, isDraft);
        easel.Keep(area, isDraft);

        if (isDraft)
            _drafted = _drafted.IsEmpty ? area : SKRectI.Union(_drafted, area);
    }
}

using Orvane.Engine.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// Draws the frames of a world: its cameras and canvases, in one ascending order. It is made, used and disposed of
/// with its OpenGL context current.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color Bars = Color.Rgb(0x10131A);

    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly MeshPainter _meshes;
    private readonly BillboardPainter _billboards;
    private readonly CanvasPainter _canvases;
    private readonly GpuCache<Camera, CameraPicture> _pictures;
    private readonly List<Camera> _cameras = [];

    public FrameRenderer(Func<string, nint> getProcAddress)
    {
        _gl = GL.GetApi(getProcAddress);
        _assets = new GpuAssets(_gl);
        _meshes = new MeshPainter(_gl);
        _billboards = new BillboardPainter(_gl, _assets);
        _canvases = new CanvasPainter(getProcAddress);
        _pictures = new(camera => new CameraPicture(_gl, camera, _assets, _meshes), idleFrames: 0);
    }

    /// <summary>Draws a frame into the default framebuffer, with bars around the play area.</summary>
    public void Draw(World world, SKSizeI drawable) => Draw(world, drawable, framebuffer: 0);

    public void Dispose()
    {
        _canvases.Dispose();
        _pictures.Dispose();
        _billboards.Dispose();
        _meshes.Dispose();
        _assets.Dispose();
        _gl.Dispose();
    }

    internal void Draw(World world, SKSizeI drawable, uint framebuffer)
    {
        if (drawable.Width <= 0 || drawable.Height <= 0)
            return;

        _gl.ResetState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Clear(Bars);

        var area = PlayArea.Fit(world.Screen, drawable);
        var canvases = world.Ui.Canvases;
        int next = 0;
        foreach (var camera in RunningCameras(world.Stage))
        {
            while (next < canvases.Count && canvases[next].Order < camera.Order)
                _canvases.Paint(canvases[next++], framebuffer, drawable, area);
            _canvases.Flush();
            DrawCamera(camera, framebuffer, drawable, area);
        }

        while (next < canvases.Count)
            _canvases.Paint(canvases[next++], framebuffer, drawable, area);
        _canvases.Flush();

        _pictures.EndFrame();
        _assets.EndFrame();
    }

    private List<Camera> RunningCameras(Stage stage)
    {
        _cameras.Clear();
        for (int i = 0; i < stage.Cameras.Count; i++)
        {
            if (stage.Cameras[i].IsRunning)
                _cameras.Add(stage.Cameras[i]);
        }

        _cameras.Sort(static (a, b) => (a.Order, a.SceneObject.Id).CompareTo((b.Order, b.SceneObject.Id)));
        return _cameras;
    }

    private void DrawCamera(Camera camera, uint framebuffer, SKSizeI drawable, SKRectI area)
    {
        _gl.ResetState();
        var lens = Lens.Of(camera, area.Size);
        var picture = _pictures.Get(camera).Update(lens);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(area.Left, drawable.Height - area.Bottom, (uint)area.Width, (uint)area.Height);
        _billboards.PaintPicture(picture, isOpaque: camera.Background.A >= 1);
        _billboards.PaintParticles(camera, lens);
    }
}

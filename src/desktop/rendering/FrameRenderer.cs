/*
 * Merges the running cameras and the world's canvases by their order and paints them one over
 * another into a single framebuffer. Each camera first brings its own cached picture up to date,
 * which is then painted into the play area with the camera's particles after it. The painters and
 * caches live as long as the renderer, and both caches are told when a frame ends.
 */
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
    private readonly bool _hasNoGpu;
    private readonly GpuAssets _assets;
    private readonly MeshPainter _meshes;
    private readonly FlatPainter _flat;
    private readonly CanvasPainter _canvases;
    private readonly GpuCache<Camera, CameraPicture> _pictures;
    private readonly List<Camera> _cameras = [];

    public FrameRenderer(Func<string, nint> getProcAddress)
    {
        _gl = GL.GetApi(getProcAddress);
        _hasNoGpu = _gl.IsSoftware();
        _assets = new GpuAssets(_gl);
        _meshes = new MeshPainter(_gl);
        _flat = new FlatPainter(_gl, _assets);
        _canvases = new CanvasPainter(getProcAddress);
        _pictures = new(camera => new CameraPicture(_gl, camera, _assets, _meshes, _flat), idleFrames: 0);
    }

    /// <summary>Draws a frame into the default framebuffer, with bars around the play area.</summary>
    public void Draw(World world, SKSizeI drawable) => Draw(world, drawable, framebuffer: 0, isStill: false);

    public void Dispose()
    {
        // Users go before what they were given: the pictures hold the painters and the assets, the
        // flat painter holds the assets, and the GL object goes last.
        _canvases.Dispose();
        _pictures.Dispose();
        _flat.Dispose();
        _meshes.Dispose();
        _assets.Dispose();
        _gl.Dispose();
    }

    /// <param name="isStill">Whether the frame is looked at by itself, so that none of it may be a draft.</param>
    internal void Draw(World world, SKSizeI drawable, uint framebuffer, bool isStill)
    {
        // An empty drawable returns before EndFrame too, so such a call does not count as a frame
        // for the caches.
        if (drawable.Width <= 0 || drawable.Height <= 0)
            return;

        _gl.ResetState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Clear(Bars);

        var to = new Destination(framebuffer, drawable, PlayArea.Fit(world.Screen, drawable));
        var canvases = world.Ui.Canvases;
        int next = 0;
        foreach (var camera in RunningCameras(world.Stage))
        {
            // The merge relies on canvases already being in ascending order. At equal order the
            // camera goes first: with canvases at 0, 5 and 10 and a camera at 5, only canvas 0 is
            // painted before it.
            while (next < canvases.Count && canvases[next].Order < camera.Order)
                _canvases.Paint(canvases[next++], to);
            _canvases.Flush();
            DrawCamera(camera, to, mayDraft: _hasNoGpu && !isStill);
        }

        while (next < canvases.Count)
            _canvases.Paint(canvases[next++], to);
        _canvases.Flush();

        _pictures.EndFrame();
        _assets.EndFrame();
    }

    /// <summary>
    /// Refills one shared list, so the result holds only until the next call.
    /// </summary>
    private List<Camera> RunningCameras(Stage stage)
    {
        _cameras.Clear();
        for (int i = 0; i < stage.Cameras.Count; i++)
        {
            if (stage.Cameras[i].IsRunning)
                _cameras.Add(stage.Cameras[i]);
        }

        // List.Sort is not stable, so the id settles equal orders; without it such cameras could
        // change places.
        _cameras.Sort(static (a, b) => (a.Order, a.SceneObject.Id).CompareTo((b.Order, b.SceneObject.Id)));
        return _cameras;
    }

    private void DrawCamera(Camera camera, in Destination to, bool mayDraft)
    {
        _gl.ResetState();
        var lens = Lens.Of(camera, to.Area.Size);
        var picture = _pictures.Get(camera).Update(lens, mayDraft);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, to.Framebuffer);
        // OpenGL measures the viewport from the lower left, but the area is measured from the
        // upper left: in a height of 1080, a bottom of 1000 gives 80.
        _gl.Viewport(to.Area.Left, to.Size.Height - to.Area.Bottom, (uint)to.Area.Width, (uint)to.Area.Height);
        _flat.PaintPicture(picture, isOpaque: camera.Background.A >= 1);
        _flat.PaintParticles(camera, lens);
    }
}

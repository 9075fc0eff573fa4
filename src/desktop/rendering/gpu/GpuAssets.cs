/*
 * Keeps one GpuCache for meshes and one for sprites; each makes a copy on the first Get, and their
 * idle counts advance only when EndFrame runs.
 */
using Orvane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Orvane.Desktop.Rendering;

/// <summary>The GPU's copies of the meshes and sprites that have been on the stage lately.</summary>
internal sealed class GpuAssets(GL gl) : IDisposable
{
    /// <summary>
    /// A copy last requested in frame 0 survives the EndFrame of frame 600 and is freed by that of
    /// frame 601.
    /// </summary>
    private const int IdleFrames = 600;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh), IdleFrames);
    private readonly GpuCache<Sprite, GpuTexture> _textures = new(sprite => GpuTexture.Of(gl, sprite), IdleFrames);

    public GpuMesh Get(Mesh mesh) => _meshes.Get(mesh).Refreshed();

    public GpuTexture Get(Sprite sprite) => _textures.Get(sprite);

    public void EndFrame()
    {
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
    }
}

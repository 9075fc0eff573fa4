using System.Runtime.InteropServices;
using Orvane.Engine.Graphics;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>The meshes on one camera's layers, and how they differ from those of the frame before.</summary>
internal sealed class DrawList(GpuAssets assets)
{
    private readonly List<SeenMesh> _meshes = [];
    private readonly List<SeenMesh> _changes = [];
    private Dictionary<MeshRenderer, SeenMesh> _current = [];
    private Dictionary<MeshRenderer, SeenMesh> _previous = [];

    /// <summary>Nearest first.</summary>
    public ReadOnlySpan<SeenMesh> Meshes => CollectionsMarshal.AsSpan(_meshes);

    /// <summary>Every mesh that came, went or changed: both as it was and as it is.</summary>
    public ReadOnlySpan<SeenMesh> Changes => CollectionsMarshal.AsSpan(_changes);

    /// <summary>The box around everything that a shadow can fall on.</summary>
    public Bounds LitBounds { get; private set; }

    /// <summary>The middle of the largest lit mesh: the board, where there is one.</summary>
    public Vector3 Focus { get; private set; }

    public void Gather(Camera camera, in Lens lens)
    {
        (_previous, _current) = (_current, _previous);
        _meshes.Clear();
        _changes.Clear();

        var renderers = camera.World.Stage.MeshRenderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Mesh is { } mesh && camera.VisibleLayers.Contains(renderer.SceneObject.Layer))
                Add(renderer, MeshLook.Of(renderer, mesh, assets, lens), lens);
        }

        foreach (var outdated in _previous.Values)
            _changes.Add(outdated);
        _previous.Clear();

        _meshes.Sort(static (a, b) => (a.Depth, b.Id).CompareTo((b.Depth, a.Id)));
        MeasureLitMeshes();
    }

    public int CountIn(SKRectI area)
    {
        int count = 0;
        foreach (ref readonly var mesh in Meshes)
            count += mesh.Area.IntersectsWith(area) ? 1 : 0;
        return count;
    }

    private void Add(MeshRenderer renderer, in MeshLook look, in Lens lens)
    {
        var seen = SeenMesh.Through(lens, look, renderer.SceneObject.Id);
        _meshes.Add(seen);
        _current.Add(renderer, seen);
        if (_previous.TryGetValue(renderer, out var before) && before.Look == look)
            _previous.Remove(renderer);
        else
            _changes.Add(seen);
    }

    private void MeasureLitMeshes()
    {
        Bounds? all = null;
        Bounds largest = default;
        foreach (ref readonly var mesh in Meshes)
        {
            if (!mesh.Look.IsLit)
                continue;

            var box = mesh.Look.BoundsIn(Matrix4x4.Identity);
            all = all?.Including(box.Min).Including(box.Max) ?? box;
            if (box.Size.LengthSquared() > largest.Size.LengthSquared())
                largest = box;
        }

        (LitBounds, Focus) = (all ?? default, largest.Center);
    }
}

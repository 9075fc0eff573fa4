using Orvane.Engine.Graphics;

namespace Orvane.Desktop.Rendering;

/// <summary>All that decides how one mesh is drawn. While it stays equal, so do the mesh's pixels.</summary>
internal readonly record struct MeshLook(
    GpuMesh Mesh,
    int MeshVersion,
    Bounds Box,
    float Radius,
    Matrix4x4 ToWorld,
    Color Tint,
    GpuTexture? Texture,
    bool IsLit,
    bool IsTransparent,
    bool CastsShadow)
{
    /// <summary>The usual outline, in pixels of a screen of the design height.</summary>
    private const float UsualOutline = 7;

    public Color OutlineColor { get; init; }

    /// <summary>In pixels; 0 for no outline.</summary>
    public float OutlineWidth { get; init; }

    public bool IsMirrored => ToWorld.GetDeterminant() < 0;

    public static MeshLook Of(MeshRenderer renderer, Mesh mesh, GpuAssets assets, in Lens lens)
    {
        var material = renderer.Material;
        var copy = assets.Get(mesh);
        var look = new MeshLook(
            copy,
            mesh.Version,
            mesh.Bounds,
            copy.Radius,
            renderer.Transform.LocalToWorld,
            material.Color,
            material.Texture is { } sprite ? assets.Get(sprite) : null,
            !material.IsUnlit,
            material.IsTransparent,
            renderer.CastsShadow && !material.IsTransparent);

        if (renderer.SceneObject.Find<Outline>() is not { IsRunning: true, Width: > 0 } outline)
            return look;

        float width = outline.Width * UsualOutline * lens.Pixels.Height / Screen.DesignHeight;
        return look with { OutlineColor = outline.Color, OutlineWidth = width };
    }

    /// <summary>The box around it in another space. A box grows as it turns, so its ball may be tighter.</summary>
    public Bounds BoundsIn(in Matrix4x4 worldToSpace)
    {
        var matrix = ToWorld * worldToSpace;
        var box = Box.Transformed(matrix);
        var ball = Radius * Vector4.SquareRoot(matrix.X * matrix.X + matrix.Y * matrix.Y + matrix.Z * matrix.Z);
        var extents = Vector3.Min(box.Extents, ball.AsVector3());
        return new Bounds(box.Center - extents, box.Center + extents);
    }
}

namespace Orvane.Engine.Graphics;

/// <summary>Shows a mesh where its object stands.</summary>
public class MeshRenderer : Behaviour
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around the mesh in world space.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => World.Stage.MeshRendererList.Add(this);

    protected override void OnDisable() => World.Stage.MeshRendererList.Remove(this);
}

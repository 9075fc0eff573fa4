namespace Orvane.Engine.Graphics;

/// <summary>Shows a flat picture in the scene, one unit square before scaling, on the side that faces +z.</summary>
public sealed class SpriteRenderer : MeshRenderer
{
    private static readonly Mesh FacingForward = TurnedRound(Mesh.Quad);

    public SpriteRenderer(Sprite sprite)
    {
        Mesh = FacingForward;
        Material = new Material { Texture = sprite, IsUnlit = true, IsTransparent = true };
    }

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    private static Mesh TurnedRound(Mesh mesh)
    {
        var halfTurn = new Vector3(-1, 1, -1);
        var vertices = Array.ConvertAll(
            mesh.Vertices.ToArray(),
            vertex => vertex with { Position = vertex.Position * halfTurn, Normal = vertex.Normal * halfTurn });
        return new Mesh(vertices, mesh.Indices.ToArray());
    }
}

using Orvane.Content.Art;
using Orvane.Content.Modelling;
using Orvane.Engine.Graphics;

namespace Orvane.Content.Props;

internal static class PropMeshes
{
    /// <summary>A mesh that is built when it is first shown, and then shared by all worlds.</summary>
    public static Lazy<Mesh> Once(Func<Shape> model) => new(() => model().ToMesh());

    /// <summary>The shape's mesh, with a place on a texture for each of its points.</summary>
    public static Mesh Mapped(this Shape shape, Func<Vector3, Vector2> place)
    {
        var mesh = shape.ToMesh();
        return new Mesh(
            Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex with { Uv = place(vertex.Position) }),
            mesh.Indices.ToArray());
    }

    /// <summary>Shows a mesh on a new child.</summary>
    public static MeshRenderer Show(
        this SceneObject parent, string name, Mesh mesh, string? texture = null, bool castsShadow = true) =>
        parent.CreateChild(name).Add(new MeshRenderer
        {
            Mesh = mesh,
            Material = new Material { Texture = texture is null ? null : Pictures.Get($"boards/{texture}") },
            CastsShadow = castsShadow,
        });
}

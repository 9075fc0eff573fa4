using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;

namespace Orvane.Content.Toys;

/// <summary>
/// A part of a toy that can be torn off. It is built round its own middle, so that it shrinks in place.
/// </summary>
public sealed class ToyPiece
{
    /// <summary>No channel of the main colour is quite 0, since nothing could be relative to that.</summary>
    private const float Faintest = 0.02f;

    /// <summary>Colours are compared in so few steps a channel that the shades of one paint count together.</summary>
    private const int ColorSteps = 3;

    internal ToyPiece(Mesh inToy)
    {
        var vertices = inToy.Vertices.ToArray();
        Place = inToy.Bounds.Center;
        var main = MainColor(vertices, inToy.Indices.ToArray());
        Color = new Color(MathF.Max(main.R, Faintest), MathF.Max(main.G, Faintest), MathF.Max(main.B, Faintest));
        Mesh = new Mesh(
            Array.ConvertAll(vertices, vertex => vertex with
            {
                Position = vertex.Position - Place,
                Color = new Color(vertex.Color.R / Color.R, vertex.Color.G / Color.G, vertex.Color.B / Color.B),
            }),
            inToy.Indices.ToArray());
        Hull = ConvexHull.Of(Mesh);
    }

    /// <summary>Where its middle is in the whole toy.</summary>
    public Vector3 Place { get; }

    /// <summary>
    /// Its main colour, which the shredder reads from the material for its burst. The mesh's own colours are
    /// relative to it.
    /// </summary>
    public Color Color { get; }

    public Mesh Mesh { get; }

    public ConvexHull Hull { get; }

    /// <summary>Goes by area, since seeds and eyes have far more vertices than what they sit on.</summary>
    private static Color MainColor(Vertex[] vertices, int[] indices) => indices.Chunk(3)
        .Select(at => (vertices[at[0]].Color, Area: Area(vertices[at[0]], vertices[at[1]], vertices[at[2]])))
        .GroupBy(facet => Vector3.Round(new Vector3(facet.Color.R, facet.Color.G, facet.Color.B) * ColorSteps))
        .MaxBy(paint => paint.Sum(facet => facet.Area))!
        .MaxBy(facet => facet.Area)
        .Color;

    private static float Area(Vertex a, Vertex b, Vertex c) =>
        Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
}

using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;

namespace Orvane.Content.Toys;

/// <summary>A part of a toy that can be torn off. It is built round its own middle, so that it shrinks in place.</summary>
public sealed class ToyPiece
{
    /// <summary>No channel of the main colour is quite 0, since nothing could be relative to that.</summary>
    private const float Faintest = 0.02f;

    internal ToyPiece(Mesh inToy)
    {
        var vertices = inToy.Vertices.ToArray();
        Place = inToy.Bounds.Center;
        var main = vertices.CountBy(vertex => vertex.Color).MaxBy(paint => paint.Value).Key;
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
}

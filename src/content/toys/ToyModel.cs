using Orvane.Content.Modelling;
using Orvane.Engine.Graphics;

namespace Orvane.Content.Toys;

/// <summary>The meshes of a kind of toy, centred on the origin with the best side up.</summary>
public sealed class ToyModel
{
    internal ToyModel(Figure figure)
    {
        Pieces = figure.BuildPieces();
        Whole = Mesh.Join(Pieces);
    }

    public Mesh Whole { get; }

    public IReadOnlyList<Mesh> Pieces { get; }
}

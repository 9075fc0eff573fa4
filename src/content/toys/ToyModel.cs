using Orvane.Content.Modelling;
using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;

namespace Orvane.Content.Toys;

/// <summary>The meshes and hulls of a kind of toy, centred on the origin with the best side up.</summary>
public sealed class ToyModel
{
    private readonly Lazy<ToyPiece[]> _pieces;

    internal ToyModel(Figure figure)
    {
        var pieces = figure.BuildPieces();
        Whole = Mesh.Join(pieces);
        Hull = ConvexHull.Of(Whole);
        _pieces = new(() => Array.ConvertAll(pieces, piece => new ToyPiece(piece)));
    }

    public Mesh Whole { get; }

    public ConvexHull Hull { get; }

    /// <summary>Only the shredder needs them, so they are made when first asked for.</summary>
    public IReadOnlyList<ToyPiece> Pieces => _pieces.Value;
}

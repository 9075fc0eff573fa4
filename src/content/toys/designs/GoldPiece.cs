/*
 * Builds one coin from a domed disc, a rim and a crown, all in gold tones.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;

namespace Orvane.Content.Toys;

internal static class GoldPiece
{
    public static ToyDesign Design { get; } = new("gold-piece", Stuff.Metal, Coin);

    private static Figure Coin()
    {
        var crown = Angular(
            0.01, (-0.36, -0.3), (0.36, -0.3), (0.46, 0.28), (0.19, 0), (0, 0.4), (-0.19, 0), (-0.46, 0.28));
        // Keep cuts the disc at radius 0.95, inside the rim's band from 0.75 to 1.09, so the rim
        // hides the cut edge.
        return new Figure(
            Ball(1.1, 1.1, 0.16).Keep(p => p.Length() < 0.95).Paint(0xF7A40F).Shade(0xD9780A, p => p.Length() - 0.3),
            Torus(0.92, 0.17).Scaled(1, 1.35, 1).Turned(x: 90).Paint(Metallic(0xFFD336)),
            Slab(crown, 0.46, bevel: 0.06).Paint(0xFFE25A))
        { Turn = 14, Size = 1.25 };
    }
}

using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;

namespace Orvane.Content.Toys;

internal static class GoldPiece
{
    public static ToyDesign Design { get; } = new("gold-piece", Stuff.Metal, Coin);

    private static Figure Coin() => new(
        Disc(0.9, 0.26).Paint(Metallic(0xF5A712)),
        Hoop(0.19, Smooth(Around(8, _ => 0.9))).Paint(Metallic(0xFFCB2E)),
        Slab(Star(5, 0.52, 0.24, rounding: 0.03), 0.42, bevel: 0.07).Paint(Metallic(0xFFE36B)))
    { Turn = 14, Size = 1.25 };
}

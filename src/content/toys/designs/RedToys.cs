using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class RedToys
{
    private const int Red = 0xE82A2A;

    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("apple", Stuff.Crunchy, Apple),
        new("strawberry", Stuff.Soft, Strawberry),
        new("fire-engine", Stuff.Metal, FireEngine),
        new("toadstool", Stuff.Soft, Toadstool),
    ];

    private static Figure Apple() => new(
        Lathe((0, -0.7), (0.35, -0.84), (0.85, -0.35), (1, 0.25), (0.55, 0.8), (0, 0.58))
            .Paint(Shiny(Red))
            .Shade(0xFF8A3C, p => -p.X * 0.35 + p.Y * 0.3 - 0.1),
        Tube(0.07, (0, 0.55), (-0.04, 0.95), (-0.16, 1.2, 0, 1.3)).Paint(Matte(0x6B4022)),
        Leaf(0.85, 0.5).Turned(z: -58).At(0, 0.85, -0.05))
    { Above = 20, Size = 1.35 };

    private static Figure Strawberry()
    {
        var berry = Lathe((0, -1), (0.4, -0.7), (0.82, 0.2), (0.55, 0.72), (0, 0.75)).Paint(Shiny(0xF0263C));
        return new Figure(
            berry,
            Ball(0.045, 0.07, 0.035).Paint(0xFFE9A0).Strewn(berry, 26, p => p.Y is > -0.8f and < 0.5f),
            Leaf(0.75, 0.4).Turned(x: -95).At(0, 0.83).Ring(6),
            Tube(0.07, (0, 0.75), (0.1, 1.15)).Paint(0x3A9630))
        { Above = 22, Lean = -18, Size = 1.4 };
    }

    private static Figure FireEngine() => new(
        Box(1.5, 0.75, 1, 0.1).At(0.4, 0).Paint(Red) + Box(1.3, 0.12, 1.04, 0.02).At(0.4, 0.05).Paint(Snow),
        Box(0.85, 1.05, 1, 0.2).At(-0.75, 0.15).Paint(Red),
        (Box(0.45, 0.36, 1.04) + Box(0.3, 0.36, 0.68).At(-0.3, 0)).At(-0.75, 0.32).Paint(Glass),
        (Box(1.7, 0.1, 0.1, 0.03).At(0, 0, 0.25).MirroredZ() + Box(0.09, 0.07, 0.5, 0.02).Row(4, x: 0.42))
            .Turned(z: -10).At(0.4, 0.66).Paint(Snow),
        Ball(0.16).At(-0.8, 0.7).Paint(Shiny(0x2E8BFF)) + Ball(0.11).At(-1.15, -0.1, 0.28).MirroredZ().Paint(0xFFD93B),
        Wheel(0.32, 0.24, Steel).At(0.68, -0.4, 0.44).MirroredX().MirroredZ())
    { Turn = -28, Above = 25, Size = 1.6 };

    private static Figure Toadstool()
    {
        var cap = Lathe((0, 0.1), (0.8, 0), (1, 0.2), (0.7, 0.75), (0, 0.98)).Paint(Red);
        var stalk = Lathe((0, -0.9), (0.42, -0.8), (0.45, -0.4), (0.33, 0.15), (0, 0.2)).Paint(Matte(0xFFF1D6));
        return new Figure(cap, Ball(0.19, 0.19, 0.05).Paint(Snow).Strewn(cap, 9, p => p.Y > 0.35), stalk)
        { Above = 8, Size = 1.35 };
    }
}

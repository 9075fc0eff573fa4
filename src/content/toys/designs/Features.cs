using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;

namespace Orvane.Content.Toys;

/// <summary>Small parts that many toys have, so that they look like one family. Each faces the front.</summary>
internal static class Features
{
    public const int Ink = 0x22202B;
    public const int Snow = 0xFFFDF6;
    public const int LeafGreen = 0x4DB93C;

    public static Coat Steel => Metallic(0xD5DCE6);

    public static Coat Glass => Shiny(0xA9E4FF);

    /// <summary>A dark bead with a glint.</summary>
    public static Shape Bead(double radius) =>
        Lens(sides: 10).Scaled(radius, radius * 1.15, radius).Paint(Shiny(Ink))
        + Stud(0.34, sides: 8).Turned(x: 20).At(0, 0.45, -0.56).Turned(z: 35).Scaled(radius).Paint(Snow);

    /// <summary>A white eye with a pupil, for faces too dark for a bead.</summary>
    public static Shape Eye(double radius) =>
        Lens(sides: 12).Scaled(radius, radius * 1.1, radius * 0.9).Paint(Shiny(Snow))
        + Bead(radius * 0.6).Scaled(1, 1, 0.7).At(0, 0, -radius * 0.46);

    /// <summary>A low dome to set on a skin: rounder than a flattened ball, for far fewer triangles.</summary>
    public static Shape Spot(double radius) =>
        Lathe(Smooth((1.05, -0.3), (0.88, 0.1), (0, 0.28)), sides: 12).Turned(x: -90).Scaled(radius);

    /// <summary>The cheapest bump there is, one triangle a side: for seeds, scales and glints.</summary>
    public static Shape Stud(double radius, int sides) =>
        Lathe(Smooth((radius, 0), (0, radius * 0.4)), sides).Turned(x: -90);

    public static Shape Smile(double width, double thickness = 0.035) =>
        Arc(width * 0.65, thickness, 220, 320).At(0, width * 0.55).Paint(Ink);

    public static Shape Wheel(double radius, double depth, Coat hub) =>
        Disc(radius, depth, radius * 0.3).Paint(Matte(0x2B2B33)) + Disc(radius * 0.52, depth * 1.15, 0.02).Paint(hub);

    /// <summary>A pointed leaf that grows upward from the origin.</summary>
    public static Shape Leaf(double length, double width) =>
        Lathe((0, 0), (width * 0.5, length * 0.4), (width * 0.1, length * 0.94), (0, length))
            .Scaled(1, 1, 0.3)
            .Paint(LeafGreen);

    /// <summary>A flattened ball of radius 1 whose outline stays round however coarse its figure is.</summary>
    private static Shape Lens(int sides) =>
        Lathe(Smooth((0, -0.6), (1, 0), (0.7, 0.43), (0, 0.6)), sides).Turned(x: -90);
}

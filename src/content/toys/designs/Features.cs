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
        Ball(radius, radius * 1.15, radius * 0.6).Paint(Shiny(Ink))
        + Ball(radius * 0.32).At(-radius * 0.3, radius * 0.42, -radius * 0.45).Paint(Snow);

    /// <summary>A white eye with a pupil, for faces too dark for a bead.</summary>
    public static Shape Eye(double radius) =>
        Ball(radius, radius * 1.1, radius * 0.55).Paint(Shiny(Snow)) + Bead(radius * 0.56).At(0, 0, -radius * 0.36);

    public static Shape Smile(double width, double thickness = 0.035) =>
        Arc(width * 0.65, thickness, 220, 320).At(0, width * 0.55).Paint(Ink);

    public static Shape Wheel(double radius, double depth, Coat hub) =>
        Disc(radius, depth, radius * 0.3).Paint(Matte(0x2B2B33)) + Disc(radius * 0.52, depth * 1.15, 0.02).Paint(hub);

    /// <summary>A pointed leaf that grows upward from the origin.</summary>
    public static Shape Leaf(double length, double width) =>
        Lathe((0, 0), (width * 0.5, length * 0.4), (width * 0.1, length * 0.94), (0, length))
            .Scaled(1, 1, 0.3)
            .Paint(LeafGreen);
}

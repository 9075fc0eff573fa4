using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Kit;

namespace Orvane.Content.Props;

/// <summary>The board of each edition. Every mat is of a middling tone, on which dark and pale toys show.</summary>
public static class Boards
{
    private const double Wide = Board.FrameWidth;

    /// <summary>An enamel tray lined with a teal cloth, on a picnic blanket.</summary>
    public static Board Pellidor { get; } = new(
        frame: area => Rail(area, rounding: 0.14).Paint(Coat.Shiny(0xFFE4B4)),
        trim: area => Stitches(area, 0x8FDCD0))
    {
        Table = ("gingham", new Vector2(1.5f)),
        Mat = ("cloth", new Vector2(2)),
    };

    /// <summary>A felt mat in a wooden frame with brass pins, on a workshop's bench at dusk.</summary>
    public static Board Tavrin { get; } = new(
        frame: area => Rail(area, rounding: 0.08).Paint(Coat.Matte(0xFFFFFF)),
        trim: area => Stitches(area, 0xB4C2EE)
            + Studs(area, Ball(0.07, 0.05, 0.07).Paint(Coat.Metallic(0xFFD166)), 2.4))
    {
        Table = ("planks", new Vector2(6, 5)),
        Mat = ("felt", new Vector2(2.6f)),
        Grain = "wood",
    };

    /// <summary>A brushed plate in a bolted frame. It reaches down to the boosters, as there is no slot bar.</summary>
    public static Board Zembric { get; } = new(
        frame: area => Rail(area, rounding: 0.07).Paint(Coat.Metallic(0x92A2B2)),
        trim: area => Studs(area, Bolt(), 1.5)
            + Moulding(area.Inset(0.2), Angular(0, (0.02, 0.01), (-0.02, 0.01))).Paint(Coat.Matte(0xE8B23A)))
    {
        NearWallZ = -2.3f,
        BottomOffset = 0.24f,
        HasHatch = true,
        Table = ("tread", new Vector2(1.1f)),
        Mat = ("brushed", new Vector2(7, 3.5f)),
    };

    private static Shape Rail(BoardArea area, double rounding) =>
        Moulding(area.Outline, Angular(rounding, (Wide, -0.05), (Wide, 0.24), (0, 0.24), (0, -0.05)));

    private static Shape Stitches(BoardArea area, int rgb)
    {
        var stitch = Sheet(0.17, 0.035).At(0, 0.01).Paint(Coat.Matte(rgb));
        var corner = stitch.Turned(y: 45).At(area.Width / 2 - 0.31, 0, area.Depth / 2 - 0.31);
        return area.AlongSides(stitch, inset: 0.22, spacing: 0.3) + corner.MirroredX().MirroredZ();
    }

    private static Shape Studs(BoardArea area, Shape stud, double spacing) =>
        area.AlongSides(stud.At(0, 0.24), inset: -Wide / 2, spacing);

    private static Shape Bolt() => Slab(Polygon(6, 0.06), 0.1, 0.025).Turned(x: 90).Paint(Coat.Metallic(0x4C5A6C));
}

/*
 * Builds eight purple toys and lists them with an id, a material and the method that builds the
 * figure. A builder makes one grape, arm, wing or star and then repeats it by turning or
 * mirroring, so an edit to that part reaches its copies. Colouring and surface details come before
 * the turns and bends that must carry them along.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class PurpleToys
{
    private const int Purple = 0x9440E0;
    private const int Lilac = 0xBC7CF7;
    private const int Plum = 0x6F2BB8;
    private const int Gold = 0xFFCE33;

    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("grapes", Stuff.Soft, Grapes),
        new("aubergine", Stuff.Soft, Aubergine),
        new("octopus", Stuff.Rubber, Octopus),
        new("wizard-hat", Stuff.Soft, WizardHat),
        new("butterfly", Stuff.Soft, Butterfly),
        new("gift-box", Stuff.Crunchy, GiftBox),
        new("ice-lolly", Stuff.Crunchy, IceLolly),
        new("telephone", Stuff.Plastic, Telephone),
    ];

    private static Figure Grapes()
    {
        var grape = Ball(0.3, 0.33, 0.3).Paint(Shiny(Purple)).Shade(0xC468F0, p => p.Y * 2);
        // The clusters narrow downwards, from 0.56 to 0.43 to 0.24 off the axis. The middle ring
        // is turned by 36 degrees, half the 72 between its five grapes.
        return new Figure(
            grape.At(0, 0.4, -0.56).Ring(6) + grape.At(0, 0.45),
            grape.At(0, -0.05, -0.43).Ring(5).Turned(y: 36),
            grape.At(0, -0.5, -0.24).Ring(3) + grape.At(0, -0.92),
            Tube(0.08, (0, 0.3), (0, 0.85), (-0.18, 1.1)).Paint(Matte(0x7A4B26))
            + Leaf(0.8, 0.6).Turned(x: -20, z: -65).At(0, 0.78))
        { Above = 14, Lean = 14, Size = 1.5, Budget = 2000 };
    }

    private static Figure Aubergine() => new(
        Tube(0.56, (0, 0.7, 0, 0.58), (-0.02, 0.15, 0, 0.76), (-0.38, -0.5))
            .Paint(Shiny(0x7A2FC0))
            .Shade(0xA852E8, p => -p.Y * 0.7)
            .Detailed(2),
        Leaf(0.6, 0.36).Turned(x: -148).At(0, 1.04, -0.17).Ring(6) + Ball(0.27, 0.16, 0.27).At(0, 0.98).Paint(LeafGreen)
        + Tube(0.09, (0, 1), (0.02, 1.25), (-0.12, 1.42, 0, 1.2)).Paint(0x3F9E32))
    { Above = 10, Lean = -22, Size = 1.5 };

    private static Figure Octopus()
    {
        var head = Ball(0.68, 0.7, 0.64).Paint(0xA552F0);
        var face = Eye(0.18).OnFront(head, 0.26, -0.02).MirroredX() + Smile(0.24).OnFront(head, 0, -0.32);
        // The shade weight is 0 at X = 0.75 and 0.7 at 1.1, so the tip is palest. It is set while
        // the arm still points along X; after the turns, X would no longer measure distance along
        // the arm.
        var arm = Tube(0.2, (0.3, -0.1), (0.58, -0.56), (0.98, -0.56, 0, 0.75), (1.1, -0.25, 0, 0.45))
            .Paint(0xA552F0)
            .Shade(0xF0A0F0, p => p.X * 2 - 1.5)
            .Detailed(0.8);
        return new Figure(
        [
            (head.Detailed(1.6) + face).At(0, 0.35),
            .. Enumerable.Range(0, 6).Select(i => arm.Turned(y: 60 * i)),
        ])
        { Above = 14, Size = 1.55, Budget = 2000 };
    }

    private static Figure WizardHat()
    {
        var peak = Lathe((0, 0), (0.6, 0.04), (0.42, 0.6), (0.24, 1.15), (0.07, 1.62), (0, 1.66)).Paint(Purple);
        var star = Slab(Star(5, 0.17, 0.075), 0.08, 0.01).Paint(Gold);
        var stars = star.OnFront(peak, -0.1, 0.58) + star.Scaled(0.7).OnFront(peak, 0.06, 1);
        // Stars go on while the peak is straight, so turning them about Y keeps them on its
        // surface, and the warp then bends both together. The tip moves from (0, 1.66) to about
        // (0.50, 1.43), while at 0.58 the shift is only about 0.02. Divided gives the bend enough
        // points to look smooth.
        return new Figure(
            (peak.Divided(0.35) + stars + stars.Turned(y: 120) + stars.Turned(y: 240))
                .Warped(p => (p.X + 0.11 * Math.Pow(p.Y, 3), p.Y - 0.03 * Math.Pow(p.Y, 4), p.Z)),
            Torus(0.58, 0.1).Scaled(1, 1.3, 1).At(0, 0.17).Paint(Gold),
            Cylinder(1.02, 0.14, 0.07).Paint(Plum) + Cylinder(0.5, 0.02, 0).At(0, -0.07).Paint(0x3C1866))
        { Above = 20, Lean = 10, Size = 1.45, Budget = 2000 };
    }

    private static Figure Butterfly()
    {
        var spots = Spot(0.19).At(0.74, 0.48).Paint(Gold) + Spot(0.1).At(0.42, 0.22).Paint(Snow)
            + Spot(0.14).At(0.56, -0.5).Paint(0xFF9AD8);
        var upper = Slab(Smooth((0.1, 0), (0.8, 0.08), (1.05, 0.72), (0.5, 0.72)), 0.22, 0.11).Paint(Purple);
        var lower = Slab(Smooth((0.1, -0.12), (0.4, -0.76), (0.82, -0.66), (0.66, -0.22)), 0.2, 0.1).Paint(Lilac);
        // The spots sit at Z = -0.11, the upper wing's face, and are mirrored to the back. Turning
        // the finished wing keeps them attached, and negating X later tilts the other wing the
        // opposite way.
        var wing = (upper + lower + spots.At(0, 0, -0.11).MirroredZ()).Turned(y: 14);
        var feeler = Tube(0.035, (0.06, 0.6), (0.24, 1)) + Ball(0.075).At(0.25, 1.02);
        return new Figure(
            wing,
            wing.Scaled(-1, 1, 1),
            (Tube(0.17, (0, 0.2), (0, -0.6, 0, 0.65)) + Ball(0.22).At(0, 0.48) + feeler.MirroredX()).Paint(0x47207A))
        { Above = 0, Lean = 12, Size = 1.55, Budget = 2000 };
    }

    private static Figure GiftBox()
    {
        var loop = Hoop(0.09, Smooth((0.04, 0), (0.55, 0.08), (0.5, 0.42))).Scaled(1, 1, 2);
        // The ribbon is slightly larger than what it wraps: 1.34 against 1.3 for the box and 1.5
        // against 1.46 for the lid, so it stands out by 0.02 instead of sharing a surface.
        // Resizing either means resizing its ribbon.
        return new Figure(
            Box(1.3, 1, 1.3, 0.08).Paint(Purple) + Box(0.3, 1.03, 1.34, 0.02).Ring(4).Paint(Gold),
            (Box(1.46, 0.34, 1.46, 0.08).Paint(0xAB5EF2) + Box(0.3, 0.38, 1.5, 0.02).Ring(4).Paint(Gold)).At(0, 0.52),
            (loop.MirroredX() + Ball(0.17).At(0, 0.04)).Turned(y: -30).At(0, 0.78).Paint(Shiny(Gold)))
        { Turn = 30, Above = 22, Size = 1.35 };
    }

    private static Figure IceLolly()
    {
        // The pale top has a wavy lower edge between Y = 0.34 and 0.5. The ice is divided before
        // painting, which gives its flat faces points along that edge.
        var ice = Slab(Angular(0.34, (-0.36, -0.7), (0.36, -0.7), (0.33, 0.72), (-0.33, 0.72)), 0.48, 0.2)
            .Divided(0.22)
            .Paint(Purple)
            .Paint(0xD9A6FF, p => p.Y > 0.42 + 0.08 * Math.Sin(p.X * 12));
        // The grooves are centred on the faces, at half the ice's 0.48 thickness, so half of each
        // shows; two mirrors make four.
        var grooves = Ball(0.06, 0.42, 0.03).At(0.17, -0.18, -0.24).MirroredX().MirroredZ().Paint(Plum);
        return new Figure(ice + grooves, Box(0.3, 0.9, 0.14, 0.07).At(0, -1.12).Paint(Matte(0xF0C586)))
        { Turn = 18, Above = 5, Lean = -30, Size = 1.5, Budget = 2000 };
    }

    private static Figure Telephone()
    {
        // The outline is the phone seen from the side. Its 1.3 thickness becomes the width once
        // the quarter turn swings it onto X.
        var body = Slab(Angular(0.08, (-0.5, -0.45), (0.5, -0.45), (0.3, 0.25), (-0.05, 0.25)), 1.3, 0.14)
            .Turned(y: -90)
            .Paint(Purple);
        var dial = Disc(0.38, 0.12).Paint(Snow) + Disc(0.13, 0.16, 0).Paint(Gold)
            + Stud(0.065, sides: 8).At(0, 0.26, -0.06).Spokes(8).Paint(Plum);
        var cup = Lathe((0, -0.16), (0.3, -0.14), (0.24, 0.12), (0, 0.24)).Turned(z: 14).At(0.74, 0.42);
        var handle = Tube(0.16, (-0.7, 0.56), (0, 0.74), (0.7, 0.56));
        return new Figure(
            body + Box(0.1, 0.3, 0.3, 0.04).At(0.27, 0.46, 0.12).MirroredX().Paint(Gold),
            dial.OnFront(body, 0, -0.04),
            (handle + cup.MirroredX()).At(0, 0, 0.12).Paint(Shiny(0xAB5EF2)))
        { Turn = 12, Above = 20, Size = 1.5 };
    }
}

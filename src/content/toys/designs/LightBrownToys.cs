/*
 * Builds eight light brown toys from simple solids and lists them with an id, a material and the
 * method that builds the figure. A builder shapes and colours parts near the origin, moves them
 * into place, joins them with + and passes them to a Figure with its pose and size. Y points up
 * and negative Z is the front. Colour tests read the coordinates a part has at that step, so the
 * order of Paint, Turned and At matters.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class LightBrownToys
{
    /// <summary>
    /// Colours are 0xRRGGBB and shared between designs: Bun also paints the guitar's head and
    /// Ketchup the puppy's collar, so changing one changes several toys.
    /// </summary>
    private const int Bun = 0xE8A552;
    private const int Crust = 0xC4732A;
    private const int Crumb = 0xFBDCA0;
    private const int Cocoa = 0x6A3820;
    private const int Ketchup = 0xE5352B;

    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("burger", Stuff.Soft, Burger),
        new("hot-dog", Stuff.Soft, HotDog),
        new("pretzel", Stuff.Crunchy, Pretzel),
        new("guitar", Stuff.Wood, Guitar),
        new("croissant", Stuff.Crunchy, Croissant),
        new("gingerbread-man", Stuff.Crunchy, GingerbreadMan),
        new("basket", Stuff.Wood, Basket),
        new("puppy", Stuff.Soft, Puppy),
    ];

    private static Figure Burger()
    {
        var lid = Lathe((0, 0.24), (0.85, 0.24), (0.98, 0.42), (0.68, 0.86), (0, 1.02))
            .Paint(Bun)
            .Shade(Crust, p => p.Y - 0.55);
        // The drop grows with the fourth power of the distance: a corner, about 1.17 out, sinks
        // 0.30, the middle of an edge at 0.83 only 0.08. Divided comes first because a plain box
        // has no points between its corners to bend.
        var cheese = Box(1.66, 0.06, 1.66, 0)
            .Divided(0.5)
            .Warped(p => (p.X, p.Y - 0.16 * Math.Pow(p.Length(), 4), p.Z));
        var lettuce = Slab(Smooth(Around(16, i => i % 2 == 0 ? 1.04 : 0.9)), 0.1).Turned(x: 90).Detailed(0.5);
        return new Figure(
            lid.Detailed(1.6) + Ball(0.075, 0.04, 0.03).Paint(0xFFF3D0).Strewn(lid, 11, p => p.Y > 0.6, twist: 90),
            lettuce.At(0, 0.2).Paint(0x6CCB35),
            Cylinder(0.92, 0.16, 0.05).At(0, 0.08).Paint(Ketchup),
            cheese.Turned(y: 35).At(0, 0.06).Paint(0xFFCE26),
            Cylinder(0.97, 0.32, 0.14).At(0, -0.2).Paint(Matte(Cocoa)),
            Lathe(Angular(0.24, (0, -0.76), (0.9, -0.76), (0.98, -0.34), (0, -0.34))).Paint(Bun))
        { Above = 20, Size = 1.35, Budget = 2000 };
    }

    private static Figure HotDog()
    {
        // The crumb weight is 1.9 at Y = 0 and reaches 0 at 0.38, so it gathers on the cut side.
        // Shade follows At because these heights are those of the placed bun.
        var half = Tube(0.33, (-0.72, 0), (0.72, 0)).Scaled(1, 0.85, 1.15).At(0, 0.28, 0.1)
            .Paint(Bun)
            .Shade(Crumb, p => 1.9 - Math.Abs(p.Y) * 5);
        Knot[] squiggle = [.. Enumerable.Range(0, 9).Select(i => (Knot)(0.21 * (i - 4), i % 2 * 0.16 - 0.08, -0.42))];
        return new Figure(
            half,
            half.Scaled(1, -1, 1) + Tube(0.3, (-0.68, 0, 0.25), (0.68, 0, 0.25)).Paint(Bun),
            Tube(0.23, (-1.05, 0, -0.12), (0, 0, -0.22), (1.05, 0, -0.12)).Paint(Shiny(0xCE4A2A)),
            Tube(0.06, squiggle).Paint(Shiny(0xFFD91F)))
        { Above = -18, Lean = 35, Size = 1.5 };
    }

    private static Figure Pretzel()
    {
        // This strand is half the pretzel and passes the middle at negative Z. Its copy, turned
        // 180 degrees about Y, passes at positive Z, behind it; a mirror in X would keep Z and run
        // the two through each other.
        var strand = Tube(
            0.17,
            (0, -0.72, 0, 1.3), (0.68, -0.45, 0, 1.15), (0.98, 0.2), (0.62, 0.7), (0.17, 0.45, -0.08),
            (-0.12, 0, -0.13), (-0.4, -0.38, -0.17), (-0.66, -0.66, -0.2, 1.1));
        var dough = strand.Paint(Shiny(0xD98B38)).Shade(0xA85A1E, p => Math.Abs(p.Z) * 2.2 - 0.1);
        var salt = Box(0.08, 0.06, 0.06, 0).Paint(Snow).Strewn(strand, 18, p => Math.Abs(p.Z) > 0.14, twist: 90);
        return new Figure(dough + salt, (dough + salt).Turned(y: 180)) { Above = 5, Lean = 8, Size = 1.45 };
    }

    private static Figure Guitar()
    {
        var outline = Smooth(
            (0, -1), (0.55, -0.8), (0.63, -0.35), (0.4, 0.05), (0.46, 0.38), (0, 0.62), (-0.46, 0.38), (-0.4, 0.05),
            (-0.63, -0.35), (-0.55, -0.8));
        var body = Slab(outline, 0.44, 0.06).Paint(Shiny(0xB5672A)).Paint(Shiny(0xEDB262), p => Math.Abs(p.Z) > 0.2);
        var hole = Disc(0.28, 0.02, 0).Paint(Crust) + Disc(0.22, 0.04, 0).Paint(Matte(0x3A2014));
        var pegs = Ball(0.075).Row(2, y: 0.2).At(0.27, 1.47).MirroredX().Paint(Snow);
        // The strings are 2 long and centred at Y = 0.4, so they start at -0.6, on the bridge.
        // Their Z of -0.29 clears the neck's front at -0.26.
        return new Figure(
            body + hole.At(0, -0.05, -0.22) + Box(0.5, 0.14, 0.1, 0.03).At(0, -0.6, -0.24).Paint(Cocoa),
            Box(0.28, 1.1, 0.24, 0.05).At(0, 0.78, -0.14).Paint(Cocoa)
            + Box(0.028, 2, 0.02, 0).Row(3, x: 0.085).At(0, 0.4, -0.29).Paint(0xFFF3D0),
            (Box(0.42, 0.46, 0.24, 0.07).At(0, 1.47).Paint(Bun) + pegs).At(0, 0, -0.14))
        { Turn = 18, Above = 0, Lean = -40, Size = 1.55 };
    }

    private static Figure Croissant()
    {
        return new Figure(
            Roll(0, 0.52),
            Roll(27, 0.45) + Roll(52, 0.35) + Horn(),
            (Roll(27, 0.45) + Roll(52, 0.35) + Horn()).Scaled(-1, 1, 1))
        { Above = -12, Lean = 20, Size = 1.5 };

        // Shading comes while the roll is centred, so the dark weight fades from 1.15 in its
        // middle to 0 about 0.26 to either side. Lifting it by 0.72 before turning makes the angle
        // swing it along an arc around the origin.
        static Shape Roll(double angle, double girth) =>
            Ball(0.2 + girth * 0.25, girth, girth * 0.92)
                .Paint(0xF9CB78)
                .Shade(0xD27E28, p => 1.15 - Math.Abs(p.X) * 4.5)
                .At(0, 0.72)
                .Turned(z: angle);

        static Shape Horn() =>
            Tube(0.26, (-0.66, 0.28), (-0.74, -0.05, 0, 0.75), (-0.6, -0.36, 0, 0.4))
                .Paint(0xF2B862)
                .Shade(Crust, p => 0.4 - p.Y);
    }

    private static Figure GingerbreadMan()
    {
        const int Ginger = 0xCF8A45;
        // The icing is what remains between two cuts: white above 0.58, then ginger again above
        // 0.69. The limb starts at the origin so that Turned pivots it at its joint before At
        // places it.
        var limb = Tube(0.25, (0, 0), (0, 0.72))
            .Scaled(1, 1, 0.75)
            .Paint(Ginger)
            .Paint(Snow, p => p.Y > 0.58)
            .Paint(Ginger, p => p.Y > 0.69);
        var head = Disc(0.5, 0.4, 0.17).Paint(Ginger);
        var face = Bead(0.075).At(0.18, 0.09).MirroredX() + Smile(0.4, 0.04).Paint(Snow).At(0, -0.14);
        var buttons = Ball(0.1).At(0, 0.1).Paint(Shiny(Ketchup)) + Ball(0.1).At(0, -0.18).Paint(Shiny(LeafGreen));
        return new Figure(
            (head + face.At(0, 0, -0.2).MirroredZ()).At(0, 0.8),
            Box(0.8, 0.95, 0.4, 0.19).Paint(Ginger) + buttons.At(0, 0, -0.19).MirroredZ(),
            limb.Turned(z: 78).At(0, 0.15),
            limb.Turned(z: -78).At(0, 0.15),
            limb.Turned(z: 155).At(-0.1, -0.2),
            limb.Turned(z: -155).At(0.1, -0.2))
        { Above = 5, Turn = 10, Lean = 12, Size = 1.55, Budget = 2000 };
    }

    private static Figure Basket()
    {
        const int Wicker = 0xD9A057;
        // Rows are 0.24 tall but rise by 0.21, so they overlap. The 16 sides match the 16 half
        // waves of the sine, and row * PI swaps light and dark from row to row. The 0.02 keeps
        // colour changes off the exact angles where rounding would decide.
        var weave = Repeat(4, row => Lathe(
                Smooth((0.62 + row * 0.07, -0.12), (0.74 + row * 0.07, 0), (0.66 + row * 0.07, 0.12)), sides: 16)
            .Paint(Wicker)
            .Paint(0xB97A38, p => Math.Sin(8 * Math.Atan2(p.Z, p.X) + row * Math.PI + 0.02) > 0)
            .At(0, row * 0.21 - 0.63));
        return new Figure(
            weave + Cylinder(0.66, 0.1, 0).At(0, -0.71).Paint(Wicker),
            Torus(0.9, 0.11).At(0, 0.16).Paint(0xEDC07C) + Ball(0.86, 0.12, 0.86).At(0, 0.1).Paint(Matte(Snow)),
            Arc(0.88, 0.1, 0, 180).Scaled(1, 1.1, 1.5).At(0, 0.16).Paint(Wicker),
            Ball(0.33).At(-0.33, 0.34, -0.15).Paint(Shiny(Ketchup)),
            Ball(0.31).At(0.33, 0.32, 0.05).Paint(Shiny(0x9BD43C)))
        { Above = 20, Turn = 12, Size = 1.35, Budget = 2000 };
    }

    private static Figure Puppy()
    {
        const int Fur = 0xE0A660;
        var head = Ball(0.68, 0.58, 0.56).Paint(Fur).Detailed(1.5);
        var muzzle = Ball(0.33, 0.24, 0.26).At(0, -0.19, -0.44).Paint(0xFFEFD2)
            + Ball(0.13, 0.09, 0.09).At(0, -0.08, -0.68).Paint(Shiny(Ink))
            + Ball(0.1, 0.14, 0.05).At(0, -0.4, -0.6).Paint(0xFF6F86);
        var ear = Ball(0.2, 0.42, 0.26).Turned(z: 20).At(0.68, 0.5, -0.08).Paint(0x96552A);
        var paws = Tube(0.16, (0.22, -0.3, -0.25), (0.24, -0.85, -0.4, 1.15))
            .Paint(Fur)
            .Paint(0xFFEFD2, p => p.Y < -0.75)
            + Ball(0.25, 0.24, 0.36).At(0.46, -0.8, 0.05).Paint(Fur);
        // The eyes are set on the head at the origin, then head, muzzle and eyes move together.
        // The ears already have final coordinates, so moving the head means moving them as well.
        return new Figure(
            (head + muzzle + Bead(0.1).OnFront(head, 0.27, 0.12).MirroredX()).At(0, 0.5, -0.08),
            ear,
            ear.Scaled(-1, 1, 1),
            Ball(0.5, 0.6, 0.5).At(0, -0.42, 0.08).Paint(Fur) + Cylinder(0.44, 0.14).At(0, -0.06).Paint(Ketchup),
            paws.MirroredX(),
            Tube(0.12, (0.2, -0.75, 0.45), (0.62, -0.55, 0.6), (0.76, -0.2, 0.6, 0.6)).Paint(0x96552A))
        { Turn = 14, Above = 8, Size = 1.5, Budget = 2000 };
    }
}

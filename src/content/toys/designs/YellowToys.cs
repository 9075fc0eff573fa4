/*
 * Models the yellow toys, one Figure to a method, and lists each method with its name and
 * material. Coats are laid in sequence, a later one covering an earlier one wherever its test on
 * the point holds. Those tests read the shape's position at that step, so stripes, tips and
 * shading are done before the part is turned or moved. Several methods also place details on a
 * plain shape first and move the whole afterwards.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class YellowToys
{
    private const int Yellow = 0xFFE02B;
    private const int Amber = 0xFFBC14;
    /// <summary>
    /// Colours both the duck's beak and the submarine's portholes and fins.
    /// </summary>
    private const int Tangerine = 0xFF7A1A;

    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("banana", Stuff.Soft, Banana),
        new("duck", Stuff.Rubber, Duck),
        new("cheese", Stuff.Soft, Cheese),
        new("bee", Stuff.Soft, Bee),
        new("pineapple", Stuff.Crunchy, Pineapple),
        new("trumpet", Stuff.Metal, Trumpet),
        new("submarine", Stuff.Metal, Submarine),
        new("pencil", Stuff.Wood, Pencil),
    ];

    private static Figure Banana()
    {
        // The stalk end lies at the origin, so both bananas fan out from one point when turned.
        // The green weight 1 + 3y falls from 1 there to 0 at y = -1/3, and the brown tip comes
        // last to cover what is below it.
        var fruit = Tube(
                0.3,
                (0, 0, 0, 0.35), (-0.14, -0.4, 0, 0.95), (0.25, -1.15), (0.95, -1.42, 0, 0.8), (1.3, -1.36, 0, 0.25))
            .Paint(Yellow)
            .Shade(0xA8CC2E, p => 1 + p.Y * 3)
            .Paint(Matte(0x5C3A1C), p => p.X > 1.26);
        return new Figure(
            fruit.Turned(z: -10).At(0, 0, -0.1),
            fruit.Scaled(0.94).Turned(z: 17).At(0, 0, 0.16),
            Tube(0.15, (0.02, -0.05), (0.12, 0.22, 0, 0.85)).Paint(0x9DB02C).Paint(Matte(0x5C3A1C), p => p.Y > 0.2))
        { Above = 5, Lean = -4, Size = 1.45 };
    }

    private static Figure Duck()
    {
        // Head, eyes and beak are built around the head's own centre, then moved by the same
        // (-0.38, 0.62); change both moves together or the beak comes loose.
        var head = Ball(0.52).Paint(Yellow);
        var beak = Ball(0.3, 0.1, 0.27).At(-0.52, -0.06) + Ball(0.22, 0.08, 0.2).Turned(z: 18).At(-0.5, -0.18);
        var wing = Ball(0.42, 0.26, 0.13).Turned(z: 18).Paint(0xFFD01A);
        return new Figure(
            (head + Bead(0.1).OnFront(head, -0.25, 0.12).MirroredZ()).At(-0.38, 0.62),
            beak.At(-0.38, 0.62).Paint(Tangerine),
            Tube(0.62, (-0.25, -0.25), (0.3, -0.22, 0, 0.9), (0.9, 0.25, 0, 0.14)).Scaled(1, 0.9, 1.05).Paint(Yellow),
            wing.At(0.15, -0.14, -0.57).MirroredZ())
        { Turn = -24, Above = 8, Size = 1.4 };
    }

    private static Figure Cheese()
    {
        // Drawn as a flat outline and laid down by the quarter turn, so the 0.9 thickness becomes
        // the height.
        var wedge = Slab(Angular(0.08, (-1.1, 0), (0.75, -0.65), (0.88, 0), (0.75, 0.65)), 0.9, 0.09)
            .Turned(x: 90)
            .Paint(0xFFE45C);
        var sides = Hole(0.2).OnFront(wedge, 0.35, 0.05) + Hole(0.14).OnFront(wedge, -0.2, -0.16)
            + Hole(0.11).OnFront(wedge, -0.62, 0.14);
        // These are set out in the slab's flat position, at half its thickness (0.45), and take
        // the same quarter turn as the wedge to land on its top and bottom.
        var tops = Hole(0.19).At(0.4, -0.22) + Hole(0.13).At(0.42, 0.28) + Hole(0.14).At(-0.2, 0.02);
        return new Figure(
            wedge + sides.MirroredZ() + tops.At(0, 0, -0.45).MirroredZ().Turned(x: 90),
            Tube(0.1, (0.8, 0, -0.66), (0.93, 0, 0), (0.8, 0, 0.66)).Scaled(1, 5, 1).Paint(Amber))
        { Turn = -8, Above = 32, Size = 1.45 };

        // A patch that darkens towards its top reads as a hollow.
        static Shape Hole(double radius) => Ball(radius, radius, 0.02)
            .Paint(Matte(0xF2A516))
            .Shade(0xB86A06, p => 0.45 + p.Y / radius * 0.7);
    }

    private static Figure Bee()
    {
        // Each test covers everything below its height, so the bands must go from high to low; in
        // the opposite order the 0.12 coat would hide the rest. The body is striped upright and
        // laid along X afterwards, with the sting at the positive end.
        var body = Ball(0.6, 0.85, 0.6)
            .Paint(Yellow)
            .Paint(Ink, p => p.Y < 0.12)
            .Paint(Yellow, p => p.Y < -0.08)
            .Paint(Ink, p => p.Y < -0.36)
            .Paint(Yellow, p => p.Y < -0.54);
        var head = Ball(0.5).Paint(Yellow);
        var face = Bead(0.1).OnFront(head, 0.2, 0.08).MirroredX() + Smile(0.26).OnFront(head, 0, -0.14);
        var feeler = Tube(0.035, (0.14, 0.4), (0.3, 0.76)) + Ball(0.085).At(0.3, 0.78);
        // Raised by 0.4 with a half-height of 0.46, so its root sits near the origin and the later
        // turns swing it from there.
        var wing = Ball(0.28, 0.46, 0.07).At(0, 0.4).Paint(Shiny(0xD8F3FF));
        return new Figure(
            (body + Cone(0.12, 0, 0.28, 0).Turned(z: 180).At(0, -0.95).Paint(Ink)).Turned(z: 90).At(0.3, 0),
            (head + face + feeler.MirroredX().Paint(Ink)).Turned(y: 30).At(-0.62, 0.16, -0.1),
            wing.Turned(x: -22, z: -35).At(0.15, 0.42, -0.15),
            wing.Turned(x: 22, z: -2).At(0.12, 0.45, 0.15))
        { Turn = -16, Above = 8, Size = 1.5, Budget = 2000 };
    }

    private static Figure Pineapple()
    {
        var scale = Stud(0.25, sides: 4).Scaled(1, 1, 1.3).Paint(Yellow).Shade(0xB9700E, p => 0.6 + p.Z * 8);
        var scales = Repeat(6, row =>
        {
            // Six rows run evenly from -0.625 to 0.625.
            double height = row * 0.25 - 0.625;
            // The radius of the 0.68 by 0.92 ball at this height, so the scales sit on its
            // surface: at 0.625 it is about 0.5. Keep these numbers equal to the ball's, and
            // heights within 0.92, or the root becomes NaN. Nine scales stand 40 degrees apart, so
            // 20 degrees a row staggers neighbours.
            double girth = 0.68 * Math.Sqrt(1 - Math.Pow(height / 0.92, 2));
            return scale.Scaled(girth / 0.68 * 0.3 + 0.7).Turned(x: height * 55).At(0, height, -girth)
                .Ring(9).Turned(y: row * 20);
        });
        var crown = Leaf(0.7, 0.34).Turned(x: -48).Ring(5) + Leaf(0.92, 0.34).Turned(x: -16).Ring(4).Turned(y: 30);
        return new Figure(Ball(0.68, 0.92, 0.68).Paint(Amber) + scales, crown.At(0, 0.76))
        { Above = 8, Lean = -18, Size = 1.55 };
    }

    private static Figure Trumpet()
    {
        var brass = Shiny(0xFFD92E);
        // The profile turns back inside to (0, 0.7), which hollows the mouth. The shade weight is
        // about 0.64 at that deepest point and 0.16 at the rim, so the throat looks dark.
        var bell = Lathe((0, 0), (0.14, 0.05), (0.2, 0.6), (0.56, 1.08), (0.5, 1.12), (0.2, 0.85), (0, 0.7))
            .Paint(brass)
            .Shade(0xB86F08, p => p.Y > 0.68 ? (p.Y - 0.62) * 1.1 - float.Hypot(p.X, p.Z) * 1.6 + 0.55 : 0);
        var valve = Cylinder(0.09, 0.8, 0.02).Paint(Amber) + Cylinder(0.115, 0.1, 0.03).At(0, 0.5).Paint(Shiny(Snow));
        var mouthpiece = Cone(0.1, 0.2, 0.24).Turned(z: -90).At(1.16, 0).Paint(Shiny(0xE4E8EE));
        return new Figure(
            bell.Turned(z: 90).At(-0.1, 0) + Torus(0.54, 0.055).Turned(z: 90).At(-1.2, 0).Paint(brass),
            Tube(0.13, (-0.2, 0), (1.05, 0, 0, 0.75)).Paint(brass) + mouthpiece,
            Hoop(0.11, Angular(0.3, (-0.4, -0.03), (0.85, -0.03), (0.85, -0.56), (-0.4, -0.56))).Paint(brass),
            valve.Row(3, x: 0.26).At(0.22, -0.1, -0.06))
        { Turn = -28, Above = 5, Lean = -22, Size = 1.6, Budget = 2000 };
    }

    private static Figure Submarine()
    {
        // Portholes are placed on this plain hull at x = -0.6, -0.13 and 0.34, then mirrored to
        // the far side.
        var hull = Tube(0.58, (-0.5, 0), (0.15, 0), (0.9, 0, 0, 0.36)).Paint(Yellow);
        var porthole = Disc(0.2, 0.14, 0).Paint(Tangerine) + Spot(0.14).At(0, 0, -0.08).Paint(Shiny(0x4FC3FF));
        var periscope = Tube(0.085, Angular(0.16, (0, 0.6), (0, 1.15), (-0.3, 1.15))).Paint(0xC9CED8);
        return new Figure(
            hull.Detailed(1.4) + Repeat(3, i => porthole.OnFront(hull, i * 0.47 - 0.6, 0.03)).MirroredZ(),
            Box(0.72, 0.5, 0.5, 0.18).At(-0.15, 0.62).Paint(0xFFD01A) + periscope.At(-0.15, 0),
            Box(0.34, 0.6, 0.1, 0.05).Turned(z: -25).At(0.85, 0.28).MirroredY().Paint(Tangerine),
            Ball(0.05, 0.22, 0.12).At(0, 0.2).Turned(y: 90).Spokes(3).Turned(y: 90).At(1.16, 0).Paint(0xC9CED8))
        { Turn = -16, Above = 10, Size = 1.6, Budget = 2000 };
    }

    private static Figure Pencil()
    {
        // The outer face lies 0.33 from the axis, where a hexagon's side is about 0.38, so a width
        // of 0.4 lets neighbours overlap and closes the corners.
        var side = Box(0.4, 1.35, 0.14, 0.03).At(0, 0, -0.26);
        var collar = Cylinder(0.38, 0.26) + Torus(0.37, 0.035).Row(2, y: 0.16);
        // Six is even, so the two yellows alternate all the way round. The lead is inked at the
        // cone's narrow upper end before the half turn points it down.
        return new Figure(
            Repeat(6, i => side.Paint(i % 2 == 0 ? Yellow : 0xFFCF1F).Turned(y: 60 * i)),
            Cone(0.35, 0.03, 0.66).Paint(Matte(0xFBDFAE)).Paint(Ink, p => p.Y > 0.1).Turned(z: 180).At(0, -1),
            collar.At(0, 0.76).Paint(Shiny(0xD5DAE2)),
            Cylinder(0.35, 0.4, 0.15).At(0, 1.02).Paint(Matte(0xFF8598)))
        { Above = 0, Lean = -42, Size = 1.45 };
    }
}

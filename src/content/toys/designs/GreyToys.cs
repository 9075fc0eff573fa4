/*
 * Builds eight toys in greys and metal tones out of simple solids. All ties a name and a Stuff to
 * a private method, which makes a new Figure on each call from constants alone. Cylinders and
 * lathes are shaped along Y and turned afterwards where needed, and coats that depend on position
 * read the coordinates as they are where Paint stands in the chain. Several parts are placed more
 * than once or flipped by a negative scale, so a change to one shows in its copies.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class GreyToys
{
    private const int Grey = 0xAEB4BE;
    private const int Pewter = 0x747B88;
    private const int Silver = 0xCDD1D8;
    private const int Scarlet = 0xEA3B32;
    private const int Amber = 0xFFC52E;

    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("elephant", Stuff.Soft, Elephant),
        new("robot", Stuff.Metal, Robot),
        new("hammer", Stuff.Metal, Hammer),
        new("kettle", Stuff.Metal, Kettle),
        new("rocket", Stuff.Metal, Rocket),
        new("shark", Stuff.Rubber, Shark),
        new("spanner", Stuff.Metal, Spanner),
        new("dumbbell", Stuff.Metal, Dumbbell),
    ];

    private static Figure Elephant()
    {
        const int Hide = 0xAFAFBA;
        var head = Ball(0.6, 0.56, 0.54).Paint(Hide).Detailed(1.4);
        var ear = (Ball(0.44, 0.54, 0.13).Paint(Hide) + Ball(0.3, 0.39, 0.08).At(0.02, 0, -0.08).Paint(0xF7B3C0))
            .Turned(y: -8, z: -12).At(0.8, 0.45, -0.4);
        var trunk = Tube(
            0.22, (0, 0.3, -0.9), (0, -0.05, -1.18, 0.82), (-0.18, -0.33, -1.36, 0.68), (-0.46, -0.2, -1.44, 0.62));
        var tusk = Tube(0.08, (0.27, 0.12, -0.9), (0.38, -0.1, -1.14, 0.5)).Paint(Snow);
        // Painted in its own coordinates: it spans -0.3 to 0.3, so the lowest 0.12 turns pale.
        // After At the same test would take in the whole leg.
        var leg = Cylinder(0.24, 0.6, 0.07).Paint(Hide).Paint(0xE9E6E6, p => p.Y < -0.18);
        // The eyes are set while the head is still at the origin, then both move together. The
        // legs are mirrored about the origin into four and only then shifted by 0.2, which puts
        // them at z 0.58 and -0.18, under the body.
        return new Figure(
            (head + Bead(0.09).OnFront(head, 0.27, 0.12).MirroredX()).At(0, 0.4, -0.5),
            trunk.Paint(Hide) + tusk.MirroredX(),
            ear,
            ear.Scaled(-1, 1, 1),
            Ball(0.62, 0.58, 0.78).At(0, -0.1, 0.2).Paint(Hide)
            + Tube(0.06, (0, 0.05, 0.95), (0, -0.3, 1.1, 1.4)).Paint(Pewter),
            leg.At(0.32, -0.62, 0.38).MirroredX().MirroredZ().At(0, 0, 0.2))
        { Turn = 22, Above = 8, Size = 1.5, Budget = 2000 };
    }

    private static Figure Robot()
    {
        var face = Box(0.84, 0.48, 0.1, 0.04).Paint(Shiny(0x27304A))
            + (Disc(0.11, 0.14, 0).At(0.21, 0.06).MirroredX() + Box(0.3, 0.05, 0.14, 0).At(0, -0.14)).Paint(0x5CF0FF);
        var aerial = Cylinder(0.04, 0.3, 0).At(0, 0.45).Paint(Pewter) + Ball(0.12).At(0, 0.62).Paint(Shiny(Scarlet));
        var ears = Cylinder(0.15, 1.32, 0.03).Turned(z: 90).Paint(Scarlet);
        // Runs right through the chest: 0.72 deep against 0.66, so 0.03 shows at the front and at
        // the back.
        var dials = Disc(0.11, 0.72, 0).At(-0.17, 0).Paint(Scarlet) + Box(0.22, 0.2, 0.72, 0).At(0.16, 0).Paint(Amber);
        var arm = Tube(0.11, (0.42, -0.05), (0.68, -0.3)).Paint(Pewter)
            + Arc(0.15, 0.08, -10, 250).At(0.77, -0.48).Paint(Silver);
        var leg = Cylinder(0.13, 0.3, 0).At(0.24, -0.7).Paint(Pewter)
            + Box(0.4, 0.22, 0.56, 0.07).At(0.26, -0.9, -0.05).Paint(Silver);
        return new Figure(
            (Box(1.1, 0.74, 0.76, 0.16).Paint(Silver) + face.At(0, 0, -0.35) + aerial + ears).At(0, 0.55),
            (Box(0.9, 0.74, 0.66, 0.12).Paint(Grey) + dials).At(0, -0.23),
            arm,
            arm.Scaled(-1, 1, 1),
            leg.MirroredX())
        { Turn = 16, Above = 10, Size = 1.55 };
    }

    private static Figure Hammer()
    {
        var striker = Lathe(Angular(0.05, (0, 0), (0.22, 0), (0.22, 0.3), (0.36, 0.36), (0.36, 0.7), (0, 0.7)));
        // The prong is turned by 4 degrees before it is moved off centre and mirrored, so the pair
        // stands about 0.06 apart at the root and spreads towards the tips.
        var claw = Slab(Angular(0.25, (0, 0.22), (0.6, 0.2), (0.98, -0.42), (0.5, -0.1), (0, -0.14)), 0.22, 0.06);
        return new Figure(
            (Box(0.62, 0.64, 0.58, 0.1).Paint(Grey) + striker.Turned(z: 90).At(-0.2, 0).Paint(Shiny(Silver)))
                .At(0, 0.75),
            claw.Turned(y: 4).At(0.15, 0.77, -0.14).MirroredZ().Paint(Shiny(Silver)),
            Cylinder(0.17, 1).At(0, 0.1).Paint(Shiny(Grey)),
            Lathe((0, -1.2), (0.26, -1.1), (0.23, -0.8), (0.25, -0.4), (0.22, -0.2), (0, -0.18))
                .Paint(Pewter)
                .Paint(Scarlet, p => p.Y is > -1.02f and < -0.36f))
        { Turn = -12, Above = 10, Lean = -30, Size = 1.55 };
    }

    /// <summary>
    /// The red grip shares the handle's centre and radius but is thicker, 0.13 against 0.07, so it
    /// wraps it; move or resize both arcs together.
    /// </summary>
    private static Figure Kettle() => new(
        Lathe((0, -0.62), (0.72, -0.6), (0.88, -0.3), (0.68, 0.3), (0.3, 0.52), (0, 0.54)).Paint(Shiny(Grey))
            .Paint(Pewter, p => p.Y < -0.48),
        Lathe((0, 0.4), (0.44, 0.46), (0.3, 0.6), (0, 0.65)).Paint(Shiny(Silver))
        + Ball(0.14).At(0, 0.74).Paint(Scarlet),
        Tube(0.24, (-0.62, -0.2), (-0.98, 0.05, 0, 0.72), (-1.14, 0.38, 0, 0.55)).Paint(Shiny(Silver))
        + Cylinder(0.16, 0.2).Turned(z: 25).At(-1.18, 0.46).Paint(Scarlet),
        Arc(0.62, 0.07, -35, 215).At(0, 0.6).Paint(Silver) + Arc(0.62, 0.13, 48, 132).At(0, 0.6).Paint(Scarlet))
    { Turn = -10, Size = 1.45 };

    private static Figure Rocket()
    {
        var hull = Lathe((0, -0.8), (0.34, -0.76), (0.56, 0), (0.4, 0.72), (0.07, 1.2), (0, 1.23))
            .Paint(Shiny(Silver))
            .Paint(Shiny(Scarlet), p => p.Y > 0.76);
        var porthole = Disc(0.29, 0.2).Paint(Pewter) + Ball(0.21, 0.21, 0.08).At(0, 0, -0.09).Paint(Shiny(0x4FC3FF));
        var fin = Slab(Angular(0.1, (0.4, -0.05), (0.85, -0.45), (0.85, -1), (0.35, -0.62)), 0.16).Paint(Pewter);
        // Shade's weight is 0 at y -1.05 and passes 1 near -1.38, so the flame runs from Amber at
        // the nozzle to orange at the tip, -1.5.
        return new Figure(
            hull.Detailed(1.5) + porthole.OnFront(hull, 0, 0.22).MirroredZ(),
            fin.Ring(4),
            Cone(0.33, 0.26, 0.2).At(0, -0.85).Paint(Pewter),
            Lathe((0, -1.5), (0.06, -1.44), (0.25, -1.08), (0, -0.85))
                .Paint(Amber)
                .Shade(0xFF6A1F, p => (-1.05 - p.Y) * 3))
        { Turn = 15, Above = 0, Lean = -40, Size = 1.5 };
    }

    private static Figure Shark()
    {
        const int Skin = 0x9AA3B2;
        // Turned from Y to X before the belly is painted, so the test reads height; painted first,
        // it would colour the tail half.
        var body = Lathe((0, -1.1), (0.16, -0.95), (0.44, -0.3), (0.56, 0.35), (0.3, 0.95), (0, 1.12))
            .Turned(z: 90)
            .Scaled(1, 1, 0.88)
            .Paint(Skin)
            .Paint(Snow, p => p.Y < -0.12);
        // One outline makes the fin on the back, both lobes of the tail and the side fins. The
        // lower lobe is the upper one with y scaled by -0.75, so it is flipped and shorter.
        var fin = Slab(Angular(0.06, (-0.3, 0), (0.25, 0), (0.22, 0.25), (0.34, 0.58), (-0.05, 0.42)), 0.15, 0.07)
            .Paint(0x7D8696);
        var tooth = Slab(Polygon(3, 0.07), 0.05, 0).Turned(z: 180).At(0, 0.03, -0.04).Paint(Snow);
        var grin = Ball(0.28, 0.13, 0.07).Paint(0x8C2438) + tooth.Row(3, x: 0.14).At(0, 0.025);
        return new Figure(
            body.Detailed(1.6) + (Eye(0.14).OnFront(body, -0.62, 0.15) + grin.OnFront(body, -0.6, -0.19)).MirroredZ(),
            fin.At(0, 0.42),
            (fin.Turned(z: -15) + fin.Turned(z: -15).Scaled(0.9, -0.75, 1)).At(1.02, 0),
            fin.Scaled(0.85).Turned(x: -135).At(0.02, -0.22, -0.33).MirroredZ())
        { Turn = -22, Above = 2, Lean = -15, Size = 1.6 };
    }

    private static Figure Spanner()
    {
        var jaws = Angular(
            0.1, (0.2, -0.4), (0.5, -0.12), (0.5, 0.22), (0.27, 0.5), (0.25, 0.02), (0, -0.12), (-0.25, 0.02),
            (-0.27, 0.5), (-0.5, 0.22), (-0.5, -0.12), (-0.2, -0.4));
        // The lathe's profile ends where it starts and stays away from radius 0, so it makes a
        // ring with a hole of radius 0.21. Starting halfway along an edge keeps the four corners
        // inside the path, where Angular can round them.
        return new Figure(
            Slab(jaws, 0.38, 0.07).Turned(z: 12).At(-0.05, 0.85).Paint(Shiny(Silver)),
            Box(0.42, 1.3, 0.28, 0.1).At(0, -0.02).Paint(Shiny(Grey))
            + Box(0.18, 0.8, 0.32, 0.08).At(0, -0.05).Paint(0x2F8CF0),
            Lathe(Angular(0.07, (0.33, -0.18), (0.45, -0.18), (0.45, 0.18), (0.21, 0.18), (0.21, -0.18), (0.33, -0.18)))
                .Turned(x: 90).At(0, -0.92).Paint(Shiny(Silver)))
        { Turn = 18, Above = 5, Lean = 42, Size = 1.45 };
    }

    private static Figure Dumbbell()
    {
        // Stacked along Y and then turned, which sends them to -X; the figure mirrors the set for
        // the other end. The bar reaches 0.45 and the inner plate starts at 0.41, so they overlap
        // by 0.04.
        var weights = (Cylinder(0.62, 0.3, 0.09).At(0, 0.56).Paint(Grey)
            + Cylinder(0.48, 0.24, 0.08).At(0, 0.83).Paint(0x8F96A3)
            + Cylinder(0.18, 0.16).At(0, 1).Paint(Amber)).Turned(z: 90);
        return new Figure(
            weights,
            weights.Scaled(-1, 1, 1),
            Cylinder(0.16, 0.9, 0).Turned(z: 90).Paint(Shiny(Silver)))
        { Turn = 22, Above = 0, Lean = 25, Size = 1.5 };
    }
}

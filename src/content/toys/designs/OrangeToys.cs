/*
 * Builds eight orange toys and lists them with an id, a material and the method that builds the
 * figure. Stripes and patches come from painting a solid several times, where a later Paint
 * overrides an earlier one wherever its test holds. The tests use the part's coordinates at that
 * moment, so most parts are coloured upright and centred before they are turned or moved. Finished
 * parts go to a Figure, often as mirrored or repeated copies.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class OrangeToys
{
    private const int Orange = 0xFF7F17;
    private const int Charcoal = 0x35343F;

    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("carrot", Stuff.Crunchy, Carrot),
        new("basketball", Stuff.Rubber, Basketball),
        new("pumpkin", Stuff.Crunchy, Pumpkin),
        new("traffic-cone", Stuff.Plastic, TrafficCone),
        new("clownfish", Stuff.Rubber, Clownfish),
        new("fox", Stuff.Soft, Fox),
        new("digger", Stuff.Metal, Digger),
        new("pizza-slice", Stuff.Soft, PizzaSlice),
    ];

    private static Figure Carrot()
    {
        var root = Lathe((0, -1.25), (0.12, -1.14), (0.36, -0.35), (0.48, 0.35), (0.32, 0.62), (0, 0.64))
            .Paint(Orange)
            .Shade(0xFF9F2E, p => p.Y + 0.2)
            .Detailed(1.5);
        var crease = Ball(0.17, 0.03, 0.04).At(0, 0, 0.01).Paint(0xD95A0A);
        // For i = 0, 1, 2 the creases sit at heights 0.2, -0.2 and -0.6 and are turned by -20, 25
        // and -20 degrees, so neighbours are staggered. OnFront comes before the turn because it
        // places them on the front.
        var creases = Repeat(3, i => crease.OnFront(root, 0, 0.2 - 0.4 * i).Turned(y: i % 2 * 45 - 20));
        var frond = Lathe((0, 0), (0.07, 0.1), (0.19, 0.55), (0, 0.8)).Paint(LeafGreen).Shade(0x8FE04A, p => p.Y - 0.2);
        return new Figure(root + creases.Ring(2), (frond + frond.Scaled(0.88).Turned(z: 36).Ring(4)).At(0, 0.52))
        { Above = 10, Lean = -40, Size = 1.55, Budget = 2000 };
    }

    private static Figure Basketball()
    {
        const int Seam = 0x3A2016;
        // The band's radius of 1.008 lifts it just clear of the unit ball, so it is not buried in
        // the surface. The points of the side seam below are likewise about 1.009 from the centre.
        var seam = Lathe(Angular(0, (1.008, -0.035), (1.008, 0.035)), sides: 32).Paint(Matte(Seam));
        var side = Lathe(Angular(0, (0.768, 0.655), (0.72, 0.707)), sides: 32).Paint(Matte(Seam)).Turned(z: 90);
        // Keep leaves the hemisphere open, and the thin cylinder closes it at the cut.
        var half = Ball(1).Paint(0xF5741A).Keep(p => p.Y > 0) + Cylinder(0.97, 0.02, 0).Detailed(0.2).Paint(0xF5741A);
        var seams = seam.Turned(z: 90) + side.MirroredX();
        // The upright seams are split at Y = 0 so that each half carries its own part; the seam
        // around the middle goes with the upper half.
        return new Figure(
            half + seams.Keep(p => p.Y > 0) + seam,
            half.Scaled(1, -1, 1) + seams.Keep(p => p.Y < 0))
        { Turn = 20, Above = 18, Lean = 20, Size = 1.25 };
    }

    private static Figure Pumpkin()
    {
        // The lobe is shaded and pushed out to Z = -0.5 before it is copied, so the eight turns of
        // 45 degrees carry it around the centre with dark flanks on each copy.
        var lobe = Ball(0.44, 0.72, 0.52)
            .Paint(0xFF8A14)
            .Shade(0xD9540A, p => Math.Abs(p.X) * 2.2 - 0.2)
            .At(0, 0, -0.5);
        return new Figure(
        [
            .. Enumerable.Range(0, 8).Select(i => lobe.Turned(y: 45 * i)),
            Tube(0.15, (0, 0.45, 0, 1.5), (0.02, 0.85), (0.2, 1.08, 0, 0.8)).Paint(0x4E8F2C)
            + Leaf(0.7, 0.5).Turned(x: -70, y: 50).At(0, 0.66),
        ])
        { Above = 24, Size = 1.4, Budget = 2000 };
    }

    /// <summary>
    /// Each Paint recolours everything above its height, so the order must run upwards. White is
    /// left from -0.4 to -0.1 and from 0.2 to 0.46, measured before At lifts the cone by 0.9.
    /// </summary>
    private static Figure TrafficCone() => new(
        Cone(0.62, 0.15, 1.7, 0.08)
            .Paint(0xFF6A14)
            .Paint(Shiny(Snow), p => p.Y > -0.4)
            .Paint(0xFF6A14, p => p.Y > -0.1)
            .Paint(Shiny(Snow), p => p.Y > 0.2)
            .Paint(0xFF6A14, p => p.Y > 0.46)
            .At(0, 0.9),
        Box(1.5, 0.2, 1.5, 0.09).Paint(0xF25C0E) + Torus(0.62, 0.07).At(0, 0.11).Paint(0xFF6A14)
        + Cylinder(0.5, 0.02, 0).At(0, -0.1).Paint(Matte(Charcoal)))
    { Turn = 28, Above = 18, Lean = -10, Size = 1.45 };

    private static Figure Clownfish()
    {
        var plain = Lathe((0, -0.95), (0.2, -0.85), (0.56, -0.25), (0.62, 0.3), (0.36, 0.78), (0, 0.92)).Paint(Orange);
        // Banded repaints everything below its band orange, so the upper band must come first; the
        // other way round, it would wipe out the one at -0.48. For 0.17, white is left from 0.07
        // to 0.285 with black edges 0.045 wide. The turn then lays the fish down with its nose at
        // negative X.
        var body = Banded(Banded(plain, 0.17), -0.48).Turned(z: 90).Scaled(1, 1, 0.68);
        var fin = Ball(0.3, 0.4, 0.1).Paint(Orange).Paint(Ink, p => p.X > 0.22);
        return new Figure(
            body.Detailed(1.3) + Eye(0.17).OnFront(body, -0.56, 0.14).MirroredZ()
            + Ball(0.1, 0.06, 0.15).Row(2, y: 0.09).At(-0.89, -0.1).Paint(0xF2510F),
            fin.Scaled(1.15).At(1.05, 0),
            fin.Turned(z: 80).Scaled(1.15, 1, 1).At(0.05, 0.56) + fin.Scaled(0.7).Turned(z: -60).At(0.25, -0.53),
            fin.Scaled(0.7, 0.5, 0.6).Turned(y: 35, z: -20).At(0.12, -0.12, -0.48).MirroredZ())
        { Turn = -14, Above = 5, Lean = -10, Size = 1.55, Budget = 2000 };

        // Each cut leaves the corners that the next, narrower one is found at.
        static Shape Banded(Shape fish, double at) => fish
            .Paint(Ink, p => p.Y < at + 0.16)
            .Paint(Snow, p => p.Y < at + 0.115)
            .Paint(Ink, p => p.Y < at - 0.1)
            .Paint(Orange, p => p.Y < at - 0.145);
    }

    private static Figure Fox()
    {
        const int Fur = 0xFA741C;
        // The cheeks widen by 18% at Y = -0.12, and by about 7% at 0.2 above or below that. The
        // white area is chosen before the warp, so its edge, at Y = -0.2 in the middle and rising
        // outwards, is bent along with the head.
        var head = Ball(0.66, 0.52, 0.5)
            .Paint(Fur)
            .Paint(Snow, p => p.Z < 0.1 && p.Y < Math.Abs(p.X) * 0.3 - 0.2)
            .Warped(p => (p.X * (1 + 0.18 * Math.Exp(-25 * Math.Pow(p.Y + 0.12, 2))), p.Y, p.Z));
        // Painting follows the turn, so Y < 0 means the underside of the snout as it points
        // forward.
        var snout = Cone(0.27, 0.08, 0.42).Turned(x: -90).Paint(Fur).Paint(Snow, p => p.Y < 0)
            + Ball(0.1).At(0, 0.02, -0.22).Paint(Shiny(Ink));
        var ear = Cone(0.3, 0.04, 0.6).Scaled(1, 1, 0.55).Paint(Fur).Paint(Charcoal, p => p.Y > 0.1)
            + Ball(0.12, 0.17, 0.05).At(0, -0.07, -0.08).Paint(Snow);
        var body = Lathe((0, -1), (0.5, -0.82), (0.44, -0.3), (0, 0.15)).Paint(Fur);
        var leg = Tube(0.12, (0.2, -0.45, -0.35), (0.2, -0.9, -0.45, 1.1)).Paint(Fur).Paint(Charcoal, p => p.Y < -0.72);
        return new Figure(
            (head.Detailed(1.6) + snout.At(0, -0.14, -0.55) + Bead(0.09).OnFront(head, 0.28, 0.08).MirroredX())
                .At(0, 0.38),
            ear.Turned(z: -20).At(0.42, 0.98).MirroredX(),
            body + Ball(0.24, 0.3, 0.14).At(0, -0.28, -0.33).Paint(Snow) + leg.MirroredX(),
            Tube(0.3, (0.3, -0.8, 0.25, 0.5), (0.8, -0.6, 0.2), (1, -0.15, 0.2, 0.85), (1.1, 0.2, 0.2, 0.15))
                .Paint(Fur)
                .Paint(Snow, p => p.Y > -0.16))
        { Turn = 12, Above = 6, Size = 1.55, Budget = 2000 };
    }

    private static Figure Digger()
    {
        const int Paintwork = 0xFF8C12;
        var track = Box(1.45, 0.42, 0.42, 0.2).Paint(Matte(Charcoal))
            + Disc(0.12, 0.45, 0).Row(3, x: 0.44).Paint(0xFFD04A);
        // One box is deeper than the cab (0.9 against 0.86) and the other wider (0.8 against
        // 0.76), so glass stands out by 0.02 on all four sides.
        var windows = Box(0.48, 0.42, 0.9, 0.04) + Box(0.8, 0.42, 0.6, 0.04);
        var arm = Slab(
            Angular(0.06, (0, -0.2), (0.05, 0.05), (-0.62, 0.98), (-1.25, 0.3), (-1.14, 0.22), (-0.65, 0.68)), 0.32);
        var bucket =
            Slab(Angular(0.12, (0.1, 0.25), (-0.28, 0.2), (-0.3, -0.25), (0.36, -0.42), (0.05, -0.1)), 0.62, 0.04);
        return new Figure(
            Box(1.35, 0.48, 1, 0.12).At(0.5, -0.12).Paint(Paintwork)
            + Cylinder(0.07, 0.4, 0).At(1, 0.3, 0.2).Paint(Charcoal),
            (Box(0.76, 0.8, 0.86, 0.13).Paint(Paintwork) + windows.At(0, 0.05).Paint(Glass)).At(0.42, 0.42),
            arm.At(-0.05, 0).Paint(Paintwork) + Disc(0.09, 0.38, 0).At(-0.68, 0.82).Paint(Charcoal),
            bucket.At(-1.22, 0).Paint(0x8A909C),
            track.At(0.45, -0.55, -0.36),
            track.At(0.45, -0.55, 0.36))
        { Turn = -18, Above = 16, Size = 1.6 };
    }

    private static Figure PizzaSlice()
    {
        var wedge = Angular(0.06, (0, -1.15), (0.78, 0.62), (0, 0.75), (-0.78, 0.62));
        var pepperoni = Disc(0.2, 0.1, 0.03).Paint(0xD92E22);
        var olive = Torus(0.07, 0.04).Turned(x: 90).Paint(0x3E9A2E);
        var toppings = pepperoni.At(-0.3, 0.3) + pepperoni.At(0.24, 0.06) + pepperoni.Scaled(0.9).At(-0.04, -0.45)
            + olive.At(0.2, 0.42) + olive.At(-0.22, -0.1);
        // The base reaches Z = -0.1 and the cheese about -0.18, where the toppings sit. MirroredZ
        // repeats cheese and toppings on the back, so both faces look finished.
        return new Figure(
            Slab(wedge, 0.2, 0.08).Paint(0xEE9634),
            (Slab(wedge, 0.16, 0.06).Scaled(0.95).At(0, 0, -0.1).Paint(0xFFA61F) + toppings.At(0, 0, -0.18))
                .MirroredZ(),
            Tube(0.25, (-0.76, 0.66), (0, 0.82), (0.76, 0.66)).Paint(0xE27A1E))
        { Turn = 14, Above = -12, Lean = -22, Size = 1.5 };
    }
}

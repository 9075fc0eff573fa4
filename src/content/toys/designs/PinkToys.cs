/*
 * Builds eight pink toys and lists them with an id, a material and the method that builds the
 * figure. Several designs compute their detail from the angle around an axis, taken with Atan2:
 * the doughnut's icing edge, the cupcake's pleats and the sweet's frills. Small parts are placed
 * against a larger shape before the group is moved, and mirrored or turned copies supply the other
 * sides. The builders depend on the colour constants and not on one another.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class PinkToys
{
    private const int Pink = 0xFF77B4;
    private const int Rose = 0xFFA3C8;
    private const int Cerise = 0xF04890;
    private const int Wafer = 0xE8AE5E;

    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("doughnut", Stuff.Soft, Doughnut),
        new("pig", Stuff.Rubber, Pig),
        new("cupcake", Stuff.Soft, Cupcake),
        new("flamingo", Stuff.Plastic, Flamingo),
        new("ice-cream", Stuff.Crunchy, IceCream),
        new("lollipop", Stuff.Crunchy, Lollipop),
        new("wrapped-sweet", Stuff.Crunchy, WrappedSweet),
        new("roller-skate", Stuff.Plastic, RollerSkate),
    ];

    private static Figure Doughnut()
    {
        int[] colours = [Snow, 0xFFDD3C, 0x4FC3FF];
        var icing = Torus(0.64, 0.39).Paint(Pink);
        // The icing's lower edge waves seven times around the ring, between Y = 0.06 and 0.18.
        // Sprinkles alternate between 0.52 and 0.78 from the centre; 67 * i spins one on the spot,
        // and 30 * i, applied after OnTop, carries it around the ring.
        var top = icing.Keep(p => p.Y > 0.12 + 0.06 * Math.Sin(7 * Math.Atan2(p.Z, p.X)))
            + Repeat(12, i => Box(0.2, 0.06, 0.06, 0).Paint(colours[i % 3]).Turned(y: 67 * i)
                .OnTop(icing, 0.52 + i % 2 * 0.26, 0).Turned(y: 30 * i));
        return new Figure(Torus(0.64, 0.365).Paint(Matte(0xF2BC70)), top, top.Turned(z: 180))
        { Above = 58, Size = 1.35, Budget = 2000 };
    }

    private static Figure Pig()
    {
        var body = Ball(0.72, 0.68, 0.84).Paint(Rose);
        var snout = Disc(0.27, 0.26, 0.07).Scaled(1.1, 0.85, 1).Paint(Pink)
            + Stud(0.06, sides: 8).At(0.11, 0, -0.13).MirroredX().Paint(0xA82E62);
        var ear = Cone(0.22, 0.04, 0.38).Scaled(1, 1, 0.5).Turned(x: -22, z: -28).At(0.44, 0.64, -0.38).Paint(Pink);
        return new Figure(
            body.Detailed(1.6) + Bead(0.09).OnFront(body, 0.3, 0.22).MirroredX(),
            snout.At(0, -0.08, -0.86),
            ear.MirroredX(),
            Cylinder(0.17, 0.4, 0.05).At(0.36, -0.62, 0.38).MirroredX().MirroredZ().Paint(Pink),
            Tube(0.06, (0, 0.15, 0.78), (0, 0.3, 1.05), (0.12, 0.5, 0.96), (0.2, 0.32, 0.94), (0.3, 0.34, 1.14))
                .Paint(Pink))
        { Turn = 32, Above = 10, Size = 1.4 };
    }

    private static Figure Cupcake()
    {
        const int Pleats = 14;
        // Two sides per pleat put neighbouring corners PI / 14 apart, where the cosine changes
        // sign, so light and dark alternate. Keep the factor 2 if Pleats changes.
        var paper = Lathe(Angular(0, (0, -0.85), (0.52, -0.85), (0.76, -0.1), (0, -0.1)), sides: 2 * Pleats)
            .Paint(Cerise)
            .Shade(0xFFB8D6, p => Math.Cos(Pleats * Math.Atan2(p.Z, p.X)));
        var swirl = Torus(0.58, 0.27).At(0, 0.04) + Torus(0.38, 0.25).At(0, 0.36) + Ball(0.38, 0.28, 0.38).At(0, 0.62);
        return new Figure(
            paper,
            swirl.Paint(Rose) + Stud(0.055, sides: 6).Paint(Snow).Strewn(swirl, 14, p => p.Y > 0 && p.Length() > 0.72),
            Ball(0.21).At(0, 1.02).Paint(Shiny(0xE01E3C)) + Tube(0.03, (0, 1.15), (0.14, 1.42)).Paint(0x4E8F2C))
        { Above = 14, Size = 1.5, Budget = 2000 };
    }

    private static Figure Flamingo()
    {
        var head = Ball(0.29, 0.26, 0.25).Paint(Pink);
        var beak = Tube(0.14, (-0.18, -0.02), (-0.44, -0.1, 0, 0.8), (-0.54, -0.32, 0, 0.3))
            .Paint(Snow)
            .Paint(Ink, p => p.Y < -0.16);
        var neck = Tube(0.15, (-0.35, 0, 0, 1.4), (-0.55, 0.35), (-0.28, 0.75), (-0.4, 1.05)).Paint(Pink);
        var legs = Tube(0.065, Angular(0.05, (0.1, -0.3, 0.1), (0.1, -1.05, 0.1), (-0.18, -1.05, 0.1)))
            + Tube(0.065, Angular(0.05, (0.15, -0.3, -0.1), (0.58, -0.62, -0.1), (0.05, -0.76, -0.1)));
        // Beak and eyes are laid out around a head at the origin, then moved with it to the top of
        // the neck.
        return new Figure(
            neck + (head + beak + Bead(0.07).OnFront(head, -0.05, 0.06).MirroredZ()).At(-0.52, 1.1),
            Tube(0.46, (-0.1, -0.02), (0.3, 0, 0, 0.88), (0.9, 0.22, 0, 0.12)).Paint(Pink),
            Ball(0.44, 0.24, 0.12).Turned(z: 12).At(0.25, 0.05, -0.39).MirroredZ().Paint(Cerise),
            legs.Paint(0xFF9A6B))
        { Turn = -10, Above = 5, Size = 1.6, Budget = 2000 };
    }

    private static Figure IceCream()
    {
        // The knots lie about 0.53, 0.37 and 0.19 from the axis, just outside the cone at those
        // heights, so the ridge hugs the surface as it winds a quarter turn down. If the cone's
        // size changes, these must follow. The mirrored copy winds the other way, which gives the
        // lattice.
        var ridge = Tube(0.025, (0.53, -0.1, 0), (0.27, -0.55, 0.25), (0, -1, 0.19)).Detailed(0.3);
        var scoop = Ball(0.64).At(0, 0.42) + Ball(0.24, 0.2, 0.22).At(0, 0.02, -0.5).Ring(9);
        return new Figure(
            Cone(0.56, 0.05, 1.35).Turned(z: 180).At(0, -0.68).Paint(Matte(Wafer))
            + ridge.MirroredZ().Ring(5).Paint(Matte(0xC4823A)),
            scoop.Paint(Pink).Shade(Rose, p => p.Y - 0.2),
            Ball(0.17).At(0, 1.14).Paint(Shiny(0xE01E3C)))
        { Above = 8, Lean = -22, Size = 1.55, Budget = 2000 };
    }

    private static Figure Lollipop()
    {
        var sweet = Disc(0.8, 0.4, 0.19).Paint(Pink);
        // The radius grows from 0.04 to 0.656 while the angle advances 60 degrees per knot, 840
        // degrees in all, or two and a third turns. Dividing by 3.0 matters: i / 3 would be
        // integer division and bunch the knots together.
        Knot[] spiral =
        [
            .. Enumerable.Range(0, 15).Select(i => (Knot)(
                (0.04 + 0.044 * i) * double.CosPi(i / 3.0), (0.04 + 0.044 * i) * double.SinPi(i / 3.0))),
        ];
        var swirl = Tube(0.065, spiral).Scaled(1, 1, 0.6).At(0, 0, -0.19).Paint(Shiny(Snow));
        var bow = Ball(0.2, 0.13, 0.1).At(0.2, 0).MirroredX() + Ball(0.12);
        return new Figure(
            sweet.Detailed(1.6) + swirl.MirroredZ(),
            Tube(0.09, (0, -0.7), (0, -1.65)).Paint(Snow) + bow.At(0, -0.92).Paint(Cerise))
        { Turn = 12, Above = 0, Lean = -35, Size = 1.5, Budget = 2000 };
    }

    private static Figure WrappedSweet()
    {
        // Adding X * 0.4 slants the stripes. Each Paint overrides what lies beyond its limit,
        // leaving white from -0.34 to -0.16 and from 0.16 to 0.34.
        var sweet = Ball(0.54, 0.68, 0.5)
            .Paint(Shiny(Pink))
            .Paint(Shiny(Snow), p => p.Y + p.X * 0.4 > -0.34)
            .Paint(Shiny(Pink), p => p.Y + p.X * 0.4 > -0.16)
            .Paint(Shiny(Snow), p => p.Y + p.X * 0.4 > 0.16)
            .Paint(Shiny(Pink), p => p.Y + p.X * 0.4 > 0.34);
        // The warp applies to the frill before the torus is added, so the knot stays round. With
        // 24 sides, each of the six pleats has four to bend.
        var frill = Lathe(Smooth((0.12, 0.6), (0.26, 0.88), (0.5, 1.16), (0.3, 1.14), (0, 1)), sides: 24)
            .Warped(p => (p.X * Pleat(p), p.Y, p.Z * Pleat(p) * 0.7))
            .Paint(Pink)
            + Torus(0.15, 0.07).At(0, 0.68).Paint(Cerise);
        return new Figure(sweet.Detailed(2), frill, frill.Scaled(1, -1, 1))
        { Above = 0, Lean = -55, Size = 1.55, Budget = 2000 };

        // The factor runs from 1.13 at angle 0 to 0.87 at 30 degrees. On the axis Atan2(0, 0)
        // gives 0, and the factor then multiplies zero, so the point stays put.
        static double Pleat(Vector3 p) => 1 + 0.13 * Math.Cos(6 * Math.Atan2(p.Z, p.X));
    }

    private static Figure RollerSkate()
    {
        var boot = Box(0.8, 1.2, 0.68, 0.24).At(0.36, 0.3) + Tube(0.36, (0.3, -0.04), (-0.52, -0.06, 0, 0.94));
        var laces = Box(0.09, 0.08, 0.44, 0.03).Row(3, x: 0.03, y: 0.19).At(-0.05, 0.5).Paint(Snow);
        var wheels = (Disc(0.27, 0.22, 0.07).Paint(0x5FD4F0) + Disc(0.11, 0.26, 0).Paint(Snow))
            .At(0, -0.68, 0.3)
            .MirroredZ();
        // The star slab is 0.72 deep and the boot 0.68, so one slab shows on both sides. The wheel
        // pair is placed twice to make four.
        return new Figure(
            boot.Paint(Pink) + laces + Slab(Star(5, 0.2, 0.09), 0.72, 0.01).At(0.38, 0.36).Paint(0xFFDD3C),
            Box(0.86, 0.2, 0.74, 0.1).At(0.36, 0.88).Paint(Snow),
            Box(1.66, 0.16, 0.72, 0.07).At(-0.05, -0.36).Paint(Snow) + Ball(0.14).At(-0.86, -0.52).Paint(Cerise),
            wheels.At(-0.42, 0),
            wheels.At(0.46, 0))
        { Turn = -22, Above = 8, Lean = -8, Size = 1.45, Budget = 2000 };
    }
}

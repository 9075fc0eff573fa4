/*
 * Builds eight mostly brown toys by moving, painting and joining simple solids. All pairs a name
 * and a Stuff with a private method that returns a new Figure when called; the methods keep no
 * state, so their order is free. A part that others rest on, such as a head or a body, is held in
 * a variable, since OnFront is given that shape with an x and y in its coordinates. Paired details
 * come from mirroring one part.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class BrownToys
{
    private const int Cream = 0xF7DDB0;

    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("teddy-bear", Stuff.Soft, TeddyBear),
        new("chocolate-bar", Stuff.Crunchy, ChocolateBar),
        new("violin", Stuff.Wood, Violin),
        new("acorn", Stuff.Wood, Acorn),
        new("rugby-ball", Stuff.Rubber, RugbyBall),
        new("owl", Stuff.Soft, Owl),
        new("boot", Stuff.Rubber, Boot),
        new("rocking-horse", Stuff.Wood, RockingHorse),
    ];

    private static Figure TeddyBear()
    {
        var fur = Matte(0xA9632E);
        // One pad serves for the ears, the feet and, at 1.7 times the size, the belly, so a change
        // here shows in all of them.
        var pad = Spot(0.16).Scaled(1, 1, 0.8).Paint(Matte(Cream));
        var head = Ball(0.74, 0.62, 0.6).At(0, 0.56);
        var muzzle = Spot(0.3).Scaled(1, 0.8, 2).Paint(Matte(Cream))
            + Spot(0.11).Scaled(1, 0.75, 2).At(0, 0.05, -0.16).Paint(Ink);
        var ear = (Ball(0.26, 0.26, 0.16).Paint(fur) + pad.At(0, 0, -0.14)).At(0.58, 1.04);
        var leg = (Ball(0.28, 0.29, 0.36).Paint(fur) + pad.At(0, 0, -0.33)).Turned(y: -25).At(0.47, -0.68, -0.3);
        // The lathe spins about Y, so the cone is laid along X and then mirrored to make two loops
        // that meet at the knot.
        var bow = Lathe(Angular(0, (0.04, 0), (0.16, 0.28), (0, 0.3)), sides: 6).Turned(z: 90).MirroredX();
        return new Figure(
            head.Detailed(1.5).Paint(fur) + ear.MirroredX() + muzzle.At(0, 0.4, -0.55)
                + Bead(0.095).OnFront(head, 0.31, 0.66).MirroredX(),
            Ball(0.58, 0.56, 0.5).At(0, -0.36).Paint(fur) + pad.Scaled(1.7, 1.7, 1.3).At(0, -0.44, -0.47),
            Tube(0.2, (0.42, -0.12), (0.74, -0.22, -0.15)).MirroredX().Paint(fur),
            leg,
            leg.Scaled(-1, 1, 1),
            bow.At(0, -0.05, -0.48).Paint(0xF03A3A))
        { Above = 6, Turn = 10, Size = 1.5, Budget = 2000 };
    }

    private static Figure ChocolateBar()
    {
        // Depths grow from layer to layer, squares 0.5, foil 0.54, wrapper 0.58, band 0.62, so
        // that the outer one covers the inner; keep that order.
        var tornFoil = Angular(
            0, (-0.58, -0.7), (0.58, -0.7), (0.6, -0.36), (0.3, -0.5), (0.1, -0.42), (-0.2, -0.56), (-0.6, -0.46));
        return new Figure(
            Box(1.16, 1.7, 0.3, 0.04).At(0, 0.2).Paint(0x743C1B),
            Box(0.45, 0.39, 0.5, 0.08).Row(2, x: 0.54).Row(3, y: 0.48).At(0, 0.3).Paint(0x935024),
            Slab(tornFoil, 0.54, bevel: 0.03).Paint(0xE9EDF5),
            Box(1.28, 0.42, 0.58).At(0, -0.85).Paint(0xD93636) + Box(0.7, 0.16, 0.62).At(0, -0.85).Paint(0xFFD04A))
        { Turn = 14, Lean = -24, Size = 1.55 };
    }

    private static Figure Violin()
    {
        const int Varnish = 0xA04D1C;
        // Runs up the right side and down the left with the same heights and opposite x, so a
        // point moved on one side must be moved on the other. The slab reaches z 0.23, so the
        // darker coat within 0.18 marks the sides and spares the front and back.
        var outline = Smooth(
            (0, -0.95), (0.45, -0.85), (0.62, -0.5), (0.54, -0.2), (0.38, -0.1), (0.36, 0.1), (0.49, 0.22),
            (0.44, 0.52), (0, 0.68), (-0.44, 0.52),
            (-0.49, 0.22), (-0.36, 0.1), (-0.38, -0.1), (-0.54, -0.2), (-0.62, -0.5), (-0.45, -0.85));
        var soundHole = Tube(0.04, Angular(0, (0.41, -0.56), (0.31, -0.48), (0.28, -0.17), (0.2, -0.09)));
        var tailpiece = Slab(Polygon(3, 0.12), 0.1).Scaled(1, -1.4, 1).At(0, -0.65, -0.25);
        var peg = Tube(0.06, (0, 1.27, -0.1, 0.6), (0.26, 1.27, -0.1, 1.3));
        return new Figure(
            Slab(outline, 0.46, bevel: 0.07).Paint(Matte(Varnish)).Paint(0x6E3012, p => MathF.Abs(p.Z) < 0.18)
                + soundHole.At(0, 0, -0.22).MirroredX().MirroredZ().Paint(Ink),
            (Box(0.22, 0.9, 0.24).At(0, 1, -0.1) + Ball(0.17, 0.19, 0.2).At(0, 1.5, -0.12)).Paint(Varnish)
                + peg.MirroredX().Paint(Ink),
            (Box(0.24, 1.1, 0.08, 0.03).At(0, 0.68, -0.25) + tailpiece).Paint(Ink),
            Box(0.025, 1.8, 0.02, 0).Row(3, x: 0.07).At(0, 0.3, -0.31).Paint(Cream)
                + Box(0.32, 0.07, 0.12, 0).At(0, -0.28, -0.25).Paint(Cream))
        { Turn = 16, Above = 5, Lean = -38, Size = 1.6, Budget = 2000 };
    }

    private static Figure Acorn()
    {
        var cup = Lathe((0, 0.1), (0.7, 0.1), (0.82, 0.3), (0.55, 0.72), (0, 0.86)).Paint(Matte(0x7A4522));
        // The stud is pushed back by 0.02 to sink it into the cup. In the figure, the row of 12
        // steps by 30 degrees, and its turn of 15 sets it off by half a step.
        var scale = Stud(0.17, sides: 8).Scaled(1, 1, 1.6).At(0, 0, 0.02).Paint(Matte(0x96592C));
        // Shade's weight, -0.7 times y, rises from 0 at the middle to 0.735 at the tip, y -1.05,
        // so the nut lightens towards its point.
        return new Figure(
            Lathe((0, -1.05), (0.1, -0.94), (0.56, -0.62), (0.72, 0), (0.6, 0.3), (0, 0.4))
                .Paint(Shiny(0xB5662A))
                .Shade(0xE09A4A, p => -p.Y * 0.7),
            cup + scale.OnFront(cup, 0, 0.28).Ring(14) + scale.OnFront(cup, 0, 0.54).Ring(12).Turned(y: 15)
                + scale.OnFront(cup, 0, 0.75).Ring(8),
            Tube(0.09, (0, 0.8), (0.03, 1.05), (0.16, 1.24, 0, 1.2)).Paint(Matte(0x7A4522))
                + Leaf(0.7, 0.4).Turned(z: 65).At(0, 0.95))
        { Above = 10, Lean = -22, Size = 1.5, Budget = 2000 };
    }

    private static Figure RugbyBall()
    {
        // The order of the coats makes the stripes: Snow takes everything beyond 0.6 and brown
        // takes back what lies beyond 0.75, leaving a white band near both ends.
        var ball = Lathe((0, -1.1), (0.18, -1.02), (0.68, 0), (0.18, 1.02), (0, 1.1))
            .Paint(0x9C4A22)
            .Paint(Snow, p => MathF.Abs(p.Y) > 0.6)
            .Paint(0x9C4A22, p => MathF.Abs(p.Y) > 0.75);
        var stitch = Tube(0.04, (-0.15, 0, 0.015), (0.15, 0, 0.015)).Scaled(1, 1, 1.3);
        // The stitches land at -0.3, -0.1, 0.1 and 0.3, even about the middle; a new count needs a
        // new offset.
        var laces = (Repeat(4, i => stitch.OnFront(ball, 0, 0.2 * i - 0.3))
            + Tube(0.035, (0, -0.44, -0.6), (0, 0, -0.68), (0, 0.44, -0.6))).Paint(Snow);
        return new Figure(ball, laces, laces.Turned(y: 180)) { Turn = -10, Above = 0, Lean = -52, Size = 1.35 };
    }

    private static Figure Owl()
    {
        const int Dark = 0x6E3B1C;
        var body = Lathe((0, -0.9), (0.6, -0.72), (0.8, -0.1), (0.72, 0.55), (0, 0.9)).Scaled(1, 1, 0.85);
        // Three domes stacked towards the front, at z 0, -0.08 and -0.14, so that the smaller ones
        // show in front of the larger.
        var eye = Spot(0.38).Paint(Matte(Cream)) + Spot(0.26).At(0, 0, -0.08).Paint(Shiny(0xFFC226))
            + Bead(0.17).Scaled(1, 0.9, 0.6).At(0, 0, -0.14);
        var wing = Ball(0.2, 0.55, 0.4).Turned(z: 10).At(0.78, -0.22).Paint(Dark);
        var feather = Tube(0.025, Angular(0, (-0.08, 0.05), (0, -0.04), (0.08, 0.05))).Paint(Dark);
        // The pale breast is where a sphere of radius 0.45 around a point at the front cuts the
        // skin, which gives it a round edge.
        return new Figure(
            body.Paint(0x9A5829).Paint(Matte(0xDDAA6B), p => Vector3.Distance(p, new(0, -0.42f, -0.6f)) < 0.45)
                + Cone(0.28, 0.04, 0.42).Turned(z: -38).At(0.56, 0.82).MirroredX().Paint(Dark)
                + feather.OnFront(body, 0.15, -0.3).MirroredX() + feather.OnFront(body, 0, -0.52),
            eye.OnFront(body, 0.33, 0.35).At(0, 0, -0.03).MirroredX()
                + Cone(0.12, 0.02, 0.3).Turned(x: -155).At(0, 0.06, -0.77).Paint(0xFF9420),
            wing,
            wing.Scaled(-1, 1, 1),
            Ball(0.2, 0.1, 0.22).At(0.27, -0.87, -0.32).MirroredX().Paint(0xFF9420),
            Ball(0.3, 0.35, 0.1).Turned(x: -45).At(0, -0.68, 0.6).Paint(Dark))
        { Above = 5, Size = 1.4, Budget = 2000 };
    }

    private static Figure Boot()
    {
        const int Leather = 0xA85B28;
        var lace = Tube(0.045, (0.1, 0, -0.3), (-0.07, 0, 0), (0.1, 0, 0.3)).Paint(0xFFD04A);
        // Cuts the round underside off at -0.58. The sole spans -0.7 to -0.5, so the cut lies
        // hidden inside it; moving one means moving the other.
        var foot = Tube(0.44, (0.3, -0.34), (-0.6, -0.38)).Keep(p => p.Y > -0.58);
        var footprint = Angular(0.45, (-1.05, -0.45), (0.8, -0.45), (0.8, 0.45), (-1.05, 0.45));
        var tread = Box(0.6, 0.16, 0.7, 0).At(0.42, -0.72) + Box(0.15, 0.12, 0.72, 0).Row(3, x: 0.28).At(-0.5, -0.72);
        return new Figure(
            Cylinder(0.46, 1.3).At(0.35, 0.1).Paint(Leather) + Cylinder(0.38, 0.04, 0).At(0.35, 0.8).Paint(0x3D2110),
            (foot + Tube(0.3, (0.15, 0.2), (-0.25, -0.2))).Paint(Leather).Paint(0x85431C, p => p.X < -0.55),
            Torus(0.42, 0.12).At(0.35, 0.78).Paint(Matte(Cream)),
            (Slab(footprint, 0.2).Turned(x: 90).At(0, -0.6) + tread).Paint(Matte(0x70401E)),
            lace.At(-0.07, 0.52) + lace.Turned(z: -25).At(-0.1, 0.3) + lace.Turned(z: -45).At(-0.27, 0.13))
        { Turn = -28, Above = 18, Size = 1.45, Budget = 2000 };
    }

    private static Figure RockingHorse()
    {
        const int Wood = 0xA85C2A;
        var head = Tube(0.34, (-0.5, 0.86), (-0.92, 0.66, 0, 0.78));
        var ear = Cone(0.11, 0.02, 0.28).At(-0.45, 1.22, 0.17).Paint(Wood);
        // The legs are mirrored about the origin into four before the shift of 0.04, which centres
        // them over the rockers. The muzzle coat needs x + 0.48y below -0.53: the nose at (-0.92,
        // 0.66) gives -0.60, the back of the head at (-0.5, 0.86) gives -0.09.
        return new Figure(
            (Tube(0.4, (-0.28, 0), (0.4, 0)) + Tube(0.31, (-0.33, 0.15), (-0.46, 0.75, 0, 0.85))).Paint(Wood),
            head.Paint(Wood).Paint(0xE8B87C, p => p.X + p.Y * 0.48 < -0.53)
                + (Eye(0.12).OnFront(head, -0.6, 0.92) + ear).MirroredZ(),
            Tube(0.15, (-0.58, 1.15), (-0.18, 0.92, 0, 1.2), (-0.06, 0.45)).Paint(Cream),
            Tube(0.15, (0.72, 0.2, 0, 0.6), (0.98, 0.14), (1.05, -0.25, 0, 0.5)).Paint(Cream),
            Tube(0.17, (0.33, -0.1, 0.18), (0.56, -0.68, 0.33, 0.8)).MirroredX().MirroredZ().At(0.04, 0).Paint(Wood),
            Cylinder(0.44, 0.42).Turned(z: 90).At(0.16, 0.01).Keep(p => p.Y > -0.08).Paint(0xE83A3A),
            Arc(2, 0.11, 238, 302).At(0.04, 1.12, 0.34).MirroredZ().Paint(0xD98E45))
        { Turn = -20, Above = 12, Size = 1.55, Budget = 2000 };
    }
}

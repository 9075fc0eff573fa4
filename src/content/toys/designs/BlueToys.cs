/*
 * Builds eight mainly blue toys out of simple solids that are moved, painted and added together.
 * All pairs a name and a Stuff with a private method, and calling that method makes a new Figure
 * from constants alone, so the methods share no state and can run in any order. The front is -Z.
 * The whale, car and aeroplane lie along X with the nose at -X, so details on their sides are
 * mirrored in Z.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class BlueToys
{
    private const int Blue = 0x2F8AFF;
    private const int Sky = 0x55B4FF;
    private const int Navy = 0x2160E0;
    private const int Lemon = 0xFFD43B;
    private const int Scarlet = 0xEE3D36;

    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("whale", Stuff.Rubber, Whale),
        new("car", Stuff.Metal, Car),
        new("aeroplane", Stuff.Plastic, Aeroplane),
        new("watering-can", Stuff.Plastic, WateringCan),
        new("drum", Stuff.Wood, Drum),
        new("umbrella", Stuff.Plastic, Umbrella),
        new("anchor", Stuff.Metal, Anchor),
        new("mug", Stuff.Crunchy, Mug),
    ];

    private static Figure Whale()
    {
        const int Skin = 0x42A0FF;
        // A later Paint covers an earlier one only where its test holds, so just the belly below y
        // -0.27 turns pale.
        var body = Tube(0.68, (-0.35, 0), (0.2, -0.06, 0, 0.82), (0.75, 0.02, 0, 0.42), (1.02, 0.45, 0, 0.18))
            .Paint(Skin)
            .Paint(0xDDF1FF, p => p.Y < -0.27);
        var fluke = Ball(0.34, 0.17, 0.11).Turned(z: 28).At(0.24, 0.1).Paint(Blue);
        // Ring(3) copies the spout about its own origin, so it must come before At, or the copies
        // would circle the whole whale.
        var jet = Tube(0.11, (0, 0, 0, 0.4), (0.08, 0.36, 0, 0.7), (0.3, 0.38)).Paint(Shiny(0xB8ECFF));
        var face = Bead(0.11).OnFront(body, -0.45, 0.1)
            + Ball(0.11, 0.07, 0.03).Paint(0xFF9DB5).OnFront(body, -0.3, -0.12);
        return new Figure(
            body.Detailed(1.5) + face.MirroredZ(),
            fluke.MirroredX().Turned(y: 20, z: -15).At(1.04, 0.52),
            Ball(0.3, 0.15, 0.08).Turned(y: 30, z: -35).At(0.12, -0.34, -0.58).MirroredZ().Paint(Blue),
            jet.Ring(3).At(-0.35, 0.64))
        { Turn = -18, Above = 6, Size = 1.55 };
    }

    private static Figure Car()
    {
        var roof = Slab(Angular(0.2, (-0.5, 0), (0.72, 0), (0.52, 0.5), (-0.25, 0.5)), 0.98, 0.12).Paint(Shiny(Blue));
        // The panes are 1 deep against the roof's 0.98, so they stand 0.01 proud on both sides and
        // are not hidden in it.
        var windows = Slab(Angular(0.03, (-0.38, 0.14), (0.05, 0.14), (0.05, 0.44), (-0.22, 0.44)), 1, 0.02)
            + Slab(Angular(0.03, (0.2, 0.14), (0.6, 0.14), (0.48, 0.44), (0.2, 0.44)), 1, 0.02)
            + Box(0.1, 0.36, 0.72, 0.03).Turned(z: -27).At(-0.44, 0.32)
            + Box(0.1, 0.32, 0.72, 0.03).Turned(z: 22).At(0.68, 0.32);
        var lamps = Ball(0.08, 0.14, 0.14).At(-1.03, 0.02, 0.32).Paint(Shiny(Lemon))
            + Ball(0.06, 0.09, 0.12).At(1.03, 0.02, 0.32).Paint(Shiny(Scarlet));
        var wheels = Wheel(0.32, 0.24, Snow).At(0.6, -0.32, 0.47).MirroredZ();
        return new Figure(
            Box(2.1, 0.62, 1.1, 0.25).At(0, -0.05).Paint(Shiny(Blue)).Detailed(1.4) + lamps.MirroredZ()
            + Box(0.16, 0.13, 0.95, 0.05).At(1.02, -0.24).MirroredX().Paint(Snow),
            (roof + windows.Paint(Glass)).At(0, 0.2),
            wheels,
            wheels.Scaled(-1, 1, 1))
        { Turn = -32, Above = 20, Size = 1.6, Budget = 2000 };
    }

    private static Figure Aeroplane()
    {
        var fuselage = Tube(0.42, (-0.6, 0), (0, 0.02, 0, 0.92), (1, 0.18, 0, 0.32))
            .Paint(Blue)
            .Paint(Snow, p => p.X < -0.82);
        // Painted while the span still runs along Y, because the tests read Y: the tips beyond
        // 0.92 turn Snow. The turn about X then lays the span along Z.
        var wing =
            Slab(Angular(0.2, (-0.3, 0), (-0.2, -1.2), (0.2, -1.2), (0.32, 0), (0.2, 1.2), (-0.2, 1.2)), 0.16, 0.08)
            .Paint(Sky)
            .Paint(Snow, p => p.Y > 0.92)
            .Paint(Snow, p => p.Y < -0.92)
            .Turned(x: 90);
        var fin = Slab(Angular(0.1, (0.6, 0.2), (1.05, 0.2), (1.12, 0.75), (0.9, 0.75)), 0.14, 0.07).Paint(Scarlet);
        var propeller = Ball(0.05, 0.3, 0.12).At(0, 0.3).MirroredY().Paint(Lemon)
            + Ball(0.14).At(-0.03, 0).Paint(Scarlet);
        return new Figure(
            fuselage.Detailed(1.4) + Ball(0.38, 0.27, 0.26).At(-0.28, 0.35).Paint(Glass),
            wing.At(-0.22, -0.1),
            fin + Ball(0.22, 0.07, 0.6).At(0.95, 0.2).Paint(Sky),
            propeller.Turned(x: 40).At(-1.05, 0))
        { Turn = -38, Above = 38, Size = 1.6 };
    }

    private static Figure WateringCan()
    {
        // The profile climbs over the rim and down to a floor at 0.4. Navy stays inside that well:
        // its wall gives 0.42 squared, 0.18, under 0.19, while the outer wall gives at least 0.56
        // squared, 0.31.
        var can = Lathe(Angular(0.06, (0, -0.62), (0.66, -0.62), (0.56, 0.55), (0.42, 0.55), (0.42, 0.4), (0, 0.4)))
            .Paint(Sky)
            .Paint(Navy, p => p.Y > 0.3 && p.X * p.X + p.Z * p.Z < 0.19);
        var rose = Cone(0.33, 0.1, 0.3).Paint(Lemon)
            + Cylinder(0.04, 0.02, 0).At(0.16, -0.15).Ring(6).Paint(Ink);
        var daisy = Ball(0.09, 0.12, 0.04).At(0, 0.16).Spokes(5).Paint(Snow) + Ball(0.09, 0.09, 0.06).Paint(Lemon);
        return new Figure(
            can.Detailed(1.3) + daisy.OnFront(can, 0.1, -0.08).MirroredZ(),
            Tube(0.17, (-0.5, -0.35), (-1.08, 0.35, 0, 0.65)).Paint(Blue),
            rose.Turned(z: -135).At(-1.18, 0.46),
            Tube(0.1, (-0.48, 0.5), (0.1, 1.05), (0.88, 0.65), (0.98, 0), (0.62, -0.38)).Paint(Blue))
        { Turn = -20, Above = 20, Size = 1.6, Budget = 2000 };
    }

    private static Figure Drum()
    {
        // Ring(7) steps by about 51.4 degrees, so the mirrored cord is turned by half a step,
        // 25.7, to make a zigzag. Change both together.
        var cord = Box(0.06, 0.85, 0.06, 0).Turned(z: 26).At(0, 0, -0.87).Paint(Lemon);
        var head = Torus(0.86, 0.11).Paint(Navy) + Cylinder(0.8, 0.1, 0).Paint(0xFFF6E0);
        var stick = Tube(0.06, (0, 0), (1.1, 0)).Paint(0xE8B06A) + Ball(0.15).Paint(Scarlet);
        return new Figure(
            Cylinder(0.85, 0.9, 0).Paint(Shiny(Blue)) + (cord + cord.Scaled(-1, 1, 1).Turned(y: 25.7)).Ring(7),
            head.At(0, 0.46),
            head.At(0, -0.46),
            stick.Turned(y: -25, z: 22).At(-0.35, 0.66, -0.15) + stick.Turned(y: 205, z: 22).At(0.35, 0.66, -0.25))
        { Above = 22, Size = 1.35 };
    }

    private static Figure Umbrella()
    {
        // Must stay even, because Rib halves it in whole numbers: 7 would give 3 waves and so six
        // panels.
        const int Panels = 8;
        // Warped lifts the middle of a panel and leaves the seams: at y 0.08 by up to 0.1 * 0.92,
        // or 0.092, fading to nothing at y 1.
        var canopy =
            Lathe(Smooth((0, 0.62), (0.6, 0.42), (0.92, 0.08), (1, 0.14), (0.66, 0.68), (0, 0.92)), sides: 4 * Panels)
            .Paint(Blue)
            .Paint(0x7CC8FF, p => Rib(p) > 0)
            .Warped(p => (p.X, p.Y + 0.1 * Math.Abs(Rib(p)) * Math.Max(0, 1 - p.Y), p.Z));
        return new Figure(
            canopy + Tube(0.07, (0, 0.9), (0, 1.08)).Paint(Lemon),
            Cylinder(0.075, 1.2, 0).At(0, 0.1).Paint(Snow),
            Tube(0.11, (0, -0.42), (0, -0.7), (-0.22, -0.93), (-0.44, -0.68)).Paint(Lemon))
        { Above = 4, Lean = -22, Size = 1.5 };

        // Four waves around Y make eight half waves: the sign picks a panel's colour, the size its
        // bulge, and zero is a seam.
        static double Rib(Vector3 p) => Math.Sin(Panels / 2 * Math.Atan2(p.Z, p.X));
    }

    private static Figure Anchor()
    {
        // Meets the end of the arc, which at 340 degrees lies near (0.80, -0.29), so the two must
        // move together.
        var fluke = Slab(Polygon(3, 0.26, 0.03), 0.32, 0.07).Turned(z: -18).At(0.84, -0.2).Paint(Blue);
        return new Figure(
            Torus(0.23, 0.11).Turned(x: 90).At(0, 1).Paint(Blue),
            Tube(0.17, (0, 0.68), (0, -0.98, 0, 1.1)).Paint(Blue)
            + Torus(0.19, 0.065).Row(3, y: 0.13).Turned(z: 8).At(0, -0.1).Paint(Matte(0xFFEBC0)),
            Tube(0.13, (-0.48, 0.48), (0.48, 0.48)).Paint(Blue) + Ball(0.18).At(0.52, 0.48).MirroredX().Paint(Lemon),
            Arc(0.85, 0.18, 200, 340).Paint(Blue) + fluke.MirroredX())
        { Above = 5, Turn = 12, Lean = -15, Size = 1.55, Budget = 2000 };
    }

    private static Figure Mug()
    {
        // Snow needs y > 0 as well as a small radius, or the middle of the base would turn white
        // too. The inner wall gives 0.55 squared, 0.30, under 0.35; the outer wall there gives
        // about 0.45 or more.
        var cup = Lathe(Angular(0.07, (0, -0.7), (0.64, -0.7), (0.7, 0.7), (0.56, 0.7), (0.55, 0.4), (0, 0.4)))
            .Paint(Shiny(Blue))
            .Paint(Shiny(Snow), p => p.Y > 0.6 || (p.Y > 0 && p.X * p.X + p.Z * p.Z < 0.35));
        var spot = Spot(0.16).Scaled(1, 1, 0.6).At(0, 0, -0.012).Paint(Snow);
        // Even i gives height -0.36 and odd i 0.19, in ten steps of 36 degrees. Turning about Y
        // after OnFront keeps a spot on the skin because the cup is round about Y.
        var spots = Repeat(10, i => spot.OnFront(cup, 0, i % 2 * 0.55 - 0.36).Turned(y: 36 * i));
        return new Figure(
            cup.Detailed(1.5) + spots,
            Cylinder(0.555, 0.1, 0).At(0, 0.48).Paint(Shiny(0x7A4424)),
            Arc(0.4, 0.12, -105, 105).At(0.72, 0).Paint(Shiny(Blue)))
        { Above = 24, Turn = 8, Size = 1.35 };
    }
}

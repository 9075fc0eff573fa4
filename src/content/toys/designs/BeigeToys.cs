/*
 * Models the beige toys, each by a method that joins simple solids into a Figure. Shapes are built
 * round the origin with y up and the front towards negative z, then painted, turned and moved, so
 * the order of calls in a chain matters: a turn after a move swings the shape round the origin.
 * The list pairs each method with its id and stuff, and ToyDesign calls the method when the model
 * is first asked for.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class BeigeToys
{
    private const int Cream = 0xFFF0CF;
    private const int Sand = 0xEDD09A;
    private const int Tan = 0xCFA56E;
    private const int Scarlet = 0xE83A38;
    private const int Blush = 0xF7A3AE;

    /// <summary>
    /// The order counts: the catalogue offers the first four from level 1 and opens the rest later,
    /// so moving an entry across that border changes when players meet it.
    /// </summary>
    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("sheep", Stuff.Soft, Sheep),
        new("garlic", Stuff.Crunchy, Garlic),
        new("bowling-pin", Stuff.Wood, BowlingPin),
        new("dice", Stuff.Plastic, Dice),
        new("bone", Stuff.Crunchy, Bone),
        new("rabbit", Stuff.Soft, Rabbit),
        new("seashell", Stuff.Crunchy, Seashell),
        new("sandcastle", Stuff.Soft, Sandcastle),
    ];

    private static Figure Sheep()
    {
        const int Face = 0xA87E5A;
        var body = Ball(0.72, 0.54, 0.52).Paint(Matte(Cream));
        var head = Ball(0.34, 0.4, 0.36).Paint(Face);
        var features = Bead(0.075).OnFront(head, 0.16, 0.04).MirroredX()
            + Stud(0.08, sides: 8).OnFront(head, 0, -0.18).Paint(Blush)
            + Ball(0.22, 0.1, 0.08).Turned(z: -22).At(0.46, 0.1).MirroredX().Paint(Face)
            + Ball(0.3, 0.2, 0.28).At(0, 0.34).Paint(Matte(Cream));
        // The tufts are strewn on a body shrunk to 0.85, so they sit half sunk in the wool: at the
        // side they reach 0.85 * 0.72 + 0.32 = 0.93, against 0.72 for the body. The face goes onto
        // the head before both are turned, so it looks the same way as the head.
        return new Figure(
            body.Detailed(0.3) + Ball(0.32).Paint(Matte(Cream)).Strewn(body.Scaled(0.85), 15),
            (head + features).Turned(y: 42).At(-0.82, 0.26, -0.2),
            Cylinder(0.12, 0.5, 0).At(0.38, -0.68, 0.24).MirroredX().MirroredZ().Paint(0x7C5A40))
        { Turn = -24, Above = 8, Size = 1.5, Budget = 2000 };
    }

    private static Figure Garlic()
    {
        // The warp bows the clove towards the front, by 0.48 at y = -0.15 but only 0.04 at the
        // tip, so that seven of them turned round the axis bulge in the middle and meet at the
        // top. The shade uses the clove's own x, so it must come before the turning; it darkens
        // the sides, where neighbours touch.
        var clove = Lathe((0, -0.7), (0.42, -0.2), (0.3, 0.25), (0.08, 0.72), (0, 0.78))
            .Warped(p => (p.X, p.Y, p.Z - 0.48 * Math.Cos(1.6 * (p.Y + 0.15))))
            .Paint(0xFBF0DA)
            .Shade(0xCFA6A8, p => Math.Abs(p.X) * 3 - 0.35);
        return new Figure(
        [
            .. Enumerable.Range(0, 7).Select(i => clove.Turned(y: 360.0 / 7 * i)),
            Tube(0.15, (0, 0.55), (0.02, 0.95, 0, 0.8), (0.12, 1.15, 0, 0.9)).Paint(Sand)
            + Ball(0.26, 0.12, 0.26).At(0, -0.6).Paint(Matte(Tan)),
        ])
        { Above = 14, Lean = 10, Size = 1.35, Budget = 2000 };
    }

    private static Figure BowlingPin()
    {
        var pin = Lathe((0, -1.2), (0.3, -1.16), (0.52, -0.45), (0.21, 0.48), (0.32, 0.98), (0, 1.3))
            .Paint(Shiny(Cream));
        // The stripes follow the neck, which is narrowest at y = 0.48, so the lower ring is the
        // wider one. Change the profile and their radii must follow.
        return new Figure(
            pin.Detailed(2) + Cylinder(0.3, 0.08).At(0, -1.19).Paint(Tan),
            (Torus(0.235, 0.06).At(0, 0.32) + Torus(0.2, 0.06).At(0, 0.54)).Paint(Scarlet))
        { Above = 5, Lean = -32, Size = 1.5 };
    }

    private static Figure Dice()
    {
        var pip = Spot(0.15).Scaled(1, 1, 0.5).Paint(Shiny(0x3B2E33));
        var two = pip.At(0.33, 0.33).Spokes(2);
        var four = pip.At(0.33, 0.33).Spokes(4);
        var six = four + pip.At(0.33, 0).MirroredX();
        // Opposite faces add up to seven: five and two, three and four, one and six. Each pair
        // goes in as one shape.
        return new Figure(
            Box(1.4, 1.4, 1.4, 0.22).Paint(Cream),
            Face(four + pip) + Face(two).Turned(y: 180),
            Face(two + pip).Turned(y: -90) + Face(four).Turned(y: 90),
            Face(pip.Scaled(1.7).Paint(Shiny(Scarlet))).Turned(x: 90) + Face(six).Turned(x: -90))
        { Turn = 34, Above = 28, Size = 1.35 };

        // Moves the pips to the front, 0.005 beyond the box's half-width of 0.7. Callers turn the
        // result afterwards, which carries it round to another side.
        static Shape Face(Shape pips) => pips.At(0, 0, -0.705);
    }

    private static Figure Bone()
    {
        var knuckle = Ball(0.37).At(0.88, 0.27).MirroredY().Paint(Cream);
        // A scale of -1 gives only the mirror image, so the two ends stay separate shapes;
        // MirroredX would keep both in one.
        return new Figure(
            knuckle,
            knuckle.Scaled(-1, 1, 1),
            Tube(0.33, (-0.8, 0), (0, 0, 0, 0.76), (0.8, 0)).Paint(Cream).Shade(Sand, p => 0.8 - Math.Abs(p.X)))
        { Above = 0, Lean = 38, Size = 1.5 };
    }

    private static Figure Rabbit()
    {
        const int Fur = 0xF3DEBC;
        var head = Ball(0.56, 0.48, 0.48).Paint(Fur);
        var face = Bead(0.085).OnFront(head, 0.23, 0.05).MirroredX()
            + Ball(0.14, 0.11, 0.1).At(0.1, -0.18, -0.42).MirroredX().Paint(Snow)
            + Ball(0.075, 0.055, 0.05).At(0, -0.08, -0.5).Paint(0xF0708A);
        // The pink reaches z = -0.14 and the fur only -0.12, so the lining shows in front.
        var ear = Ball(0.2, 0.52, 0.12).Paint(Fur) + Ball(0.11, 0.38, 0.06).At(0, 0, -0.08).Paint(Blush);
        var paws = Ball(0.2, 0.14, 0.3).At(0.3, -0.9, -0.25)
            + Ball(0.12, 0.2, 0.12).Turned(z: -25).At(0.2, -0.4, -0.42);
        return new Figure(
            (head.Detailed(1.4) + face).At(0, 0.25),
            ear.Turned(z: 12).At(-0.26, 1.05),
            ear.Turned(z: -24).At(0.36, 1.02),
            Ball(0.52, 0.54, 0.48).At(0, -0.48).Paint(Fur) + paws.MirroredX().Paint(Snow),
            Ball(0.22).At(0, -0.72, 0.52).Paint(Matte(Snow)))
        { Turn = 12, Above = 6, Size = 1.6, Budget = 2000 };
    }

    private static Figure Seashell()
    {
        var rib = Tube(0.23, (0, 0, 0, 0.4), (0, 0.7, 0, 0.9), (0, 1.3))
            .Warped(p => (p.X, p.Y, p.Z * (1.1 + 1.1 * Math.Sin(p.Y * 2))))
            .Paint(0xF8E3C2)
            .Shade(0xEDA880, p => Math.Max(0.9 - p.Y, Math.Abs(p.X) * 3 - 0.2));
        // The second number of Range is a count, so i runs from -3 to 3. The outer ribs are 0.84
        // as long and lean 48 degrees; all start near the origin, which makes them fan out from
        // the hinge.
        return new Figure(
        [
            .. Enumerable.Range(-3, 7).Select(i => rib.Scaled(1 - 0.018 * i * i).Turned(z: 16 * i)),
            Slab(Angular(0.05, (-0.42, -0.12), (0.42, -0.12), (0.28, 0.3), (-0.28, 0.3)), 0.26, 0.08).Paint(0xEDBF94),
        ])
        { Above = 5, Lean = 10, Size = 1.4 };
    }

    private static Figure Sandcastle()
    {
        var door = Slab(Angular(0.2, (-0.17, -0.5), (0.17, -0.5), (0.17, 0.1), (-0.17, 0.1)), 0.9, 0)
            .Paint(Matte(0x8A6238));
        var flag = Cylinder(0.03, 0.5, 0).At(0, 0.25).Paint(Snow)
            + Slab(Angular(0, (0, 0.24), (0.42, 0.37), (0, 0.5)), 0.06, 0.02).Paint(Scarlet);
        return new Figure(
            Box(1.9, 0.2, 1, 0.1).At(0, -0.62).Paint(Matte(0xE3BF80)) + door.At(0, -0.05),
            Tower(0.45, 1.3).At(0, 0.1) + Box(0.13, 0.2, 0.8, 0.04).At(0, 0.4).Paint(Matte(0x8A6238)) + flag.At(0, 0.8),
            Tower(0.32, 0.7).At(0.62, -0.2),
            Tower(0.32, 0.7).At(-0.62, -0.2))
        { Turn = 12, Above = 16, Size = 1.5 };

        // The battlements start 0.04 below the top of the rim, so no gap shows, and Ring sets six
        // of them round the axis.
        static Shape Tower(double radius, double height) =>
            (Cone(radius, radius * 0.8, height, 0.02)
                + Cylinder(radius, 0.16, 0.02).At(0, height / 2)
                + Box(radius * 0.55, 0.2, 0.12, 0).At(0, height / 2 + 0.14, 0.07 - radius).Ring(6))
            .Paint(Matte(0xF5D9A0));
    }
}

/*
 * Models the red toys by joining simple solids such as lathes, tubes, boxes and balls, and coating
 * them in colours. Each private method builds one Figure and takes no input, and the list pairs
 * that method with a name and a material. Inside a method, shapes are mostly built around the
 * origin, then turned and moved into place, so the order of the calls in a chain matters. Y points
 * up and the front faces negative Z.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class RedToys
{
    /// <summary>
    /// The apple, fire engine, toadstool cap and fries carton share this 0xRRGGBB value, so a
    /// change recolours all four; the other toys have their own reds.
    /// </summary>
    private const int Red = 0xE82A2A;

    /// <summary>
    /// Entries pass the method itself, not a finished Figure, so a new toy needs both a method and
    /// an entry here.
    /// </summary>
    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("apple", Stuff.Crunchy, Apple),
        new("strawberry", Stuff.Soft, Strawberry),
        new("fire-engine", Stuff.Metal, FireEngine),
        new("toadstool", Stuff.Soft, Toadstool),
        new("ladybird", Stuff.Crunchy, Ladybird),
        new("chilli", Stuff.Soft, Chilli),
        new("crab", Stuff.Crunchy, Crab),
        new("fries", Stuff.Crunchy, Fries),
    ];

    /// <summary>
    /// The profile ends on the axis at 0.6, below its 0.8 shoulder, which makes the dimple; the
    /// stalk starts at 0.55 so that its foot is buried.
    /// </summary>
    private static Figure Apple() => new(
        Lathe((0, -0.74), (0.3, -0.85), (0.58, -0.72), (1, 0.1), (0.82, 0.62), (0.42, 0.8), (0, 0.6))
            .Paint(Shiny(Red))
            .Shade(0xFF8A3C, p => -p.X * 0.35 + p.Y * 0.3 - 0.1),
        Tube(0.07, (0, 0.55), (-0.04, 0.95), (-0.16, 1.2, 0, 1.3)).Paint(Matte(0x6B4022)),
        Leaf(0.85, 0.5).Turned(z: -58).At(0, 0.85, -0.05))
    { Above = 20, Size = 1.35 };

    private static Figure Strawberry()
    {
        // Kept unturned in a variable because the seeds are strewn over this same surface, between
        // heights -0.8 and 0.5, clear of the tip and the leaves.
        var berry = Lathe((0, -1), (0.4, -0.7), (0.82, 0.2), (0.55, 0.72), (0, 0.75)).Paint(Shiny(0xF0263C));
        return new Figure(
            berry,
            Stud(0.05, sides: 6).Scaled(1, 1.5, 1.5).At(0, 0, -0.006).Paint(0xFFE9A0)
                .Strewn(berry, 34, p => p.Y is > -0.8f and < 0.5f),
            Leaf(0.75, 0.4).Turned(x: -95).At(0, 0.83).Ring(6),
            Tube(0.07, (0, 0.75), (0.1, 1.15)).Paint(0x3A9630))
        { Above = 22, Lean = -18, Size = 1.4 };
    }

    /// <summary>
    /// The cab is at negative X, so the engine drives that way. The stripe, windows and bumper are
    /// 1.04 deep against a body of 1, so they stand out 0.02 on each side instead of lying flush
    /// with it. One wheel mirrored twice makes four.
    /// </summary>
    private static Figure FireEngine() => new(
        Box(1.5, 0.85, 1, 0.1).At(0.4, 0.05).Paint(Red) + Box(1.2, 0.14, 1.04, 0).At(0.4, 0.15).Paint(Snow),
        Box(0.85, 1.1, 1, 0.2).At(-0.75, 0.17).Paint(Red),
        (Box(0.45, 0.38, 1.04) + Box(0.3, 0.38, 0.68).At(-0.3, 0)).At(-0.75, 0.33).Paint(Glass),
        (Box(1.6, 0.14, 0.12, 0.03).At(0, 0, 0.27).MirroredZ() + Box(0.11, 0.09, 0.5, 0).Row(4, x: 0.4))
            .Turned(z: -14).At(0.38, 0.74).Paint(Snow)
            + Box(0.36, 0.22, 0.44, 0).At(0.8, 0.52).Paint(0xFFC933),
        Ball(0.19).At(-0.8, 0.74).Paint(Shiny(0x2E8BFF)),
        Box(0.2, 0.18, 1.04).At(-1.16, -0.32).Paint(Snow)
            + Ball(0.12).At(-1.15, -0.06, 0.28).MirroredZ().Paint(0xFFD93B),
        Wheel(0.34, 0.26, Snow).At(0.66, -0.4, 0.44).MirroredX().MirroredZ())
    { Turn = -28, Above = 25, Size = 1.6, Budget = 2000 };

    private static Figure Toadstool()
    {
        // Red goes on first and the cream then replaces it underneath, within a radius of about
        // 0.74, so the rim at 0.8 stays red.
        var cap = Lathe((0, 0.1), (0.8, 0), (1, 0.2), (0.7, 0.8), (0, 1.05)).Paint(Red);
        return new Figure(
            cap.Paint(Matte(0xF5D9B0), p => p.Y < 0.15 && p.X * p.X + p.Z * p.Z < 0.55)
                + Spot(0.2).Paint(Snow).Strewn(cap, 11, p => p.Y > 0.36),
            Lathe((0, -0.85), (0.42, -0.76), (0.47, -0.4), (0.33, 0.15), (0, 0.2)).Paint(Matte(0xFFF1D6)))
        { Above = 10, Lean = 10, Size = 1.35 };
    }

    private static Figure Ladybird()
    {
        var shell = Lathe((0, -0.2), (0.8, -0.18), (0.95, 0.05), (0.66, 0.62), (0, 0.85)).Paint(Shiny(0xF02222));
        var head = Ball(0.52, 0.44, 0.42).At(0, 0.1, -0.92).Paint(0x30303C);
        var spot = Spot(0.21).Turned(x: 90);
        var spots = spot.OnTop(shell, 0.36, -0.36) + spot.OnTop(shell, 0.32, 0.3) + spot.OnTop(shell, 0.8, 0);
        // Repeats the outer points of the shell's profile on both sides, then turns them to run
        // from head to tail; change the two together.
        var seam = Tube(0.035, (0.95, 0.05), (0.66, 0.62), (0, 0.85), (-0.66, 0.62), (-0.95, 0.05)).Turned(y: 90);
        var leg = Tube(0.11, (0.6, -0.2), (0.98, -0.22));
        return new Figure(
            shell.Detailed(1.5) + (spots.MirroredX() + seam).Paint(Ink),
            head + Eye(0.18).OnFront(head, 0.21, 0.25).MirroredX(),
            Tube(0.045, (0.2, 0.45, -0.85), (0.46, 0.74, -1, 1.8)).MirroredX().Paint(Ink),
            Repeat(3, i => leg.Turned(y: 36 * (i - 1))).MirroredX().Paint(Ink))
        { Turn = 26, Above = 42, Size = 1.45, Budget = 2000 };
    }

    /// <summary>
    /// A fourth number in a tube's point scales its radius there, so the tip is 0.4 * 0.12, about
    /// 0.05. The cap is ringed around the upright axis first, then tilted and moved to the pod's
    /// top point.
    /// </summary>
    private static Figure Chilli() => new(
        Tube(0.4, (0.1, 0.65), (0.2, 0, 0, 1.08), (-0.05, -0.65, 0, 0.8), (-0.8, -1.05, 0, 0.12))
            .Paint(Shiny(0xDC1420)),
        (Ball(0.3, 0.16, 0.3).At(0, 0.33) + Leaf(0.45, 0.4).Turned(x: -135).At(0, 0.4, -0.14).Ring(6))
            .Turned(z: 15).At(0.1, 0.65).Paint(LeafGreen),
        Tube(0.1, (0, 1), (0.02, 1.3, 0, 0.85), (0.26, 1.48, 0, 1.1)).Paint(0x3A9630))
    { Lean = -14, Size = 1.55 };

    private static Figure Crab()
    {
        const int Coral = 0xF53D2B;
        var body = Ball(0.85, 0.62, 0.62).Paint(Coral);
        var pincer = Tube(0.27, (0, 0), (0.1, 0.3, 0, 0.8), (-0.05, 0.6, 0, 0.2))
            + Tube(0.17, (-0.1, 0), (-0.33, 0.17, 0, 0.8), (-0.38, 0.42, 0, 0.25));
        var claw = (Tube(0.11, (0.7, 0.05), (1, 0.4, -0.1)) + pincer.At(1.05, 0.5, -0.1)).Paint(Coral);
        var leg = Tube(0.14, (0.5, 0), (0.92, 0), (1.15, -0.22, 0, 0.5));
        // The three legs droop by 10, 32 and 54 degrees. Scaling X by -1 gives only the other
        // side, so legs and claw are each passed twice.
        var legs = Repeat(3, i => leg.Turned(z: -10 - 22 * i).At(0, 0, 0.05)).Paint(0xDE2A22);
        return new Figure(
            body.Detailed(1.5).Shade(0xFFB48C, p => -p.Y * 2 - 0.5)
                + Smile(0.42, 0.04).Detailed(3).OnFront(body, 0, -0.02),
            Eye(0.24).Scaled(1, 1, 1.4).At(0.27, 0.58, -0.25).MirroredX(),
            claw,
            claw.Scaled(-1, 1, 1),
            legs,
            legs.Scaled(-1, 1, 1))
        { Above = 12, Size = 1.55, Budget = 2000 };
    }

    private static Figure Fries()
    {
        var carton = Slab(
            Angular(0.04, (-0.48, -0.8), (0.48, -0.8), (0.68, 0.42), (0.3, 0.22), (-0.3, 0.22), (-0.68, 0.42)),
            0.72,
            bevel: 0.1);
        // The star is 0.77 thick against the carton's 0.72, so it shows on the front and the back.
        return new Figure(
            carton.Paint(Red) + Slab(Star(5, 0.28, 0.13), 0.77, bevel: 0.025).At(0, -0.27).Paint(Snow),
            Bunch(5, -0.17, 0.42, 0xFFD23E),
            Bunch(4, 0, 0.66, 0xFFDD5C),
            Bunch(5, 0.17, 0.52, 0xFFC52E))
        { Turn = 16, Lean = -8, Size = 1.5 };

        static Shape Bunch(int count, double z, double height, int colour) => Repeat(count, i =>
        {
            // Dividing by 2.0 keeps even bunches centred: four fries run from -1.5 to 1.5, where
            // whole-number division would give -1 to 2.
            double across = i - (count - 1) / 2.0;
            // Odd fries stand 0.14 higher. Turning after placing swings each fry about the origin,
            // so the bunch fans outwards.
            return Box(0.2, 0.9, 0.17, 0.03).At(across * 0.18, height + i % 2 * 0.14, z)
                .Turned(z: -across * 6);
        }).Paint(colour);
    }
}

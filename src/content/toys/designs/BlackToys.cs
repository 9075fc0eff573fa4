/*
 * Models the black toys, each by a method that returns a Figure of painted solids, with the front
 * towards negative z. The list hands these methods to ToyDesign uncalled, so nothing is built
 * until a model is needed. Later paint covers earlier paint, and a condition on it sees points
 * where the shape lies at that moment, so moving a call along the chain can shift a pattern. Small
 * overlaps and offsets between solids hide gaps and keep trims visible.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class BlackToys
{
    private const int Charcoal = 0x343442;
    private const int Slate = 0x525264;
    private const int Stone = 0x9298AC;
    private const int Silver = 0xD5DCE6;
    private const int Scarlet = 0xF03434;
    private const int Brass = 0xFFC933;

    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("penguin", Stuff.Soft, Penguin),
        new("top-hat", Stuff.Soft, TopHat),
        new("camera", Stuff.Plastic, Camera),
        new("frying-pan", Stuff.Metal, FryingPan),
        new("cat", Stuff.Soft, Cat),
        new("steam-engine", Stuff.Metal, SteamEngine),
        new("game-controller", Stuff.Plastic, GameController),
        new("grand-piano", Stuff.Wood, GrandPiano),
    ];

    private static Figure Penguin()
    {
        const int Orange = 0xFF9F1F;
        // Left unpainted, as it serves both as the solid and as the surface that the eyes are set
        // on. The solid gets extra detail because colours belong to vertices, and a coarse mesh
        // would fray the edge of the white.
        var body = Lathe((0, -0.9), (0.55, -0.76), (0.74, -0.25), (0.62, 0.35), (0.48, 0.78), (0, 1.02));
        var flipper = Ball(0.17, 0.44, 0.28).Turned(z: 34).At(0.76, -0.1).Paint(Charcoal);
        return new Figure(
            body.Detailed(2.5).Paint(Charcoal).Paint(Snow, p => p.Z < 0 && (InBib(p) || InMask(p)))
                + Bead(0.095).OnFront(body, 0.21, 0.53).MirroredX()
                + Cone(0.22, 0.04, 0.4).Turned(x: 105).At(0, -0.68, 0.62).Paint(Charcoal),
            Cone(0.16, 0.03, 0.3).Turned(x: -95).Scaled(1, 0.7, 1).At(0, 0.33, -0.72).Paint(Orange),
            flipper,
            flipper.Scaled(-1, 1, 1),
            Ball(0.24, 0.1, 0.32).At(0.3, -0.86, -0.35).MirroredX().Paint(Orange))
        { Turn = 14, Above = 8, Size = 1.45, Budget = 2000 };

        // An ellipse round y = -0.25, half as wide as 1 and reaching from y = -0.8 to 0.3. The
        // caller's test of z keeps the white off the back.
        static bool InBib(Vector3 p) => float.Hypot(p.X / 0.5f, (p.Y + 0.25f) / 0.55f) < 1;

        // Taking the absolute x gives both eyes a patch from one formula. The patches are centred
        // 0.19 from the middle and 0.24 wide to each side, so they run together between the eyes.
        static bool InMask(Vector3 p) => float.Hypot(MathF.Abs(p.X) - 0.19f, (p.Y - 0.48f) * 0.85f) < 0.24;
    }

    /// <summary>
    /// The crown's profile goes up the inside and down the outside, so the hat is hollow. Red goes
    /// on the lining alone: the inner wall has radius 0.46, the outer at least 0.56, and the limit
    /// on y spares the top. The warp lifts the brim by 0.13 at its sides and lowers it by 0.05 in
    /// the middle.
    /// </summary>
    private static Figure TopHat() => new(
        Lathe(Angular(0.07, (0, 0.9), (0.46, 0.9), (0.46, -0.02), (0.56, -0.02), (0.58, 0.5), (0.68, 1.2), (0, 1.2)))
            .Paint(Charcoal)
            .Paint(Scarlet, p => p.Y < 0.95 && float.Hypot(p.X, p.Z) < 0.5),
        Lathe(Angular(0.06, (0.5, -0.06), (1, -0.06), (1, 0.07), (0.5, 0.07)))
            .Warped(p => (p.X, p.Y + 0.18 * p.X * p.X - 0.05, p.Z))
            .Paint(Charcoal),
        Lathe(Angular(0.02, (0.54, 0), (0.6, 0), (0.61, 0.38), (0.54, 0.38))).Paint(Scarlet),
        Hoop(0.04, Polygon(4, 0.2, rounding: 0.03)).Turned(z: 45).At(0, 0.21, -0.61).Paint(Brass))
    { Above = 22, Turn = 12, Lean = -12, Size = 1.45 };

    /// <summary>
    /// The viewfinder's glass is one box, 0.04 deeper than its housing, so it shows at both front
    /// and back. The highlight on the lens is worked out after the move to its place, so its
    /// numbers depend on that position.
    /// </summary>
    private static Figure Camera() => new(
        Box(1.9, 1.2, 0.66, 0.16).Paint(Charcoal).Paint(Silver, p => p.Y > 0.36)
            + Box(1.1, 0.66, 0.06, 0.03).At(0, -0.1, 0.32).Paint(Glass),
        Box(0.7, 0.4, 0.56, 0.1).At(0.05, 0.66).Paint(Charcoal) + Box(0.4, 0.16, 0.6, 0).At(0.05, 0.7).Paint(Glass),
        Disc(0.54, 0.4).At(0.05, -0.06, -0.5).Paint(Charcoal)
            + Torus(0.43, 0.06).Turned(x: 90).At(0.05, -0.06, -0.7).Paint(Silver)
            + Ball(0.38, 0.38, 0.14).At(0.05, -0.06, -0.68).Paint(Shiny(0x2A62D9))
                .Shade(0x8FE0FF, p => (p.Y - p.X) * 2),
        Cylinder(0.16, 0.2).At(-0.62, 0.66).Paint(Scarlet) + Spot(0.1).At(0.72, 0.16, -0.34).Paint(Brass))
    { Turn = 20, Above = 18, Size = 1.45, Budget = 2000 };

    /// <summary>
    /// The pan's floor is at y = -0.06 and the egg white's underside at -0.08, so the egg sinks in
    /// a little and does not float. Its odd knots have radii from 0.37 to 0.45 between even ones of
    /// 0.5, which gives the uneven edge.
    /// </summary>
    private static Figure FryingPan() => new(
        Lathe(Angular(0.06, (0, -0.2), (0.78, -0.2), (1, 0.3), (0.87, 0.3), (0.72, -0.06), (0, -0.06)))
            .Paint(Charcoal)
            + Torus(0.5, 0.035).At(0, -0.2).Paint(Silver),
        Tube(0.08, (0.98, 0.16), (1.2, 0.19)).Paint(Silver)
            + Tube(0.17, (1.27, 0.2, 0, 0.9), (1.8, 0.3, 0, 1.15)).Paint(Scarlet),
        Slab(Smooth(Around(10, i => i % 2 == 0 ? 0.5 : 0.36 + 0.01 * i)), 0.1).Turned(x: 90).At(0, -0.03).Paint(Snow),
        Ball(0.23, 0.16, 0.23).At(0.04, 0.03, 0.04).Paint(Shiny(0xFFB81F)))
    { Turn = -44, Above = 62, Size = 1.6 };

    private static Figure Cat()
    {
        const int Pink = 0xFF8FAE;
        // Moved up before the eyes are set, so their height of 0.6 counts from the origin and not
        // from the head's middle at 0.5. Move the head and the eyes, snout and ears need new
        // numbers.
        var head = Ball(0.72, 0.56, 0.55).At(0, 0.5, -0.08);
        var ear = Cone(0.3, 0.04, 0.46).Scaled(1, 1, 0.6).Paint(Charcoal)
            + Cone(0.16, 0.02, 0.3).Scaled(1, 1, 0.5).At(0, 0, -0.07).Paint(Pink);
        var eye = Spot(0.2).Paint(0xD4F04A) + Bead(0.125).Scaled(0.9, 1, 0.6).At(0, 0, -0.05);
        // Lies off to the side on purpose: the turns below swing it round the snout's middle, so
        // the whiskers spread like a fan.
        var whisker = Box(0.36, 0.03, 0.03, 0).At(0.44, -0.03);
        var snout = Ball(0.13, 0.1, 0.08).At(0.1, -0.07) + whisker.Turned(z: 4) + whisker.Turned(z: -14).At(0, -0.04);
        var nose = Ball(0.075, 0.055, 0.06).At(0, 0.03, -0.05).Paint(Pink);
        return new Figure(
            head.Detailed(1.5).Paint(Charcoal) + eye.OnFront(head, 0.3, 0.6).MirroredX()
                + (snout.MirroredX().Paint(Snow) + nose).At(0, 0.38, -0.6),
            ear.Turned(z: -24).At(0.45, 1.05, -0.1).MirroredX(),
            Lathe((0, -0.9), (0.55, -0.78), (0.56, -0.35), (0.34, 0.1), (0, 0.2)).Paint(Charcoal)
                + Torus(0.38, 0.07).At(0, -0.02, -0.03).Paint(Scarlet) + Ball(0.1).At(0, -0.12, -0.5).Paint(Brass),
            Tube(0.15, (0.2, -0.3, -0.34), (0.2, -0.78, -0.48, 1.15)).MirroredX()
                .Paint(Charcoal).Paint(Snow, p => p.Y < -0.68),
            Tube(0.13, (0.4, -0.72, 0.2), (0.88, -0.55, 0.2), (0.92, -0.15, 0.2), (1.02, 0.1, 0.2))
                .Paint(Charcoal).Paint(Snow, p => p.Y > -0.05))
        { Turn = 6, Above = 6, Size = 1.5, Budget = 2000 };
    }

    private static Figure SteamEngine()
    {
        var wheel = Disc(0.27, 0.14).Paint(Scarlet) + Spot(0.11).At(0, 0, -0.08).Paint(Brass);
        // The big wheel has radius 0.27 * 1.5 = 0.405 and sits higher, so its foot is at y =
        // -0.825, level with the small ones at -0.82. A new size needs a new height.
        var wheels = wheel.Row(2, x: 0.58).At(-0.48, -0.55, -0.45) + wheel.Scaled(1.5).At(0.6, -0.42, -0.48);
        // The boiler is built upright with its bands spaced along y, then laid down as one. The
        // cab's windows are two boxes right through it, each 0.02 proud of the walls at either
        // end.
        return new Figure(
            (Cylinder(0.44, 1.3, 0.14).Paint(Charcoal) + Cylinder(0.46, 0.09, 0).Row(2, y: 0.55).Paint(Brass))
                .Turned(z: 90).At(-0.35, 0.05)
                + Ball(0.14).At(-1, 0.08).Paint(0xFFF2A8),
            Box(0.8, 1.2, 0.92, 0.06).At(0.6, 0.2).Paint(Charcoal)
                + (Box(0.46, 0.36, 0.96, 0) + Box(0.84, 0.22, 0.6, 0).At(0, 0.1)).At(0.6, 0.46).Paint(Glass),
            Box(1.02, 0.16, 1.08, 0.07).At(0.6, 0.85).Paint(Slate),
            (Cone(0.14, 0.26, 0.55).Paint(Charcoal) + Torus(0.22, 0.08).At(0, 0.26).Paint(Brass)).At(-0.62, 0.7),
            Slab(Angular(0, (-1.3, -0.65), (0.95, -0.55), (0.95, -0.36), (-1, -0.36)), 0.78, 0.03).Paint(Slate),
            wheels.MirroredZ())
        { Turn = -28, Above = 18, Size = 1.6, Budget = 2000 };
    }

    private static Figure GameController()
    {
        // One colour for each of the four buttons below; a fifth button without a fifth colour
        // would run past the end.
        int[] buttonColours = [0xFF6FA8, 0x4DE0C8, Brass, 0xFF8A3C];
        // The knots left of the middle repeat those on the right in reverse order with x negated,
        // so change both sides together.
        var outline = Smooth(
            (0, 0.32), (0.7, 0.28), (0.92, -0.58), (0.74, -0.64), (0.42, -0.28), (0, -0.26),
            (-0.42, -0.28), (-0.74, -0.64), (-0.92, -0.58), (-0.7, 0.28));
        var stick = Disc(0.17, 0.2).Paint(Stone);
        return new Figure(
            Slab(outline, 0.56, 0.24).Paint(Charcoal) + Box(0.6, 0.36, 0.08, 0.03).At(0, 0.05, 0.28).Paint(Stone),
            (Box(0.52, 0.18, 0.14, 0.03) + Box(0.18, 0.52, 0.14, 0.03)).At(-0.58, 0.12, -0.3).Paint(Snow),
            Repeat(4, i => Spot(0.12).Scaled(1, 1, 2).At(0, 0.2).Turned(z: 90 * i).Paint(buttonColours[i]))
                .At(0.56, 0.12, -0.3),
            stick.At(0.24, -0.24, -0.32).MirroredX(),
            Tube(0.12, (0.42, 0.55), (0.76, 0.48)).MirroredX().Paint(Scarlet))
        { Above = 12, Turn = 8, Lean = 14, Size = 1.55, Budget = 2000 };
    }

    private static Figure GrandPiano()
    {
        var lacquer = Shiny(Charcoal);

        // The doubled corners keep the keyboard's end square, while the tail is rounded.
        var plan = Angular(
            0.35,
            (-0.8, -0.3), (-0.79, -0.32), (0.79, -0.32), (0.8, -0.3), (0.8, 0.4), (0.2, 0.55), (0.1, 1.1), (-0.8, 1.1));
        // Placed in twos and threes, midway between white keys 0.215 apart. The third and fourth
        // white keys have none between them, as on a real octave.
        var sharp = Box(0.11, 0.08, 0.24, 0).At(0, 0.07, -0.5).Paint(Ink);
        // The plan's y becomes depth once the slab is laid flat. The lid is moved so that its left
        // edge lies on the origin, turned, and moved back, which hinges it at x = -0.8. At x =
        // 0.55 its underside is about 0.83 high, so the prop, which ends at 0.85, just enters it;
        // another angle needs another prop.
        return new Figure(
            Slab(plan, 0.46).Turned(x: 90).Paint(lacquer)
                + Slab(plan, 0.04, 0).Turned(x: 90).Scaled(0.86, 1, 0.84).At(-0.03, 0.22, 0.05).Paint(Brass),
            Slab(plan, 0.09, 0.04).Turned(x: 90).At(0.8, 0).Turned(z: 24).At(-0.8, 0.28).Paint(lacquer)
                + Tube(0.035, (0.68, 0.2, 0.1), (0.55, 0.85, 0.1)).Paint(Brass),
            Box(1.7, 0.2, 0.56).At(0, -0.13, -0.56).Paint(lacquer)
                + Box(0.19, 0.1, 0.46, 0).Row(7, x: 0.215).At(0, 0, -0.6).Paint(Snow)
                + sharp.Row(2, x: 0.215).At(-0.43, 0) + sharp.Row(3, x: 0.215).At(0.32, 0),
            Leg(-0.66, -0.4),
            Leg(0.66, -0.4),
            Leg(-0.35, 0.8))
        { Turn = 20, Above = 26, Size = 1.6 };

        // The top of the leg is at y = -0.2 and the case's underside at -0.23, so the two join
        // without a gap.
        Shape Leg(double x, double z) =>
            (Cone(0.11, 0.18, 0.5).Paint(lacquer) + Ball(0.13).At(0, -0.28).Paint(Brass)).At(x, -0.45, z);
    }
}

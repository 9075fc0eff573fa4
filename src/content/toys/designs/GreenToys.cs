/*
 * Builds eight mainly green toys from simple solids. All links a name and a Stuff to a private
 * method, and running that method makes a new Figure with no state kept between calls. A method
 * shapes its parts, then places or repeats them with mirrors, rings and rows. Some coats are
 * chosen by a test or a weight computed from the point's position, so whether a part is moved
 * before or after it is painted decides where the colour falls.
 */
using Orvane.Content.Modelling;
using static Orvane.Content.Modelling.Coat;
using static Orvane.Content.Modelling.Kit;
using static Orvane.Content.Toys.Features;

namespace Orvane.Content.Toys;

internal static class GreenToys
{
    public static IReadOnlyList<ToyDesign> All { get; } =
    [
        new("frog", Stuff.Rubber, Frog),
        new("pear", Stuff.Crunchy, Pear),
        new("cactus", Stuff.Soft, Cactus),
        new("tractor", Stuff.Metal, Tractor),
        new("broccoli", Stuff.Crunchy, Broccoli),
        new("turtle", Stuff.Plastic, Turtle),
        new("pea-pod", Stuff.Crunchy, PeaPod),
        new("dinosaur", Stuff.Rubber, Dinosaur),
    ];

    private static Figure Frog()
    {
        const int Skin = 0x62CF32;
        var body = Ball(0.66, 0.62, 0.58).At(0, -0.35, 0.08);
        var head = Ball(0.82, 0.5, 0.6).At(0, 0.32, -0.1);
        var hindLeg = (Ball(0.27, 0.38, 0.4).Turned(z: -22).At(0.68, -0.55, 0.1)
            + Ball(0.28, 0.13, 0.26).At(0.76, -0.86, -0.15)).Paint(0x4DB82A);
        // Warts keep to the back, z above 0.42, and the pale belly to the front, z below -0.33.
        return new Figure(
            body.Paint(Skin).Paint(0xF0F7A8, p => p.Z < -0.33)
                + Stud(0.13, sides: 8).Paint(0x2F9424).Strewn(body, 4, p => p.Z > 0.42)
                + Tube(0.13, (0.47, -0.25, -0.25), (0.38, -0.8, -0.45, 1.25)).MirroredX().Paint(Skin),
            head.Detailed(1.5).Paint(Skin)
                + Tube(0.035, (-0.4, 0.32, -0.61), (0, 0.15, -0.66), (0.4, 0.32, -0.61)).Paint(Matte(0x1D5A1A))
                + Spot(0.12).Paint(0xFF8FA0).OnFront(head, 0.57, 0.28).MirroredX(),
            (Ball(0.3).Paint(Skin) + Eye(0.23).At(0, 0.02, -0.2)).At(0.42, 0.76, -0.2).MirroredX(),
            hindLeg,
            hindLeg.Scaled(-1, 1, 1))
        { Turn = 10, Above = 10, Size = 1.4, Budget = 2000 };
    }

    /// <summary>
    /// The weight of the yellow falls from left to right: at y -0.32 it is 0.44 for x -0.82 and
    /// -0.55 for x 0.82, so one cheek looks ripe.
    /// </summary>
    private static Figure Pear() => new(
        Lathe((0, -0.88), (0.38, -0.9), (0.82, -0.32), (0.55, 0.25), (0.42, 0.62), (0.24, 0.9), (0, 0.94))
            .Paint(0x8AD230)
            .Shade(0xE4E548, p => -p.X * 0.6 - p.Y * 0.3 - 0.15),
        Tube(0.065, (0, 0.9), (-0.03, 1.15), (-0.15, 1.36, 0, 1.3)).Paint(Matte(0x6B4022)),
        Leaf(0.75, 0.44).Turned(z: -72).At(0, 1.05, -0.05).Paint(0x35A336))
    { Lean = -10, Size = 1.5 };

    private static Figure Cactus()
    {
        const int Skin = 0x4DCF4A;
        // Sixteen sides give two for each of the eight ribs, enough for a crest and a groove;
        // fewer would lose them. Shade can read Rib after the warp because scaling x and z alike
        // leaves the angle unchanged: grooves get 0.7, crests -0.7.
        var trunk = Lathe(Smooth((0, -0.6), (0.34, -0.5), (0.42, 0.4), (0.32, 0.88), (0, 1.05)), sides: 16)
            .Warped(p => (p.X * Rib(p), p.Y, p.Z * Rib(p)))
            .Paint(Skin)
            .Shade(0x259A38, p => (1 - Rib(p)) * 10);
        var arms = Tube(0.2, Angular(0.25, (0.2, 0.05), (0.76, 0.05), (0.76, 0.6)))
            + Tube(0.2, Angular(0.25, (-0.2, -0.15), (-0.76, -0.15), (-0.76, 0.32)));
        var spine = Lathe(Angular(0, (0.035, -0.04), (0, 0.12)), sides: 4).Turned(x: -90).Paint(0xFFF6CF);
        return new Figure(
            trunk + spine.Strewn(trunk, 16, p => p.Y > -0.3),
            arms.Paint(Skin) + spine.Strewn(arms, 14, p => MathF.Abs(p.X) > 0.5),
            (Ball(0.1, 0.14, 0.06).At(0, 0.14).Spokes(5).Paint(0xFF6FA8) + Ball(0.09).Paint(0xFFD93B))
                .Turned(x: 40).At(0.12, 1.02, -0.2),
            (Cone(0.38, 0.5, 0.45).At(0, -0.85) + Cylinder(0.56, 0.2).At(0, -0.58)).Paint(0xE8793E))
        { Size = 1.55, Budget = 2000 };

        // Swings between 0.93 and 1.07, with eight peaks around the Y axis.
        static double Rib(Vector3 point) => 1 + 0.07 * Math.Cos(8 * Math.Atan2(point.Z, point.X));
    }

    private static Figure Tractor()
    {
        const int Body = 0x4CCB3A;
        // Two crossed boxes glaze the four sides of the cab, each 0.04 longer than it in one
        // direction, so 0.02 shows at either end. Both wheel sizes reach the same ground: -0.24 -
        // 0.54 and -0.44 - 0.34 are both -0.78.
        return new Figure(
            Box(1.3, 0.66, 0.72, 0.16).At(-0.45, 0).Paint(Body)
                + Box(0.04, 0.06, 0.42, 0).Row(3, y: 0.13).At(-1.1, -0.02).Paint(Ink)
                + Spot(0.1).At(-0.85, 0.08, -0.36).MirroredZ().Paint(0xFFD93B),
            Box(0.9, 1.3, 0.84, 0.08).At(0.42, 0.35).Paint(Body)
                + (Box(0.62, 0.42, 0.88, 0) + Box(0.94, 0.42, 0.58, 0)).At(0.42, 0.68).Paint(Glass),
            Box(1.1, 0.16, 1, 0.07).At(0.42, 1.04).Paint(0x7BE055),
            Tube(0.08, (-0.6, 0.3), (-0.6, 0.78)).Paint(0xC9D1DC),
            Wheel(0.54, 0.34, Snow).At(0.5, -0.24, 0.55).MirroredZ(),
            Arc(0.62, 0.07, 20, 160).Scaled(1, 1, 2.8).At(0.5, -0.24, 0.54).MirroredZ().Paint(Body),
            Wheel(0.34, 0.26, Snow).At(-0.7, -0.44, 0.44).MirroredZ())
        { Turn = -30, Above = 20, Size = 1.55, Budget = 2000 };
    }

    private static Figure Broccoli()
    {
        // The figure sets this 0.55 from the axis before Ring(5), and the stalk's five branches
        // end at 0.48, so a branch comes up under each floret; the two counts must match.
        var floret = Ball(0.42) + Ball(0.26).At(0.24, 0.14, -0.14) + Ball(0.26).At(-0.24, 0.1, -0.16);
        return new Figure(
            (Cone(0.37, 0.29, 0.7, 0.1).At(0, -0.55) + Tube(0.16, (0, -0.5, -0.08), (0, 0.15, -0.48)).Ring(5))
                .Paint(0xA9DE62),
            Florets(floret.At(0, 0.35, -0.55).Ring(5)),
            Florets(Ball(0.36).At(0, 0.78, 0.26).Ring(3)))
        { Above = 4, Lean = -14, Size = 1.4, Budget = 2000 };

        // Shade reads the height in the toy, so it must follow the placing: weight 0 at y 0.15,
        // 0.99 at the topmost 1.14.
        static Shape Florets(Shape heads) => heads.Paint(Matte(0x2FA532)).Shade(0x6FDB45, p => p.Y - 0.15);
    }

    private static Figure Turtle()
    {
        const int Skin = 0x9BE04A;
        var shell = Lathe((0, -0.05), (0.8, 0), (0.62, 0.55), (0, 0.84)).Paint(0x238F34);
        var plate = Lathe(Angular(0, (0.3, -0.09), (0.23, 0.03), (0, 0.06)), sides: 6).Paint(0x5CD648);
        var head = Ball(0.46, 0.43, 0.45).At(0, 0.36, -1.05);
        var face = Bead(0.095).OnFront(head, 0.21, 0.52).MirroredX() + Smile(0.26, 0.025).OnFront(head, 0, 0.34);
        // The legs start as one ball 0.8 behind the centre; the turn by 45 after Ring(4) moves
        // them to the corners, or one would sit under the head and one under the tail.
        return new Figure(
            shell + plate.OnTop(shell, 0, 0) + plate.OnTop(shell, 0, 0.6).Ring(6),
            Lathe((0, -0.3), (0.7, -0.17), (0.88, -0.04), (0.78, 0.08), (0, 0.1)).Paint(0xC4E65E),
            head.Paint(Skin) + face,
            Ball(0.24, 0.22, 0.32).At(0, -0.24, 0.8).Ring(4).Turned(y: 45).Paint(Skin)
                + Tube(0.12, (0, -0.05, 0.8), (0, 0, 1.1, 0.3)).Paint(Skin))
        { Turn = 32, Above = 26, Size = 1.6, Budget = 2000 };
    }

    private static Figure PeaPod()
    {
        var lip = Tube(0.09, (-1.25, 0, 0), (-0.7, 0.36, -0.12), (0, 0.44, -0.14), (0.7, 0.36, -0.12), (1.25, 0, 0));
        var husk = Lathe((0, -1.3), (0.14, -1.15), (0.42, -0.65), (0.5, 0), (0.42, 0.65), (0.14, 1.15), (0, 1.3))
            .Turned(z: 90);
        var pea = Ball(0.37).Paint(Shiny(0x9BE842));
        // The front half of the husk, z below 0, is squashed to a fifth so that the pod looks open
        // and the peas stand out. The lip is mirrored before Bent, or its lower half would curve
        // the other way.
        return new Figure(
            Bent((husk.Warped(p => (p.X, p.Y, p.Z < 0 ? p.Z * 0.2 : p.Z)) + lip.MirroredY()).Paint(0x43BD38)),
            pea.Scaled(0.9).At(-0.64, 0.05, -0.14),
            pea.At(0, 0, -0.16),
            pea.Scaled(0.9).At(0.64, 0.05, -0.14),
            Tube(0.07, (1.2, 0.2), (1.42, 0.36), (1.42, 0.58)).Paint(0x2E9630)
                + Leaf(0.55, 0.34).Turned(z: 35).At(1.25, 0.25, -0.1))
        { Above = 5, Lean = 32, Size = 1.55 };

        // Lifts the ends by 0.14 times x squared, about 0.22 at x 1.25. The peas do not pass
        // through it, so their y of 0.05 at x 0.64 has to follow the 0.057 found here.
        static Shape Bent(Shape shape) => shape.Warped(p => (p.X, p.Y * 1.15 + 0.14 * p.X * p.X, p.Z * 1.15));
    }

    private static Figure Dinosaur()
    {
        const int Skin = 0x52D452;
        const int Limb = 0x3BBB48;
        var body = Tube(
            0.56, (-0.4, 0.7, 0, 0.5), (-0.2, 0.15, 0, 0.8), (0.1, -0.28), (0.75, -0.42, 0, 0.5), (1.2, -0.1, 0, 0.12));
        var skull = Tube(0.43, (-0.42, 0.88), (-0.92, 0.86, 0, 0.72));
        // A stud faces -Z, so it is stretched fivefold along Z first and then turned to point
        // down; after the turn the same scale would widen it instead.
        var tooth = Stud(0.08, sides: 5).Scaled(1, 1, 5).Turned(x: -90).Row(2, x: 0.19).At(-0.88, 0.63, 0.17);
        var spike = Cone(0.2, 0.04, 0.34).Scaled(1, 1, 0.6).Paint(0xFFAE2E);
        var leg = Ball(0.32, 0.38, 0.22).At(0.12, -0.52, 0.42) + Ball(0.33, 0.15, 0.22).At(-0.06, -0.9, 0.4);
        return new Figure(
            body.Paint(Skin).Paint(0xE6F59A, p => p.X + p.Y * 0.45 < -0.44),
            skull.Paint(Skin) + (Eye(0.17).OnFront(skull, -0.56, 1) + tooth.Paint(Snow)).MirroredZ()
                + Tube(0.22, (-0.5, 0.56), (-0.92, 0.38, 0, 0.7)).Scaled(1, 1, 1.3).Paint(Skin),
            spike.Turned(z: -35).At(-0.12, 1.3) + spike.Turned(z: -75).At(0.1, 0.76)
                + spike.Turned(z: -45).At(0.43, 0.34) + spike.Turned(z: -15).At(0.8, -0.02),
            leg.MirroredZ().Paint(Limb),
            Tube(0.11, (-0.25, 0.08, 0.4), (-0.62, -0.06, 0.44)).MirroredZ().Paint(Limb))
        { Turn = -18, Above = 8, Size = 1.55, Budget = 2000 };
    }
}

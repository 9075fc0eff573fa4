namespace Orvane.Content.Modelling;

/// <summary>
/// The solids and lines that models are made of. A model stands upright with its front towards −z, and every solid
/// starts white and centred on the origin.
/// </summary>
public static class Kit
{
    public static Line Smooth(params Knot[] knots) => new SmoothLine(knots);

    public static Line Angular(double rounding, params Knot[] knots) => new AngularLine((float)rounding, knots);

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Line Polygon(int corners, double radius, double rounding = 0) =>
        Angular(rounding, Around(corners, _ => radius));

    public static Line Rectangle(double width, double height, double rounding = 0) => Angular(
        rounding,
        (width / 2, height / 2), (-width / 2, height / 2), (-width / 2, -height / 2), (width / 2, -height / 2));

    public static Line Star(int points, double radius, double innerRadius, double rounding = 0) =>
        Angular(rounding, Around(2 * points, i => i % 2 == 0 ? radius : innerRadius));

    /// <summary>
    /// Knots spaced evenly round the origin, anticlockwise from the top, each at a distance of its own.
    /// </summary>
    public static Knot[] Around(int count, Func<int, double> radius) =>
        [.. Enumerable.Range(0, count).Select(i => Polar(90 + 360.0 * i / count, radius(i)))];

    public static Shape Ball(double radius) => new(tolerance =>
    {
        int steps = Math.Max(3, Arcs.Steps((float)radius, MathF.PI, tolerance));
        var meridian = Enumerable.Range(0, steps + 1).Select(step => Arcs.At(MathF.PI * ((float)step / steps - 0.5f)));
        return Sweeps.Lathe(meridian.Select(round => OnCircle(round, 0, radius)), tolerance);
    });

    /// <summary>An ellipsoid by its three radii.</summary>
    public static Shape Ball(double x, double y, double z) => Ball(1).Scaled(x, y, z);

    public static Shape Box(double width, double height, double depth, double rounding = 0.06)
    {
        rounding = Math.Min(rounding, 0.49 * Math.Min(width, Math.Min(height, depth)));
        var (x, y) = (width / 2 - rounding, height / 2 - rounding);
        return Slab(Angular(0, (x, y), (-x, y), (-x, -y), (x, -y)), depth, rounding);
    }

    /// <summary>An upright cylinder.</summary>
    public static Shape Cylinder(double radius, double height, double rounding = 0.04) =>
        Lathe(Angular(rounding, (0, -height / 2), (radius, -height / 2), (radius, height / 2), (0, height / 2)));

    /// <summary>A cylinder that faces the front, as a wheel or a button does.</summary>
    public static Shape Disc(double radius, double depth, double rounding = 0.04) =>
        Cylinder(radius, depth, rounding).Turned(x: 90);

    /// <summary>An upright cone, cut off where it has the top radius.</summary>
    public static Shape Cone(double radius, double topRadius, double height, double rounding = 0.04) => Lathe(Angular(
        rounding, (0, -height / 2), (radius, -height / 2), (Math.Max(topRadius, 0.02), height / 2), (0, height / 2)));

    /// <summary>A ring that lies flat: its radius to the middle of the tube, and the tube's.</summary>
    public static Shape Torus(double radius, double tubeRadius) => new(tolerance =>
    {
        var section = Arcs.Circle((float)tubeRadius, tolerance);
        return Sweeps.Lathe(section.Append(section[0]).Select(round => OnCircle(round, radius, tubeRadius)), tolerance);
    });

    /// <summary>
    /// Spins a profile of (radius, height) about the upright axis. Begin and end it on the axis to close it.
    /// </summary>
    /// <param name="sides">A fixed number of sides, for ribs or stripes that must fall on them.</param>
    public static Shape Lathe(Line profile, int? sides = null) =>
        new(tolerance => Sweeps.Lathe(profile.Stations(tolerance, LineEnds.OnAxis), tolerance, sides));

    public static Shape Lathe(params Knot[] profile) => Lathe(Smooth(profile));

    /// <summary>A tube with round ends along a line.</summary>
    public static Shape Tube(double radius, Line path) =>
        new(tolerance => Sweeps.Tube(path, (float)radius, LineEnds.Open, tolerance));

    public static Shape Tube(double radius, params Knot[] path) => Tube(radius, Smooth(path));

    /// <summary>
    /// A tube along part of a circle that faces the front, between angles anticlockwise from the right.
    /// </summary>
    public static Shape Arc(double radius, double tubeRadius, double from, double to)
    {
        int spans = Math.Max(2, (int)Math.Ceiling(Math.Abs(to - from) / 45));
        return Tube(
            tubeRadius, [.. Enumerable.Range(0, spans + 1).Select(i => Polar(from + (to - from) * i / spans, radius))]);
    }

    /// <summary>An endless tube along a flat outline.</summary>
    public static Shape Hoop(double radius, Line outline) =>
        new(tolerance => Sweeps.Tube(outline, (float)radius, LineEnds.Closed, tolerance));

    /// <summary>
    /// An outline that faces the front, given depth. Its rounded edge makes it larger by the bevel all round.
    /// </summary>
    public static Shape Slab(Line outline, double depth, double bevel = 0.05) =>
        new(tolerance => Sweeps.Slab(outline, (float)depth, (float)Math.Min(bevel, depth / 2), tolerance));

    /// <summary>
    /// A frame that lies flat: a profile of (distance outward, height), from the outside in, round an outline.
    /// </summary>
    public static Shape Moulding(Line outline, Line profile) =>
        new(tolerance => Sweeps.Moulding(outline, profile, tolerance));

    /// <summary>A level rectangle with no thickness, seen only from above.</summary>
    public static Shape Sheet(double width, double depth) =>
        new Shape(_ => Polygons.Fill([new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)], 0))
            .Scaled(width / 2, depth / 2, 1).Turned(x: -90);

    public static Shape Repeat(int count, Func<int, Shape> make) => Shape.Join(Enumerable.Range(0, count).Select(make));

    private static Knot Polar(double degrees, double radius) =>
        (radius * double.CosPi(degrees / 180), radius * double.SinPi(degrees / 180));

    private static Station OnCircle(Vector2 round, double middle, double radius) => new(
        new Vector4((float)middle + round.X * (float)radius, round.Y * (float)radius, 0, 1),
        new Vector4(-round.Y, round.X, 0, 0));
}

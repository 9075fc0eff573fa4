using Orvane.Engine.Graphics;

namespace Orvane.Content.Modelling;

/// <summary>
/// A solid in the making. Every operation gives a new shape and leaves this one as it is. It has no triangles until
/// it is asked for them, so whoever models need not count: a <see cref="Figure"/> picks the detail it can afford.
/// </summary>
/// <remarks>Numbers are doubles, which spares a model a suffix on each. Angles are in degrees.</remarks>
public sealed class Shape
{
    private readonly Func<float, Surface> _build;
    private (float Tolerance, Surface Surface)? _lastBuilt;

    internal Shape(Func<float, Surface> build) => _build = build;

    public static Shape operator +(Shape left, Shape right) => Join(left, right);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes];
        return new Shape(tolerance => Surface.Join(parts.Select(part => part.Build(tolerance))));
    }

    public Shape At(double x, double y, double z = 0) =>
        Transformed(Matrix4x4.CreateTranslation((float)x, (float)y, (float)z));

    /// <summary>
    /// Turns it about the origin: by z first (anticlockwise from the front), then by x (its top away from the viewer),
    /// then by y (its front to the left).
    /// </summary>
    public Shape Turned(double x = 0, double y = 0, double z = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler((float)x, (float)y, (float)z)));

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z)
    {
        var factors = new Vector3((float)x, (float)y, (float)z);
        float stretch = (float)Math.Max(Math.Abs(x), Math.Max(Math.Abs(y), Math.Abs(z)));
        return new Shape(tolerance => Build(tolerance / stretch).Transformed(Matrix4x4.CreateScale(factors)));
    }

    /// <summary>It and its mirror image, left and right.</summary>
    public Shape MirroredX() => this + Scaled(-1, 1, 1);

    /// <summary>It and its mirror image, above and below.</summary>
    public Shape MirroredY() => this + Scaled(1, -1, 1);

    /// <summary>It and its mirror image, front and back.</summary>
    public Shape MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>Copies spaced evenly round the upright axis.</summary>
    public Shape Ring(int count) => Kit.Repeat(count, i => Turned(y: 360.0 * i / count));

    /// <summary>Copies spaced evenly round the line of sight, like the spokes of a wheel.</summary>
    public Shape Spokes(int count) => Kit.Repeat(count, i => Turned(z: 360.0 * i / count));

    /// <summary>Copies a step apart, with the middle of the row where the shape was.</summary>
    public Shape Row(int count, double x = 0, double y = 0, double z = 0) =>
        Join(Enumerable.Range(0, count).Select(i => i - (count - 1) / 2.0).Select(i => At(i * x, i * y, i * z)));

    public Shape Paint(Coat coat) => Changed(surface => Painted(surface, coat));

    /// <summary>
    /// Paints a patch with a crisp edge. It is found at the corners of triangles, so a small one on a large flat face
    /// needs <see cref="Divided"/> first. For a narrow band, paint up to each of its edges in turn.
    /// </summary>
    public Shape Paint(Coat coat, Func<Vector3, bool> where) => Changed(surface =>
        Surface.Join([surface.Within(point => !where(point)), Painted(surface.Within(where), coat)]));

    /// <summary>
    /// Blends a colour in, as a blush or a baked crust; an amount of 0 or less leaves the paint alone.
    /// </summary>
    public Shape Shade(int rgb, Func<Vector3, double> amount) => Changed(surface => surface.Map(vertex => vertex with
    {
        Color = Color.Lerp(vertex.Color, Color.Rgb(rgb), (float)Math.Clamp(amount(vertex.Position), 0, 1)),
    }));

    /// <summary>Only the skin that lies in a region. The cut stays open, so sink it into something else.</summary>
    public Shape Keep(Func<Vector3, bool> where) => Changed(surface => surface.Within(where));

    /// <summary>Gives flat and straight stretches the corners that they need to be bent or painted.</summary>
    public Shape Divided(double longestEdge) => Changed(surface => surface.Divided((float)longestEdge));

    /// <summary>Keeps it rounder (above 1) or lets it be coarser (below 1) than the rest of its figure.</summary>
    public Shape Detailed(double factor) => new(tolerance => Build(tolerance / (float)factor));

    /// <summary>Moves every point: bends, tapers, ribs. The movement must be smooth and must not mirror.</summary>
    public Shape Warped(Func<Vector3, (double X, double Y, double Z)> move)
    {
        const float Nudge = 0.002f;
        return Changed(surface => surface.Map(vertex =>
        {
            var frame = Rotations.Looking(vertex.Normal);
            var across = Stretch(vertex.Position, Vector3.Transform(Vector3.UnitX * Nudge, frame));
            var along = Stretch(vertex.Position, Vector3.Transform(Vector3.UnitY * Nudge, frame));
            var normal = Vector3.Cross(across, along);
            return vertex with
            {
                Position = Move(vertex.Position),
                Normal = normal == Vector3.Zero ? vertex.Normal : Vector3.Normalize(normal),
            };
        }));

        Vector3 Stretch(Vector3 point, Vector3 step) => Move(point + step) - Move(point - step);

        Vector3 Move(Vector3 point)
        {
            var (x, y, z) = move(point);
            return new Vector3((float)x, (float)y, (float)z);
        }
    }

    /// <summary>The shape as it stands, no facet further than the tolerance from the true curve.</summary>
    public Mesh ToMesh(float tolerance = 0.004f) => Build(tolerance).ToMesh();

    internal Surface Build(float tolerance)
    {
        if (_lastBuilt?.Tolerance != tolerance)
            _lastBuilt = (tolerance, _build(tolerance));
        return _lastBuilt.Value.Surface;
    }

    internal Shape Transformed(Matrix4x4 matrix) => Changed(surface => surface.Transformed(matrix));

    private static Surface Painted(Surface surface, Coat coat) =>
        surface.Map(vertex => vertex with { Color = coat.Color, Gloss = coat.Gloss, Metal = coat.Metal });

    private Shape Changed(Func<Surface, Surface> change) => new(tolerance => change(Build(tolerance)));
}

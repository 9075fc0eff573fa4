namespace Orvane.Content.Modelling;

/// <summary>The ways in which a line becomes a surface.</summary>
internal static class Sweeps
{
    /// <summary>Spins a profile of (radius, height) about the upright axis.</summary>
    public static Surface Lathe(IEnumerable<Station> line, float tolerance, int? sides = null)
    {
        var profile = Station.Anticlockwise(line);
        var circle = sides is { } count
            ? [.. Enumerable.Range(0, count).Select(side => Arcs.At(MathF.Tau * side / count))]
            : Arcs.Circle(profile.Max(station => station.Point.X), tolerance);
        return Surface.Sleeve(profile.Select(station => circle.Select(round =>
            (Spun(station.Point.AsVector2(), round), Spun(station.Outward, round)))));

        static Vector3 Spun(Vector2 flat, Vector2 round) => new(flat.X * round.X, flat.Y, flat.X * round.Y);
    }

    /// <summary>Draws a profile of (distance outward, height) round an outline of (x, z).</summary>
    public static Surface Moulding(Line line, Line profile, float tolerance)
    {
        var outline = Station.Anticlockwise(line.Stations(tolerance, LineEnds.Closed, girth: 0.3f));
        return Surface.Sleeve(profile.Stations(tolerance, LineEnds.Open).Select(step => outline.Select(station => (
            Raised(station.Point.AsVector2() + station.Outward * step.Point.X, step.Point.Y),
            Raised(station.Outward * step.Outward.X, step.Outward.Y)))));

        static Vector3 Raised(Vector2 level, float height) => new(level.X, height, level.Y);
    }

    /// <summary>Draws a circle along a line. An open line ends in half balls.</summary>
    public static Surface Tube(Line line, float radius, LineEnds ends, float tolerance)
    {
        List<Station> path = [.. line.Stations(tolerance, ends, radius)];
        var circle = Arcs.Circle(radius * path.Max(station => station.Point.W), tolerance);

        // Each ring's frame is the last one's, turned as little as the line allows, so the tube does not twist.
        var side = Vector3.Transform(Vector3.UnitX, Rotations.Looking(path[0].Direction));
        if (MathF.Abs(path[0].Direction.Z) < 0.01f)
            side = Vector3.UnitZ;

        var rings = new List<IEnumerable<(Vector3, Vector3)>>();
        foreach (var (index, station) in path.Index())
        {
            side = Vector3.Normalize(side - station.Direction * Vector3.Dot(side, station.Direction));
            float width = radius * MathF.Max(0, station.Point.W);
            float flare = radius * station.Heading.W / station.Heading.AsVector3().Length();
            Vector2[] cap = ends == LineEnds.Closed ? [] : Arcs.Quarter(width, tolerance)[1..];

            if (index == 0)
                rings.AddRange(Enumerable.Reverse(cap).Select(arc => arc with { Y = -arc.Y }).Select(CapRing));
            rings.Add(Ring(new Vector2(width, 0), new Vector2(1, -flare)));
            if (index == path.Count - 1)
                rings.AddRange(cap.Select(CapRing));

            IEnumerable<(Vector3, Vector3)> CapRing(Vector2 arc) => Ring(arc * width, arc);

            // Both are given as (away from the line, along it).
            IEnumerable<(Vector3, Vector3)> Ring(Vector2 offset, Vector2 normal) => Array.ConvertAll(circle, round =>
            {
                var away = side * round.X + Vector3.Cross(station.Direction, side) * round.Y;
                return (station.Position + away * offset.X + station.Direction * offset.Y,
                    away * normal.X + station.Direction * normal.Y);
            });
        }

        return Surface.Sleeve(ends == LineEnds.Closed ? [.. rings, rings[0]] : rings);
    }

    /// <summary>
    /// Thickens an outline along z. The rounded edge swells outward from the outline: shrinking the faces instead would
    /// fold them over at every sharp corner.
    /// </summary>
    public static Surface Slab(Line line, float depth, float bevel, float tolerance)
    {
        var outline = Station.Anticlockwise(line.Stations(tolerance, LineEnds.Closed, bevel));
        var quarter = Arcs.Quarter(bevel, tolerance);
        var edge = Enumerable.Reverse(quarter).Select(arc => (arc, side: -1))
            .Concat(quarter.Select(arc => (arc, side: 1)));
        var rim = Surface.Sleeve(edge.Select(ring => outline.Select(station => (
            new Vector3(
                station.Point.AsVector2() + station.Outward * ring.arc.X * bevel,
                ring.side * (depth / 2 - bevel + ring.arc.Y * bevel)),
            new Vector3(station.Outward * ring.arc.X, ring.side * ring.arc.Y)))));

        var back = Polygons.Fill([.. outline.Select(station => station.Point.AsVector2())], depth / 2);
        return Surface.Join([rim, back, back.Transformed(Matrix4x4.CreateScale(1, 1, -1))]);
    }
}

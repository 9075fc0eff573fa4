/*
 * Turns knots into the stations of a path that runs straight and bends in arcs. Stations visits
 * the points in order and leaves each bend to Corner, while the two ends of an open line get one
 * station each, facing along their only stretch.
 */
namespace Orvane.Content.Modelling;

/// <summary>Straight stretches from knot to knot, with each corner rounded as far as there is room.</summary>
internal sealed class AngularLine(float rounding, Knot[] knots) : Line(knots)
{
    internal override IEnumerable<Station> Stations(float tolerance, LineEnds ends, float girth = 0) =>
        Points.SelectMany((point, i) =>
        {
            var before = Points[(i + Points.Length - 1) % Points.Length];
            var after = Points[(i + 1) % Points.Length];
            if (ends == LineEnds.Closed || (i > 0 && i < Points.Length - 1))
                return Corner(before, point, after, tolerance, girth);
            return [new Station(point, i == 0 ? after - point : point - before)];
        });

    private IEnumerable<Station> Corner(Vector4 before, Vector4 corner, Vector4 after, float tolerance, float girth)
    {
        var (lengthIn, lengthOut) = ((corner - before).AsVector3().Length(), (after - corner).AsVector3().Length());
        var (arriving, leaving) = ((corner - before) / lengthIn, (after - corner) / lengthOut);
        float turn = MathF.Acos(Math.Clamp(Vector3.Dot(arriving.AsVector3(), leaving.AsVector3()), -1, 1));
        // An almost straight knot needs no arc, and its turn would bring the divisions below close
        // to zero.
        if (turn < 0.01f)
            return [new Station(corner, leaving)];

        // Half the shorter stretch is the limit, so that neighbouring arcs cannot overlap:
        // rounding 1 at a right angle between stretches of length 1 gives a cut and a radius of
        // 0.5.
        float cut = MathF.Min(rounding * MathF.Tan(turn / 2), MathF.Min(lengthIn, lengthOut) / 2);
        float radius = cut / MathF.Tan(turn / 2);
        // The girth is added because the outside of a thick line sweeps a wider arc than its
        // centre.
        int steps = Arcs.Steps(radius + girth, turn, tolerance);
        return Enumerable.Range(0, steps + 1).Select(step =>
        {
            float angle = turn * step / steps;
            var start = corner - arriving * cut;
            // Steps along the chord from the arc's start, which points half-way between the first
            // heading and the current one.
            return new Station(start + HeadingAt(angle / 2) * (2 * radius * MathF.Sin(angle / 2)), HeadingAt(angle));
        });

        Vector4 HeadingAt(float angle) =>
            (arriving * MathF.Sin(turn - angle) + leaving * MathF.Sin(angle)) / MathF.Sin(turn);
    }
}

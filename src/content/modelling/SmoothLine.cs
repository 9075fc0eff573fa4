/*
 * Joins neighbouring knots with cubic spans and cuts each span into chords fine enough for the
 * tolerance. Stations walks the spans in order, asks HeadingAt for the heading at both ends, and
 * lets Shares pick the cuts by sampling the curve with At. Spans that meet at a knot share its
 * heading, so no corner forms there. Neighbouring knots must lie apart, since headings are divided
 * by their distance.
 */
namespace Orvane.Content.Modelling;

/// <summary>A line that flows through every knot.</summary>
internal sealed class SmoothLine(Knot[] knots) : Line(knots)
{
    /// <summary>
    /// Five halvings cap a span at 32 chords, however small the tolerance.
    /// </summary>
    private const int DeepestSplit = 5;

    internal override IEnumerable<Station> Stations(float tolerance, LineEnds ends, float girth = 0)
    {
        int spans = ends == LineEnds.Closed ? Points.Length : Points.Length - 1;
        for (int i = 0; i < spans; i++)
        {
            int next = (i + 1) % Points.Length;
            var span = new Span(Points[i], HeadingAt(i, ends), Points[next], HeadingAt(next, ends));
            // Shares leaves out the end of the span, because the next one begins there; only a
            // line that is not closed needs its last knot added afterwards.
            foreach (float share in span.Shares(0, 1, tolerance, girth, DeepestSplit))
                yield return span.At(share);
        }

        if (ends != LineEnds.Closed)
            yield return new Station(Points[^1], HeadingAt(Points.Length - 1, ends));
    }

    private static float Distance(Vector4 from, Vector4 to) => (to - from).AsVector3().Length();

    /// <summary>
    /// The width is divided by the distance in space too, so the fourth part is the change of width
    /// per unit of length.
    /// </summary>
    private static Vector4 Step(Vector4 from, Vector4 to) => (to - from) / Distance(from, to);

    private Vector4 HeadingAt(int index, LineEnds ends)
    {
        var here = Points[index];
        var before = Points[(index + Points.Length - 1) % Points.Length];
        var after = Points[(index + 1) % Points.Length];
        if (ends == LineEnds.Closed || (index > 0 && index < Points.Length - 1))
        {
            // The way that the circle through the three knots is heading.
            var heading = Step(before, here) * Distance(here, after) + Step(here, after) * Distance(before, here);
            return Step(Vector4.Zero, heading);
        }

        var chord = index == 0 ? Step(here, after) : Step(before, here);
        // The heading is level and takes its sign from the chord: +1 leaving (0, 1) for (2, 0), −1
        // coming back.
        if (ends == LineEnds.OnAxis && here.X == 0)
            return new Vector4(MathF.CopySign(1, chord.X), 0, 0, 0);

        // A free end leans away from its chord as far as its neighbour leans the other way, as on an arc.
        return Points.Length == 2 ? chord : 2 * chord - HeadingAt(index == 0 ? 1 : index - 1, LineEnds.Open);
    }

    /// <summary>The cubic between two knots.</summary>
    private readonly record struct Span(Vector4 From, Vector4 Leaving, Vector4 To, Vector4 Arriving)
    {
        public Station At(float t)
        {
            // Handles of this length make knots that lie on a circle give that circle.
            float bend = Vector3.Dot(Vector3.Normalize(Leaving.AsVector3()), Vector3.Normalize(Arriving.AsVector3()));
            // A quarter of a unit circle has bend 0 and distance 1.414, giving 0.552; a straight
            // span gives a third of its length.
            float handle = Distance(From, To) * 2 / (3 * (1 + MathF.Sqrt(MathF.Max(0, (1 + bend) / 2))));
            var (first, second) = (From + Leaving * handle, To - Arriving * handle);

            var middle = Vector4.Lerp(first, second, t);
            var start = Vector4.Lerp(Vector4.Lerp(From, first, t), middle, t);
            var end = Vector4.Lerp(middle, Vector4.Lerp(second, To, t), t);
            return new Station(Vector4.Lerp(start, end, t), end - start);
        }

        /// <summary>Where the chords begin that follow this stretch closely enough.</summary>
        public IEnumerable<float> Shares(float from, float to, float tolerance, float girth, int splitsLeft)
        {
            float middle = (from + to) / 2;
            var (start, halfway, end) = (At(from), At(middle), At(to));
            // Going through the halfway point lets an S with parallel ends still count as turning.
            float turn = Vector3.Distance(start.Direction, halfway.Direction)
                + Vector3.Distance(halfway.Direction, end.Direction);
            // An arc sags by about chord * turn / 8. Girth lengthens the chord, and the second
            // term catches width that strays from an even taper.
            float sag = (Distance(start.Point, end.Point) + girth * turn) * turn / 8
                + girth * MathF.Abs(halfway.Point.W - (start.Point.W + end.Point.W) / 2);
            return splitsLeft == 0 || sag <= tolerance
                ? [from]
                : Shares(from, middle, tolerance, girth, splitsLeft - 1)
                    .Concat(Shares(middle, to, tolerance, girth, splitsLeft - 1));
        }
    }
}

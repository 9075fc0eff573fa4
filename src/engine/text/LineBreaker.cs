/*
 * Fills lines greedily: Break calls NextLine from where the last line ended, so the lines cover
 * all glyphs in order, and an empty list gives no lines. NextLine remembers the latest place where
 * it may stop and falls back to it once a glyph overflows. Shorten drops glyphs from the end of
 * one line. For want of width, both cut only between clusters.
 */
namespace Orvane.Engine.UI;

/// <summary>Parts glyphs into lines. Widths are in ems.</summary>
internal static class LineBreaker
{
    /// <summary>Keeps rounding from wrapping a text in a box that was made to measure for it.</summary>
    public const float Slack = 0.002f;

    public static List<TextLine> Break(List<Glyph> glyphs, float width)
    {
        List<TextLine> lines = [];
        for (int start = 0; start < glyphs.Count; start = lines[^1].End)
            lines.Add(NextLine(glyphs, start, width + Slack));
        return lines;
    }

    /// <summary>As much of a line as leaves room for an ellipsis, and then the ellipsis.</summary>
    public static List<Glyph> Shorten(List<Glyph> line, float width)
    {
        var ellipsis = Shaper.Ellipsis(line[^1]);
        float needed = line.Sum(glyph => glyph.Advance) + ellipsis.Advance;
        int end = line.Count;
        // Spaces before the ellipsis go too. With five letters and an ellipsis of 1 em each in 4
        // em, needed falls from 6 to 4 and three letters stay.
        while (end > 0 && (needed > width + Slack || line[end - 1].IsSpace || IsInsideCluster(line, end)))
            needed -= line[--end].Advance;
        return [.. line[..end], ellipsis];
    }

    private static TextLine NextLine(List<Glyph> glyphs, int start, float width)
    {
        TextLine? atBreak = null;
        TextLine? atCluster = null;
        float pen = 0;
        float inked = 0;
        for (int i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Character is '\n')
                return new TextLine(start, i + 1, inked);

            pen += glyph.Advance;
            // Spaces may hang over the edge. With no stop yet, the glyph is taken anyway, so that
            // Break moves on.
            if (!glyph.IsSpace && pen > width && (atBreak ?? atCluster) is { } full)
                return full;

            inked = glyph.IsSpace ? inked : pen;
            if (IsInsideCluster(glyphs, i + 1))
                continue;

            atCluster = new TextLine(start, i + 1, inked, SplitsWord: true);
            // In 3 em, "ab cd" with glyphs of 1 em stops here after its space, with an inked width
            // of 2.
            if (glyph.AllowsBreak && inked > 0)
                atBreak = new TextLine(start, i + 1, inked);
        }

        return new TextLine(start, glyphs.Count, inked);
    }

    private static bool IsInsideCluster(List<Glyph> glyphs, int boundary) =>
        boundary < glyphs.Count && glyphs[boundary].Index == glyphs[boundary - 1].Index;
}

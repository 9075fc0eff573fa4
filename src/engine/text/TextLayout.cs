/*
 * Lays out glyphs once, in the constructor: it settles the font size, breaks lines, drops or
 * shortens what overflows unless the format lets it spill, and stores a pen for each glyph. The
 * constructor reckons in ems, and Place multiplies by FontSize as it stores. LinkAt and CaretX
 * search those stored glyphs, whose pens are in canvas units.
 */
namespace Orvane.Engine.UI;

/// <summary>Glyphs set into a box. Places are in canvas units from its upper-left corner, y downward.</summary>
internal sealed class TextLayout
{
    private readonly List<(Glyph Glyph, Vector2 Pen)> _placed = [];

    public TextLayout(List<Glyph> glyphs, TextFormat format)
    {
        Format = format;
        FontSize = format.FitFontSize(glyphs);
        var room = format.Room / FontSize;
        var lines = format.Break(glyphs, FontSize);

        bool mayShorten = format.Overflow != TextOverflow.Spill;
        // The reverse of TextFormat.Height, with one line kept however low the box. At 3.6 ems of
        // room and a spacing of 1.2, 1 + 2.45 / 1.2 gives 3.04, so three lines stay.
        float roomForLines = 1 + MathF.Max(0, room.Y + LineBreaker.Slack - TextFormat.LineHeight) / format.LineSpacing;
        int count = mayShorten ? Math.Min(lines.Count, (int)roomForLines) : lines.Count;
        // Alignment.Y is 1 at the top and 0 at the bottom. Half a line plus half a capital centres
        // the capitals within the first line's height.
        float baseline = (room.Y - format.Height(count)) * (1 - format.Alignment.Y)
            + (TextFormat.LineHeight + Typeface.CapHeight) / 2;

        for (int i = 0; i < count; i++, baseline += format.LineSpacing)
        {
            var (line, width) = (glyphs[lines[i].Start..lines[i].End], lines[i].Width);
            // The last line kept is shortened even if it fits, when lines after it are dropped.
            bool hidesMore = i == count - 1 && count < lines.Count;
            if (mayShorten && (hidesMore || width > room.X + LineBreaker.Slack))
            {
                line = LineBreaker.Shorten(line, room.X);
                width = line.Sum(glyph => glyph.Advance);
                IsShortened = true;
            }

            Place(line, new Vector2((room.X - width) * format.Alignment.X, baseline));
        }
    }

    public TextFormat Format { get; }

    public float FontSize { get; }

    public bool IsShortened { get; }

    /// <summary>Each glyph with the point of the baseline that it starts at, line by line from the left.</summary>
    public IReadOnlyList<(Glyph Glyph, Vector2 Pen)> Placed => _placed;

    public string? LinkAt(Vector2 point)
    {
        foreach (var (glyph, pen) in _placed)
        {
            // Adding half a capital's height measures from the middle of the capitals, so the
            // bands of neighbouring lines meet without a gap.
            var within = (point - pen) / FontSize;
            bool isOnLine = MathF.Abs(within.Y + Typeface.CapHeight / 2) <= Format.LineSpacing / 2;
            if (glyph.Style.Link is { } link && isOnLine && within.X >= 0 && within.X <= glyph.Advance)
                return link;
        }

        return null;
    }

    /// <summary>Where a caret stands before the character at an index, in a text of one line.</summary>
    public float CaretX(int index)
    {
        (Glyph Glyph, Vector2 Pen)? before = null;
        foreach (var placed in _placed)
        {
            // Reordering breaks index order, so the whole list is searched for the highest index
            // below the caret's. A null before makes the comparison false, which lets the first
            // candidate in.
            if (placed.Glyph.Index < index && !(placed.Glyph.Index < before?.Glyph.Index))
                before = placed;
        }

        if (before is var (glyph, pen))
            return glyph.IsRightToLeft ? pen.X : pen.X + glyph.Advance * FontSize;
        return _placed.Count > 0 ? _placed[0].Pen.X : Format.Room.X * Format.Alignment.X;
    }

    /// <summary>Turns round each stretch of right-to-left words, with the spaces between them.</summary>
    private static void Reorder(List<Glyph> line)
    {
        // With capitals as right-to-left letters, "ab CD EF gh" has start 3, next 9 and end 8, and
        // becomes "ab FE DC gh"; the space before "gh" stays put.
        for (int start = 0; (start = line.FindIndex(start, glyph => glyph.IsRightToLeft)) >= 0;)
        {
            int next = line.FindIndex(start, glyph => !glyph.IsRightToLeft && !glyph.IsSpace);
            int end = 1 + line.FindLastIndex((next < 0 ? line.Count : next) - 1, glyph => glyph.IsRightToLeft);
            line.Reverse(start, end - start);
            start = end;
        }
    }

    private void Place(List<Glyph> line, Vector2 pen)
    {
        Reorder(line);
        foreach (var glyph in line)
        {
            _placed.Add((glyph, pen * FontSize));
            pen.X += glyph.Advance;
        }
    }
}

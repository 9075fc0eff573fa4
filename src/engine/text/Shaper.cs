/*
 * Cuts a text into runs and collects the glyphs of each in one list. Shape finds a run's typeface
 * and end, then makes a sprite's glyph itself or has ShapeRun pass the characters to HarfBuzz.
 * Glyphs keep the index of their cluster in the whole text, by which LineBreaker sees where it
 * must not cut.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Orvane.Engine.UI;

/// <summary>Turns characters into glyphs, in reading order.</summary>
internal static class Shaper
{
    private static readonly Feature[] EqualDigits = [Feature.Parse("tnum")];

    public static List<Glyph> Shape(RichText text, bool hasEqualDigits)
    {
        List<Glyph> glyphs = [];
        for (int start = 0, end; start < text.Characters.Length; start = end)
        {
            var (style, typeface) = (text.Styles[start], TypefaceAt(text, start));
            end = RunEnd(text, start, typeface);
            if (style.Sprite is { } sprite)
            {
                // Keeps the picture's proportions: one twice as wide as high takes 1.1 * 2 + 2 *
                // 0.06 = 2.32 em.
                float width = Glyph.SpriteHeight * sprite.Size.X / sprite.Size.Y + 2 * Glyph.SpriteMargin;
                glyphs.Add(new Glyph(typeface, 0, start, text.Characters[start], style, width));
            }
            else
            {
                ShapeRun(text, start, end, typeface, hasEqualDigits ? EqualDigits : [], glyphs);
            }
        }

        return glyphs;
    }

    /// <summary>The mark that ends a shortened line, in the style of the glyph before it.</summary>
    public static Glyph Ellipsis(Glyph after)
    {
        var glyph = Shape(new RichText("…", readsTags: false, after.Style.IsBold, []), hasEqualDigits: false)[0];
        // The glyph before may be a sprite, whose picture the mark must not inherit.
        return glyph with { Index = after.Index, Style = after.Style with { Sprite = null } };
    }

    private static Typeface TypefaceAt(RichText text, int index)
    {
        var style = text.Styles[index];
        // A lone surrogate is no rune; like a sprite, it gets the typeface for a space.
        bool isCharacter = Rune.TryGetRuneAt(text.Characters, index, out var character) && style.Sprite is null;
        return Typeface.For(isCharacter ? character : new Rune(' '), style.IsBold);
    }

    /// <summary>A run has one style and one typeface, and never parts a letter from its accents.</summary>
    private static int RunEnd(RichText text, int start, Typeface typeface)
    {
        if (text.Styles[start].Sprite is not null)
            return start + 1;

        int end = start;
        // Only the first unit of each text element is checked, so a tag between a letter and its
        // accent does not end the run. The check must hold at start itself, or Shape would never
        // move on.
        while (end < text.Characters.Length && Continues(end))
            end += StringInfo.GetNextTextElementLength(text.Characters, end);
        return end;

        bool Continues(int index) => text.Styles[index] == text.Styles[start] && TypefaceAt(text, index) == typeface;
    }

    private static void ShapeRun(
        RichText text, int start, int end, Typeface typeface, Feature[] features, List<Glyph> to)
    {
        using var buffer = new Buffer();
        // Given the whole text and a range, HarfBuzz reports clusters as indices into the text,
        // not into the run.
        buffer.AddUtf16(text.Characters, start, end - start);
        buffer.GuessSegmentProperties();
        typeface.Shaper.Shape(buffer, features);

        bool isRightToLeft = buffer.Direction == Direction.RightToLeft;
        // HarfBuzz gives right-to-left glyphs in visual order; reversed, they follow the text.
        if (isRightToLeft)
            buffer.Reverse();

        foreach (var (info, place) in buffer.GlyphInfos.Zip(buffer.GlyphPositions))
        {
            var (id, index) = ((ushort)info.Codepoint, (int)info.Cluster);
            char character = text.Characters[index];
            // Control characters, such as the newline that ends a line, take no room.
            float advance = char.IsControl(character) ? 0 : place.XAdvance / typeface.UnitsPerEm;
            // Font offsets point upward, those of Glyph downward.
            var offset = new Vector2(place.XOffset, -place.YOffset) / typeface.UnitsPerEm;
            to.Add(new Glyph(typeface, id, index, character, text.Styles[index], advance, offset, isRightToLeft));
        }
    }
}

using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Orvane.Engine.UI;

/// <summary>A font, for shaping and for drawing. It never changes, so threads and worlds can share it.</summary>
internal sealed class Typeface
{
    /// <summary>The height of Inter's capitals and digits, in ems.</summary>
    public const float CapHeight = 0.727f;

    // The regular weight of Inter looks frail beside thick buttons, so plain text is set one weight up.
    private static readonly Lazy<Typeface> Regular = new(() => new Typeface(InterFiles.Load("Medium")));
    private static readonly Lazy<Typeface> Bold = new(() => new Typeface(InterFiles.Load("Bold")));
    private static readonly ConcurrentDictionary<(Rune, bool IsBold), Typeface> Fallbacks = new();
    private static readonly ConcurrentDictionary<(string Family, int Weight), Typeface> SystemFonts = new();

    private Typeface(SKTypeface outlines)
    {
        Outlines = outlines;
        using var blob = outlines.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new Font(face);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }

    public Font Shaper { get; }

    public float UnitsPerEm { get; }

    /// <summary>Inter if it has the character; otherwise a font of the system's that does, if there is one.</summary>
    public static Typeface For(Rune character, bool isBold)
    {
        var inter = Inter(isBold);
        return Rune.IsControl(character) || inter.Shaper.TryGetGlyph(character.Value, out _)
            ? inter
            : Fallbacks.GetOrAdd((character, isBold), static key => FindFallback(key.Item1, key.IsBold));
    }

    private static Typeface Inter(bool isBold) => (isBold ? Bold : Regular).Value;

    private static Typeface FindFallback(Rune character, bool isBold)
    {
        var style = isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        return SKFontManager.Default.MatchCharacter(null, style, null, character.Value) is { } found
            ? SystemFonts.GetOrAdd((found.FamilyName, found.FontWeight), _ => new Typeface(found))
            : Inter(isBold);
    }
}

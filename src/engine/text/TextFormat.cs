namespace Orvane.Engine.UI;

/// <summary>Everything but the glyphs that decides where they go. Lengths are in canvas units.</summary>
/// <param name="LineSpacing">From one baseline to the next, in ems.</param>
internal readonly record struct TextFormat(
    Vector2 Room,
    float FontSize,
    float MinFontSize,
    float LineSpacing,
    Vector2 Alignment,
    bool Wraps,
    TextOverflow Overflow)
{
    /// <summary>The height of one line in ems: capitals in the middle, and room for descenders below.</summary>
    public const float LineHeight = 1.15f;

    public List<TextLine> Break(List<Glyph> glyphs, float fontSize) =>
        LineBreaker.Break(glyphs, Wraps ? Room.X / fontSize : float.PositiveInfinity);

    /// <summary>The size of some lines, in ems.</summary>
    public Vector2 Measure(List<TextLine> lines) =>
        lines.Count == 0 ? Vector2.Zero : new Vector2(lines.Max(line => line.Width), Height(lines.Count));

    public float Height(int lineCount) => LineHeight + (lineCount - 1) * LineSpacing;

    /// <summary>The largest size allowed at which the glyphs fit with every word whole, or else the smallest.</summary>
    public float FitFontSize(List<Glyph> glyphs)
    {
        if (Overflow != TextOverflow.Shrink || Fits(glyphs, FontSize))
            return FontSize;

        var (fitting, tooLarge) = (MathF.Min(MinFontSize, FontSize), FontSize);
        while (tooLarge - fitting > 0.1f)
        {
            float between = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(glyphs, between) ? (between, tooLarge) : (fitting, between);
        }

        return fitting;
    }

    private bool Fits(List<Glyph> glyphs, float fontSize)
    {
        var lines = Break(glyphs, fontSize);
        return !lines.Exists(line => line.SplitsWord)
            && Vector2.LessThanOrEqualAll(Measure(lines), Room / fontSize + new Vector2(LineBreaker.Slack));
    }
}

namespace Orvane.Content.Widgets;

/// <summary>
/// The five tones, as 0xRRGGBB, in which a widget of one colour is drawn, from its highlight to its outline.
/// </summary>
public sealed record Hue(int Light, int Face, int Deep, int Lip, int Line)
{
    /// <summary>Goes on.</summary>
    public static Hue Green { get; } = new(0xB4F25A, 0x6FD62E, 0x42B31F, 0x2A8A1C, 0x17561A);

    /// <summary>Offers something.</summary>
    public static Hue Orange { get; } = new(0xFFE066, 0xFFB62B, 0xFA8D14, 0xC9620E, 0x7A3608);

    /// <summary>Offers something else.</summary>
    public static Hue Blue { get; } = new(0x8FE3FF, 0x3DB4FF, 0x1F8BEF, 0x1862C0, 0x123A7A);

    /// <summary>Closes, or gives up.</summary>
    public static Hue Red { get; } = new(0xFF9A8C, 0xFA5252, 0xE0303F, 0xAB1E35, 0x691226);

    /// <summary>Cannot be pressed.</summary>
    public static Hue Grey { get; } = new(0xBDBDC7, 0x9C9CA9, 0x858594, 0x686877, 0x45454F);

    public Color LineColor => Color.Rgb(Line);

    internal int[] Tones => [Light, Face, Deep, Lip, Line];
}

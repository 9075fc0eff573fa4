namespace Orvane.Content.Widgets;

/// <summary>
/// The colours of an edition's screens. Widgets are made through a theme, so none is built twice for a look.
/// </summary>
/// <param name="Paper">The inside of a panel, and the cards and wells on it.</param>
/// <param name="Frame">The rim of a panel, and whatever is idle.</param>
/// <param name="Accent">Ribbons, and whatever is chosen.</param>
/// <param name="Ink">Running text on the paper.</param>
/// <param name="Dimmer">What a popup lays over the game.</param>
public sealed record Theme(Hue Paper, Hue Frame, Hue Accent, Color Ink, Color Dimmer)
{
    /// <summary>Cream, with coral ribbons.</summary>
    public static Theme Picnic { get; } = new(
        Paper: new Hue(0xFFFFFB, 0xFFF4DC, 0xF5DFB4, 0xE0BE88, 0x9C6B3C),
        Frame: new Hue(0xFFE9B8, 0xF7C878, 0xEDB05C, 0xC9853C, 0x73401C),
        Accent: new Hue(0xFFAE96, 0xFF7A66, 0xF05A52, 0xC23B40, 0x7A2230),
        Ink: Color.Rgb(0x6E4126),
        Dimmer: Color.Rgb(0x1A0E2A, 0.72f));

    /// <summary>Indigo, with amber ribbons.</summary>
    public static Theme Workshop { get; } = new(
        Paper: new Hue(0x5A58BC, 0x413E9A, 0x302D7A, 0x232060, 0x15123D),
        Frame: new Hue(0xA9A6FF, 0x7A74E6, 0x625BD0, 0x3F399E, 0x1A1650),
        Accent: new Hue(0xFFE58A, 0xFFBC3A, 0xF59A1E, 0xC26D14, 0x6B3608),
        Ink: Color.Rgb(0xF1EEFF),
        Dimmer: Color.Rgb(0x0A0820, 0.74f));
}

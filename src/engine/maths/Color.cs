/*
 * Stores a colour and blends, tints and converts it. ToHsv and FromHsv undo each other for colours
 * within 0 to 1, apart from rounding, but ToHsv drops alpha, so a caller must pass it back in.
 */
namespace Orvane.Engine;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Rgb(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>The colour of a hue (in turns), a saturation and a value. The last two are clamped to 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        saturation = Math.Clamp(saturation, 0, 1);
        value = Math.Clamp(value, 0, 1);
        return new Color(Channel(5), Channel(3), Channel(1), alpha);

        float Channel(int offset)
        {
            // Only the fraction of the hue counts, so -0.25 acts as 0.75. For hue 1/3 at full
            // saturation, red gets sector 1 and falls to 0, while green gets sector 5 and keeps
            // the whole value.
            float sector = (offset + (hue - MathF.Floor(hue)) * 6) % 6;
            return value * (1 - saturation * Math.Clamp(MathF.Min(sector, 4 - sector), 0, 1));
        }
    }

    /// <summary>
    /// The amount is not clamped, so one outside 0 to 1 overshoots.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float value = MathF.Max(R, MathF.Max(G, B));
        float range = value - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and both divisions below would be by zero for black.
        if (range == 0)
            return (0, 0, value);

        float sector = value == R ? (G - B) / range : value == G ? (B - R) / range + 2 : (R - G) / range + 4;
        // The sector is negative when red leads and blue exceeds green: (1, 0, 0.5) gives -0.5,
        // which wraps to 5.5, a hue of about 0.92.
        return ((sector + 6) % 6 / 6, range / value, value);
    }
}

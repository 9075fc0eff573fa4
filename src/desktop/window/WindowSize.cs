using System.CommandLine;
using System.Globalization;

namespace Orvane.Desktop.Window;

/// <summary>The inside of a window, in the desktop's units: on a high-density display one is several pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int ShortestSide = 160;
    public const int LongestSide = 8192;

    // The layouts are made for the shapes from the slimmest phone to an upright tablet.
    private const float NarrowestShape = 9f / 22;
    private const float WidestShape = 3f / 4;

    /// <summary>The share of a display that a new window may take, which leaves room for its title bar.</summary>
    private const float DisplayShare = 0.9f;

    /// <summary>The largest 9:16 window that sits comfortably in the free part of a display.</summary>
    public static WindowSize FittedTo(int displayWidth, int displayHeight)
    {
        int unit = (int)(DisplayShare * MathF.Min(displayWidth / 9f, displayHeight / 16f));
        return new WindowSize(9 * unit, 16 * unit);
    }

    /// <summary>Makes the <c>--size</c> option of a command that opens a window.</summary>
    public static Option<WindowSize?> CreateOption() => new("--size")
    {
        Description = "The window's first size. Without it the window is fitted to the display.",
        HelpName = "WxH",
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            if (text.Split('x', 'X') is [var x, var y] && IsSide(x, out int width) && IsSide(y, out int height))
                return new WindowSize(width, height);

            result.AddError(
                $"--size takes two numbers from {ShortestSide} to {LongestSide}, such as 540x960, not \"{text}\".");
            return null;
        },
    };

    /// <summary>The play area for a window that opens at this size: of its shape, if a phone could have that.</summary>
    public Screen ToScreen() =>
        (float)Width / Height is >= NarrowestShape and <= WidestShape
            ? Screen.ShapedLike(Width, Height)
            : Screen.ShapedLike(9, 16);

    private static bool IsSide(string text, out int length) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out length)
        && length is >= ShortestSide and <= LongestSide;
}

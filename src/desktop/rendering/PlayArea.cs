using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>Where the screen lies in a window of any shape: as large as fits, and centred.</summary>
public static class PlayArea
{
    /// <summary>The pixels that the screen covers, from the drawable's upper-left corner. Never empty.</summary>
    public static SKRectI Fit(Screen screen, SKSizeI drawable)
    {
        float scale = MathF.Min((float)drawable.Width / screen.Width, (float)drawable.Height / screen.Height);
        int width = Math.Max(1, (int)MathF.Round(screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(screen.Height * scale));
        return SKRectI.Create((drawable.Width - width) / 2, (drawable.Height - height) / 2, width, height);
    }

    /// <summary>
    /// The screen point under a pixel counted from the drawable's upper-left corner. A pixel on the bars gives a point
    /// off the screen.
    /// </summary>
    public static Vector2 ToScreen(Screen screen, SKSizeI drawable, Vector2 pixel)
    {
        var area = Fit(screen, drawable);
        return new Vector2((pixel.X - area.Left) / area.Width, (area.Bottom - pixel.Y) / area.Height) * screen.Size;
    }
}

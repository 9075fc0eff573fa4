namespace Orvane.Engine;

/// <summary>
/// The play area as the game sees it, in pixels from its lower-left corner. Its size never changes during a run;
/// the host scales it to whatever window there is.
/// </summary>
public sealed class Screen(int width, int height)
{
    /// <summary>The height that canvases are laid out for.</summary>
    public const int DesignHeight = 1920;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Vector2 Size => new(Width, Height);

    /// <summary>Width over height.</summary>
    public float Aspect => (float)Width / Height;

    public float Dpi { get; init; } = 320;

    /// <summary>The part of the screen that no cut-out hides.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, width, height);

    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.Portrait;

    /// <summary>A screen of the design height in the shape of a window of the given size.</summary>
    public static Screen ShapedLike(int width, int height) =>
        new((int)MathF.Round((float)DesignHeight * width / height), DesignHeight);
}

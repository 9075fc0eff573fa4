using Orvane.Content.Modelling;

namespace Orvane.Content.Props;

/// <summary>
/// How the level screen is shared out, from the bottom up: banner, boosters, slot bar, pile, HUD. The scenery is drawn
/// to these figures, so the walls and the bar must be given the same ones.
/// </summary>
public static class LevelLayout
{
    public const float CameraSize = 8;

    // In pixels of a screen 1920 high.
    public const float BannerHeight = 120;
    public const float BoostersHeight = 200;
    public const float BarHeight = 200;
    public const float HudHeight = 300;

    /// <summary>From the banner up to the bar: the boosters, and room for the bar to grow on a wide screen.</summary>
    public const float BarPadding = BoostersHeight + 20;

    /// <summary>
    /// The share of the screen's height above the far wall: the HUD, and room for the heap of the largest board, which
    /// stands highest against that wall on the tallest screens.
    /// </summary>
    public const float TopOffset = (HudHeight + 110) / Screen.DesignHeight;

    /// <summary>The share of the screen's width between the side walls, and so also the spawn area's.</summary>
    public const float WalledWidth = 0.92f;

    /// <summary>The near edge of the pile, just above the slot bar.</summary>
    public const float PileNearZ = -0.5f;

    /// <summary>How far up the screen that edge is, in pixels.</summary>
    private const float PileNearPixels = 580;

    private const float PixelsPerUnit = Screen.DesignHeight / (2 * CameraSize);

    /// <summary>The point of the ground in the middle of the screen.</summary>
    public static float MiddleZ => GroundZ(Screen.DesignHeight / 2f);

    public static float FarWallZ => GroundZ(Screen.DesignHeight * (1 - TopOffset));

    /// <summary>The middle of the slot bar. Built there, it is not moved when it is fitted to the screen.</summary>
    public static float BarZ => GroundZ(BannerHeight + BarPadding + BarHeight / 2);

    /// <summary>How far the side walls stand from the middle.</summary>
    public static float SideWallX(Screen screen) => CameraSize * screen.Aspect * WalledWidth;

    /// <summary>The width of the view against that of a 9:16 screen, by which a level scales the bar.</summary>
    public static float Widening(Screen screen) => screen.Aspect * 16 / 9;

    /// <summary>
    /// How high the band between the banner and the slot bar is once the bar has been scaled with the view's width: it
    /// takes some of the band on a wide screen.
    /// </summary>
    public static float BoosterRoom(Screen screen) => BarPadding - (Widening(screen) - 1) * BarHeight / 2;

    /// <summary>What a level multiplies the scale of its toys by.</summary>
    public static float ToyFactor(Screen screen) => (1 + Widening(screen)) / 2 * MathF.Max(1, 1 / Widening(screen));

    /// <summary>The point at a height that is seen straight in front of a point lower down.</summary>
    public static Vector3 InFrontOf(Vector3 point, float height) =>
        new(point.X, height, point.Z - (height - point.Y) / float.TanPi(Figure.CameraPitch / 180));

    private static float GroundZ(float pixelsUp) =>
        PileNearZ + (pixelsUp - PileNearPixels) / PixelsPerUnit / float.SinPi(Figure.CameraPitch / 180);
}

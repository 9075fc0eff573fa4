using Orvane.Analytics;
using Orvane.Engine.Graphics;
using Orvane.Toys;

namespace Orvane.Tavrin;

/// <summary>
/// Fits the slot bar's area to the screen's shape, the safe area and the banner once, as it starts, takes the ground,
/// the drag plane and the back wall along, and sets the screen factor of the toys' scale.
/// </summary>
public sealed class TavrinScaler : Behaviour
{
    /// <summary>The width of the ground that a 9:16 screen shows at its bottom edge.</summary>
    public const float ReferenceWidth = 9;

    /// <summary>The shape of the screens that the bar is laid out for, height over width.</summary>
    public const float ReferenceAspect = 16f / 9;

    /// <summary>The banner's height in density-independent pixels.</summary>
    private const float BannerDips = 60;

    private const float DipsPerInch = 160;

    public required Transform tavrinAreaTransform { get; init; }

    /// <summary>The board's ground, drag plane and back wall, moved with the bar. Set by the board that has them.</summary>
    public Transform? matchZoneGround { get; set; }

    public Transform? backMiddleCollider { get; set; }

    public Transform? dragLayer { get; set; }

    public required ToyScaleData toyScaleData { get; init; }

    public required UserData userData { get; init; }

    /// <summary>The screen height that the reference pixels below are given for.</summary>
    public float referenceHeight { get; init; } = 1920;

    /// <summary>The banner's allowance in reference pixels, worked out as the scaler starts.</summary>
    public float bottomUIPosY { get; private set; }

    public float tavrinAreaHeight { get; init; } = 200;

    /// <summary>From the banner up to the bar, in reference pixels.</summary>
    public required float tavrinAreaPadding { get; init; }

    public float bottomUIHeight => 0;

    /// <summary>How much taller than 16:9 the screen is: 1 for 16:9 and anything wider.</summary>
    public static float Stretch(Screen screen) =>
        MathF.Max(ReferenceAspect, (float)screen.Height / screen.Width) / ReferenceAspect;

    /// <summary>What toys are scaled by for a screen that shows so much ground across its bottom edge.</summary>
    public static float ToyScaleMultiplier(float groundWidth, Screen screen) =>
        (1 + (1 - groundWidth / ReferenceWidth) * -0.5f) * Stretch(screen);

    protected override void OnStart()
    {
        var screen = World.Screen;
        bottomUIPosY = MathF.Round(screen.Dpi / DipsPerInch, MidpointRounding.ToEven) * BannerDips
            / (screen.Height / referenceHeight);

        float oldZ = tavrinAreaTransform.Position.Z;
        if (World.Stage.MainCamera is not { } camera)
            return;

        var (bottomLeft, bottomRight, topRight) =
            (OnGround(camera, new(0, 0)), OnGround(camera, new(1, 0)), OnGround(camera, new(1, 1)));
        float factor = Vector3.Distance(bottomLeft, bottomRight) / ReferenceWidth;
        toyScaleData.ScreenScaleMultiplier = ToyScaleMultiplier(factor * ReferenceWidth, screen);
        tavrinAreaTransform.LocalScale *= factor;

        float k = screen.Height / referenceHeight;
        float fraction = (screen.SafeArea.Y + k * (bottomUIPosY + tavrinAreaHeight * 0.5f + tavrinAreaPadding))
            / screen.Height;
        float newZ = bottomLeft.Z + (topRight.Z - bottomLeft.Z) * fraction;
        var position = tavrinAreaTransform.Position;
        tavrinAreaTransform.Position = position with { Z = newZ };

        float shift = oldZ - newZ;
        foreach (var carried in new[] { matchZoneGround, dragLayer, backMiddleCollider })
        {
            if (carried is not null)
                carried.Position -= new Vector3(0, 0, shift);
        }

        foreach (var stretched in new[] { dragLayer, backMiddleCollider })
        {
            if (stretched is not null)
                stretched.LocalScale += new Vector3(0, 0, shift);
        }
    }

    /// <summary>Where the camera's ray through a point of the view meets the ground, or the origin if it never does.</summary>
    private static Vector3 OnGround(Camera camera, Vector2 viewportPoint) =>
        camera.ViewportRay(viewportPoint).TryHit(new Plane(Vector3.UnitY, 0), out var point) ? point : Vector3.Zero;
}

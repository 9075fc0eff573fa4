using Orvane.Analytics;
using Orvane.Toys;

namespace Orvane.Tavrin;

/// <summary>
/// Fits the slot bar's area to the screen's shape, the safe area and the banner once, as it starts, takes the ground,
/// the drag plane and the back wall along, and sets the screen factor of the toys' scale.
/// </summary>
public sealed class TavrinScaler : Behaviour
{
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
    public static float Stretch(Screen screen) => throw new NotImplementedException();
}

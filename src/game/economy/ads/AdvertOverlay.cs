using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Services;
using Orvane.UI;

namespace Orvane.Ads;

/// <summary>
/// The screen that a network without one of its own draws its adverts on: one of the game's advert pictures,
/// marked as an advertisement, over everything. An interstitial can be closed after a short while; a rewarded one
/// counts down its time and can be abandoned before.
/// </summary>
public sealed class AdvertOverlay : Behaviour, IAdvertScreen
{
    /// <summary>Seconds before an interstitial can be closed.</summary>
    public const float InterstitialSeconds = 2;

    /// <summary>Seconds that a rewarded advert must be watched for.</summary>
    public const float RewardedSeconds = 5;

    /// <summary>Its canvas, which lies over everything and takes every touch while it is on.</summary>
    public required Canvas canvas { get; init; }

    public required Image picture { get; init; }

    /// <summary>The pictures shown in turn.</summary>
    public required IReadOnlyList<Sprite> adverts { get; init; }

    public required ButtonWithJumpAnimation closeButton { get; init; }

    /// <summary>What is left to watch.</summary>
    public required Label countdownText { get; init; }

    /// <summary>Whether an advert is on the screen.</summary>
    public bool IsShowing { get; private set; }

    public void Present(AdvertKind kind, string tag, Action<bool> ended) => throw new NotImplementedException();
}

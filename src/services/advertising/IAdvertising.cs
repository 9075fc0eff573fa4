namespace Orvane.Services;

/// <summary>
/// The advertising network: one banner, and ad units that are loaded and then shown over the game. It reports only
/// through <see cref="Deliver"/>, which the game calls on its own thread once a frame, so no report ever arrives
/// in the middle of something else.
/// </summary>
public interface IAdvertising
{
    bool IsStarted { get; }

    /// <summary>Starts, or starts again with new consent. Safe to call more than once.</summary>
    void Start(AdvertisingStart start);

    /// <summary>Where the network draws its adverts. On a phone it brings its own; a desktop lends it one.</summary>
    void Attach(IAdvertScreen screen);

    /// <summary>Raises the reports that are due, on the caller's thread.</summary>
    void Deliver();

    event Action<BannerReport>? BannerReported;

    /// <summary>Raised once after a start, with the network's consent status ("None" when none is asked for).</summary>
    event Action<string>? ConsentStatusReported;

    /// <summary>Fetches a banner for the bottom of the screen, without showing it.</summary>
    void LoadBanner();

    void ShowBanner();

    void HideBanner();

    IAdvert CreateInterstitial(string androidId, string iosId);

    IAdvert CreateRewarded(string androidId, string iosId);

    /// <summary>For developers: spends the network's virtual currency.</summary>
    void SpendVirtualCurrency();

    /// <summary>For developers: the network's own screen for trying its ad units out. An empty identifier is unset.</summary>
    void StartTestSuite(string bannerId, string interstitialId, string rewardedId);

    /// <summary>The game is going to the background.</summary>
    void Pause();

    void Resume();

    /// <summary>The game is quitting.</summary>
    void Destroy();
}

namespace Orvane.Services;

/// <summary>
/// Adverts with no network: the game's own pictures, shown on the screen that the game lends. Loading takes
/// <see cref="LoadTime"/> on the given clock; a test can make it slow, find nothing, or fail to show.
/// </summary>
public sealed class LocalAdvertising(TimeProvider clock) : IAdvertising
{
    public event Action<BannerReport>? BannerReported;

    public event Action<string>? ConsentStatusReported;

    /// <summary>How long a load takes.</summary>
    public TimeSpan LoadTime { get; init; } = TimeSpan.FromSeconds(0.3);

    /// <summary>False, and every load fails: the network has no advert to give.</summary>
    public bool HasFill { get; init; } = true;

    /// <summary>True, and a loaded advert fails as it is shown.</summary>
    public bool FailsToShow { get; init; }

    public bool IsStarted { get; private set; }

    /// <summary>Whether a banner is on the screen now.</summary>
    public bool IsBannerShown { get; private set; }

    /// <summary>The consent of the last start.</summary>
    public string? Consent { get; private set; }

    public void Start(AdvertisingStart start) => throw new NotImplementedException();

    public void Attach(IAdvertScreen screen) => throw new NotImplementedException();

    public void Deliver() => throw new NotImplementedException();

    public void LoadBanner() => throw new NotImplementedException();

    public void ShowBanner() => throw new NotImplementedException();

    public void HideBanner() => throw new NotImplementedException();

    public IAdvert CreateInterstitial(string androidId, string iosId) => throw new NotImplementedException();

    public IAdvert CreateRewarded(string androidId, string iosId) => throw new NotImplementedException();

    public void Pause() => throw new NotImplementedException();

    public void Resume() => throw new NotImplementedException();

    public void Stop() => throw new NotImplementedException();

    public void Destroy() => throw new NotImplementedException();
}

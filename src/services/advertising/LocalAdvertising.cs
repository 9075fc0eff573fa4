namespace Orvane.Services;

/// <summary>
/// Adverts with no network: the game's own pictures, shown on the screen that the game lends. A load takes
/// <see cref="LoadTime"/> by the given clock, and its report comes with the first <see cref="Deliver"/> after that.
/// A test can make loading slow, find nothing, or fail as an advert is shown, at any time: a change holds from the
/// next load or show.
/// </summary>
public sealed class LocalAdvertising(TimeProvider clock) : IAdvertising
{
    private readonly List<(long Due, Action Report)> _due = [];
    private IAdvertScreen? _screen;
    private bool _isBannerLoaded;
    private bool _isBannerWanted;

    public event Action<BannerReport>? BannerReported;

    public event Action<string>? ConsentStatusReported;

    public TimeSpan LoadTime { get; set; } = TimeSpan.FromSeconds(0.3);

    /// <summary>False, and every load fails: the network has no advert to give.</summary>
    public bool HasFill { get; set; } = true;

    /// <summary>True, and a loaded advert fails as it is shown.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>What a start reports of consent. Anything but "None" means that the player is to be asked.</summary>
    public string ConsentStatus { get; set; } = "Ask";

    public bool IsStarted { get; private set; }

    /// <summary>The consent of the latest start.</summary>
    public string? Consent { get; private set; }

    public int Starts { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsBannerShown => _isBannerLoaded && _isBannerWanted && _screen is not null;

    public void Start(AdvertisingStart start)
    {
        bool isFirst = !IsStarted;
        (IsStarted, Consent) = (true, start.Consent);
        Starts++;
        if (isFirst)
            Later(TimeSpan.Zero, () => ConsentStatusReported?.Invoke(ConsentStatus));
    }

    public void Attach(IAdvertScreen screen)
    {
        _screen = screen;
        _screen.ShowBanner(IsBannerShown);
    }

    /// <summary>Called in every frame; one with nothing due allocates nothing.</summary>
    public void Deliver()
    {
        long now = clock.GetTimestamp();
        if (IsAnyDue(now))
            DeliverDue(now);
    }

    public void LoadBanner() => Later(LoadTime, () =>
    {
        _isBannerLoaded = HasFill;
        BannerReported?.Invoke(HasFill ? BannerReport.Ready : BannerReport.Failed);
        _screen?.ShowBanner(IsBannerShown);
    });

    public void ShowBanner() => ShowBanner(true);

    public void HideBanner() => ShowBanner(false);

    public IAdvert CreateInterstitial(string androidId, string iosId) =>
        new Advert(this, AdvertKind.Interstitial, androidId, iosId);

    public IAdvert CreateRewarded(string androidId, string iosId) =>
        new Advert(this, AdvertKind.Rewarded, androidId, iosId);

    /// <summary>The local network has no currency to spend and no test screen of its own.</summary>
    public void SpendVirtualCurrency()
    {
    }

    public void StartTestSuite(string bannerId, string interstitialId, string rewardedId)
    {
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Destroy()
    {
        (IsStarted, _isBannerLoaded) = (false, false);
        _due.Clear();
    }

    /// <summary>A method of its own, or the closure over the time would be made in every frame, due or not.</summary>
    private void DeliverDue(long now)
    {
        var due = _due.Where(report => report.Due <= now).ToList();
        _due.RemoveAll(report => report.Due <= now);
        foreach (var (_, report) in due)
            report();
    }

    private bool IsAnyDue(long now)
    {
        foreach (var (due, _) in _due)
        {
            if (due <= now)
                return true;
        }

        return false;
    }

    private void ShowBanner(bool isWanted)
    {
        _isBannerWanted = isWanted;
        _screen?.ShowBanner(IsBannerShown);
    }

    private void Later(TimeSpan delay, Action report) =>
        _due.Add((clock.GetTimestamp() + (long)(delay.TotalSeconds * clock.TimestampFrequency), report));

    private sealed class Advert(LocalAdvertising network, AdvertKind kind, string androidId, string iosId) : IAdvert
    {
        public event Action<AdReport>? Reported;

        public string AndroidId => androidId;

        public string IosId => iosId;

        public AdLoadState State { get; private set; }

        public void Load()
        {
            if (State is AdLoadState.Loading or AdLoadState.Loaded or AdLoadState.Showing)
                return;

            State = AdLoadState.Loading;
            network.Later(network.LoadTime, () =>
            {
                State = network.HasFill ? AdLoadState.Loaded : AdLoadState.New;
                Reported?.Invoke(network.HasFill ? AdReport.Ready : AdReport.FailedToLoad);
            });
        }

        /// <summary>An advert that cannot be drawn fails to show, as one that the network spoils does.</summary>
        public void Show(string tag)
        {
            if (State != AdLoadState.Loaded || network.FailsToShow || network._screen is not { } screen)
            {
                if (State == AdLoadState.Loaded)
                    State = AdLoadState.New;
                Reported?.Invoke(AdReport.FailedToShow);
                return;
            }

            State = AdLoadState.Showing;
            Reported?.Invoke(AdReport.Shown);
            screen.Present(kind, tag, watchedThrough =>
            {
                State = AdLoadState.New;
                if (watchedThrough && kind == AdvertKind.Rewarded)
                    Reported?.Invoke(AdReport.Completed);
                Reported?.Invoke(AdReport.Dismissed);
            });
        }
    }
}

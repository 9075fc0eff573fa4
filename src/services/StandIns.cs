namespace Orvane.Services;

/// <summary>
/// The services as a desktop provides them. Disposing of them finishes what they still have to write.
/// </summary>
public sealed class StandIns : IDisposable
{
    private readonly List<IDisposable> _owned = [];

    /// <param name="browse">Shows an address to the player; <see cref="SystemBrowser.Open"/> unless given.</param>
    /// <param name="link">The link that the game was opened with, if any.</param>
    /// <param name="notifier">Shows the notifications that come due; a <see cref="RecordingNotifier"/> unless given.</param>
    public StandIns(
        string dataFolder,
        ServiceSettings settings,
        TimeProvider clock,
        Action<Uri>? browse = null,
        Uri? link = null,
        IDesktopNotifier? notifier = null)
    {
        bool needsNetwork =
            !Pinger.IsThisMachine(settings.FirstPingAddress) || !Pinger.IsThisMachine(settings.SecondPingAddress);

        var web = new LocalWeb(clock, Own(new HttpWebClient()));
        string remoteConfig = WebAddress.TryParse(settings.RemoteConfigAddress, out _)
            ? settings.RemoteConfigAddress
            : Path.Combine(AppContext.BaseDirectory, settings.RemoteConfigAddress);
        var links = new LinkOpener(Path.Combine(AppContext.BaseDirectory, "pages"), browse ?? SystemBrowser.Open);
        Notifications = new LocalNotifications(
            Own(new JsonLinesFile(Path.Combine(dataFolder, "notifications.jsonl"), clock)),
            clock,
            notifier ?? new RecordingNotifier());
        var online = Own(new OnlineFile(Path.Combine(dataFolder, settings.BackendPath), OnlineSetup.Hosted));
        var launchLink = new LaunchLink(link, Path.Combine(dataFolder, "attribution.json"));
        Services = new ServiceSet
        {
            Settings = settings,
            Files = LocalFileSystem.Instance,
            Preferences = Own(new PreferenceFile(Path.Combine(dataFolder, "preferences.json"))),
            HostedAnalytics = new HostedAnalyticsFile(Journal("hosted")),
            GameAnalytics = new GameAnalyticsFile(Journal("game"), clock),
            EngineAnalytics = new EngineAnalyticsFile(Journal("engine")),
            Attribution = new AttributionFile(Journal("attribution")),
            Reachability = Own(new Reachability(needsNetwork)),
            Pinger = new Pinger(),
            Web = web,
            Haptics = new NoHaptics(),
            Links = links,
            Advertising = new LocalAdvertising(clock),
            Backend = new LocalBackend(remoteConfig, web, clock),
            Documents = new DocumentDatabase(online),
            Realtime = Own(new RealtimeDatabase(online)),
            SignIn = new AnonymousSignIn(online, Path.Combine(dataFolder, "install.key")),
            Notifications = Notifications,
            InstallAttribution = launchLink,
            DeepLinks = launchLink,
            Social = new LocalSocialSdk(Journal("social")),
            Review = new StoreReview(settings.StorePage, links),
        };

        JsonLinesFile Journal(string name) =>
            Own(new JsonLinesFile(Path.Combine(dataFolder, "analytics", $"{name}.jsonl"), clock));
    }

    public ServiceSet Services { get; }

    /// <summary>The notifications, with what the desktop needs to show them when they come due.</summary>
    public LocalNotifications Notifications { get; }

    /// <summary>Last made, first let go: a service is gone before those that it stands on.</summary>
    public void Dispose()
    {
        for (int i = _owned.Count - 1; i >= 0; i--)
            _owned[i].Dispose();
    }

    private T Own<T>(T service)
        where T : IDisposable
    {
        _owned.Add(service);
        return service;
    }
}

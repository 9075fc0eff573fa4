/*
 * Gathers the services into one immutable set, so that callers depend on interfaces and a host can
 * swap what is behind them. Each property is required, so adding one breaks the build of a host
 * until it supplies the service. The set disposes of nothing: StandIns, which fills it for a
 * desktop, keeps the disposable services and lets them go itself.
 */
namespace Orvane.Services;

/// <summary>Everything outside the program that the game talks to. The host chooses what stands behind each.</summary>
public sealed record ServiceSet
{
    public required ServiceSettings Settings { get; init; }

    public required IFileSystem Files { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    public required IHostedAnalytics HostedAnalytics { get; init; }

    public required IGameAnalytics GameAnalytics { get; init; }

    public required IEngineAnalytics EngineAnalytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IReachability Reachability { get; init; }

    public required IPinger Pinger { get; init; }

    public required IWebClient Web { get; init; }

    public required IHaptics Haptics { get; init; }

    public required ILinkOpener Links { get; init; }

    public required IAdvertising Advertising { get; init; }

    public required IBackend Backend { get; init; }

    public required IDocumentDatabase Documents { get; init; }

    public required IRealtimeDatabase Realtime { get; init; }

    public required IAnonymousSignIn SignIn { get; init; }

    public required ILocalNotifications Notifications { get; init; }

    /// <summary>
    /// In StandIns this and DeepLinks are one LaunchLink object, so both answer from the same
    /// opening link.
    /// </summary>
    public required IInstallAttribution InstallAttribution { get; init; }

    public required IDeepLinks DeepLinks { get; init; }

    public required ISocialSdk Social { get; init; }

    public required IStoreReview Review { get; init; }
}

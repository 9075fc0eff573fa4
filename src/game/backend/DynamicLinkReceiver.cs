namespace Orvane.Analytics;

/// <summary>
/// Notes every link that the game is opened with: from the backend, and the app links of the social network. The links
/// change nothing in the game.
/// </summary>
public sealed class DynamicLinkReceiver : Behaviour
{
    public const string FbOldShredderKey = "old_shredder";
    public const string FbGrayShredderKey = "grey_shredder";
    public const string FbNonShredderKey = "non_shredder";

    private IDisposable? _listening;

    public required UserData userData { get; init; }

    /// <summary>Started once the backend has come up; waits for the social SDK as long as it takes.</summary>
    public IEnumerator<Wait> Init()
    {
        _listening ??= Outside.Services.DeepLinks.Listen(OnDynamicLink);

        yield return Wait.Until(static () => Outside.Services.Social.IsInitialized);

        Log.Info("DynamicLinkReceiver is ready");
        Outside.Services.Social.GetAppLink(result => DeepLinkCallback(result));
        Outside.Services.Social.FetchDeferredAppLinkData(result => DeferredDeepLinkCallback(result));
    }

    public static void OnDynamicLink(Uri link) => Log.Info($"Received dynamic link {link.OriginalString}");

    public static void DeepLinkCallback(Services.AppLinkResult result) => Log.Info($"Deep link: {result.Url}");

    public static void DeferredDeepLinkCallback(Services.AppLinkResult result) =>
        Log.Info($"Deferred deep link: {result.Url} target: {result.TargetUrl}");

    protected override void OnDestroy() => _listening?.Dispose();
}

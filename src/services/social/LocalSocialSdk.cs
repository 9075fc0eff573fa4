namespace Orvane.Services;

/// <summary>
/// A desktop has no social network's app: the SDK starts at once, on the caller's thread, and no app link ever opened
/// the game. What the game reports is kept in a journal.
/// </summary>
public sealed class LocalSocialSdk(JsonLinesFile journal) : ISocialSdk
{
    private static readonly AppLinkResult NoLink = new("", "");

    private Action<bool>? _onHideUnity;

    public bool IsInitialized { get; private set; }

    public void Init(Action onInitComplete, Action<bool> onHideUnity)
    {
        IsInitialized = true;
        _onHideUnity = onHideUnity;
        onInitComplete();
    }

    public void ActivateApp() => journal.Append(new { Activated = true });

    public void GetAppLink(Action<AppLinkResult> callback) => callback(NoLink);

    public void FetchDeferredAppLinkData(Action<AppLinkResult> callback) => callback(NoLink);

    /// <summary>What the SDK does when a page of its own covers the game, or goes away.</summary>
    public void SetGameShown(bool isGameShown) => _onHideUnity?.Invoke(isGameShown);
}

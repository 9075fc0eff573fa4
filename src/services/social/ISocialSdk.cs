namespace Orvane.Services;

/// <summary>The social network's SDK, which the game uses for app links and to report that it was opened.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onInitComplete">Called once the SDK has tried to start, whether or not it could.</param>
    /// <param name="onHideUnity">Called with false when the SDK covers the game, and with true when it shows it again.</param>
    void Init(Action onInitComplete, Action<bool> onHideUnity);

    /// <summary>Tells the network that the game was opened.</summary>
    void ActivateApp();

    /// <summary>Asks for the app link that opened the game; an empty one when there was none.</summary>
    void GetAppLink(Action<AppLinkResult> callback);

    /// <summary>Asks for the link of the advert through which the game was installed.</summary>
    void FetchDeferredAppLinkData(Action<AppLinkResult> callback);
}

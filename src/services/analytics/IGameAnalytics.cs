namespace Orvane.Services;

/// <summary>The analytics service that follows players through the levels.</summary>
public interface IGameAnalytics
{
    /// <summary>
    /// Raised, on any thread, once the service has its remote configuration; at once for a listener that comes later.
    /// </summary>
    event Action? RemoteConfigsUpdated;

    /// <summary>Starts the service, which then fetches its remote configuration.</summary>
    void Initialize();

    string GetRemoteConfigsValueAsString(string key, string defaultValue);

    /// <summary>The whole remote configuration, as JSON.</summary>
    string GetRemoteConfigsContentAsString();

    void DesignEvent(string name, int value);

    void ProgressionEvent(ProgressionStatus status, string progression);

    /// <param name="sdk">The advertising network's name.</param>
    /// <param name="milliseconds">How long the advert was on the screen, where that is known.</param>
    void AdEvent(AdAction action, AdType type, string sdk, string placement, long milliseconds = 0);

    /// <summary>Starts the timer of that name afresh.</summary>
    void StartTimer(string key);

    void PauseTimer(string key);

    void ResumeTimer(string key);

    /// <summary>The milliseconds that the timer ran, pauses left out; 0 for a timer that was not started.</summary>
    long StopTimer(string key);
}

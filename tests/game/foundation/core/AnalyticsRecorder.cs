/*
 * Stands in for the analytics services of a game under test and turns each call into one line of
 * text. Since one object plays all the roles and writes to one list, a test can compare the order
 * of calls across services as well as their content. PutInto places it in the service set before
 * the game starts, and calls that want an answer get a fixed one.
 */
using Orvane.Services;

namespace Orvane.Tests.Foundation;

/// <summary>All four analytics services at once, keeping what they receive in the order in which it came.</summary>
public sealed class AnalyticsRecorder : IHostedAnalytics, IGameAnalytics, IEngineAnalytics, IAttribution
{
    /// <summary>The configuration is there as soon as anyone listens.</summary>
    public event Action? RemoteConfigsUpdated
    {
        // The handler is called during the subscription and is not kept, so it runs once for each
        // subscription and there is nothing to remove.
        add => value?.Invoke();
        remove { }
    }

    /// <summary>
    /// The live list, which tests index, copy and clear between steps.
    /// </summary>
    public List<string> Received { get; } = [];

    /// <summary>
    /// Copies the set with four entries exchanged; the other services stay as they were.
    /// </summary>
    public ServiceSet PutInto(ServiceSet services) =>
        services with { HostedAnalytics = this, GameAnalytics = this, EngineAnalytics = this, Attribution = this };

    public void LogEvent(string name, string parameter, int value) =>
        Received.Add($"hosted {name} {parameter}={value}");

    /// <summary>
    /// Quotes mark a text value, so a text '1' cannot pass for the number 1 of the overload above.
    /// </summary>
    public void LogEvent(string name, string parameter, string value) =>
        Received.Add($"hosted {name} {parameter}='{value}'");

    public void SetUserProperty(string name, string value) => Received.Add($"user {name}={value}");

    public void Initialize() => Received.Add("game analytics start");

    /// <summary>
    /// Remote configuration changes nothing here: callers get back their own default.
    /// </summary>
    public string GetRemoteConfigsValueAsString(string key, string defaultValue) => defaultValue;

    public string GetRemoteConfigsContentAsString() => "{}";

    public void DesignEvent(string name, int value) => Received.Add($"design {name} {value}");

    public void ProgressionEvent(ProgressionStatus status, string progression) =>
        Received.Add($"progression {status} {progression}");

    /// <summary>
    /// The duration is left out of the line, so tests cannot check it.
    /// </summary>
    public void AdEvent(AdAction action, AdType type, string sdk, string placement, long milliseconds = 0) =>
        Received.Add($"ad {action} {type} {sdk} {placement}");

    public void StartTimer(string key) => Received.Add($"timer start {key}");

    public void PauseTimer(string key) => Received.Add($"timer pause {key}");

    public void ResumeTimer(string key) => Received.Add($"timer resume {key}");

    /// <summary>
    /// No time is measured; the result is 0 for whatever key is given.
    /// </summary>
    public long StopTimer(string key)
    {
        Received.Add($"timer stop {key}");
        return 0;
    }

    public AnalyticsResult CustomEvent(string name)
    {
        Received.Add($"engine {name}");
        return AnalyticsResult.Ok;
    }

    public void TrackEvent(string token) => Received.Add($"attribution {token}");
}

/*
 * Forwards game events to the analytics services held by Outside.Services, keeping no state of its
 * own. SendEvent is the broad route: it reports to hosted analytics, GameAnalytics and engine
 * analytics, and to attribution only on request. The LogFirebase methods reach hosted analytics
 * alone, the GALevel methods go through Progress to GameAnalytics, and the user setters go through
 * SetProperty to hosted analytics.
 */
using Orvane.Enums;
using Orvane.Services;
using static System.FormattableString;

namespace Orvane.Analytics;

/// <summary>The one way by which the game reports to the analytics services.</summary>
public static class EventSender
{
    /// <summary>The parameter of an event that has nothing to tell but that it happened.</summary>
    public const string Count = "count";

    /// <summary>
    /// Looked up on each use, so a replaced service set takes effect at the next call.
    /// </summary>
    private static ServiceSet Sinks => Outside.Services;

    /// <summary>
    /// False also when no EventKeyController exists, so the coloured echo is then skipped.
    /// </summary>
    private static bool IsInEditor =>
        EventKeyController.TryGetInstance(out var keys) && keys.userData.Platform == Platform.Editor;

    /// <param name="eventTokenKey">The event's name.</param>
    /// <param name="eventTokenValue">What the attribution service knows it by.</param>
    public static void SendEvent(
        string eventTokenKey,
        string eventTokenValue,
        string parameterName,
        int value,
        bool sendToAdjust)
    {
        LogFirebaseEvent(eventTokenKey, value, parameterName);
        // GameAnalytics gets one joined name: "shop" with parameter "coins" becomes "shop:coins",
        // while "shop" with Count stays "shop".
        string designEvent = parameterName == Count ? eventTokenKey : $"{eventTokenKey}:{parameterName}";
        Sinks.GameAnalytics.DesignEvent(designEvent, value);
        // Only the name goes here; the value and parameter are not passed on.
        var result = Sinks.EngineAnalytics.CustomEvent(eventTokenKey);
        Log.Info($"Analytics result {result}");
        Log.Info(Invariant($"Send event {eventTokenKey} value: {value}"));
        Log.Info("Event Send Successfully!");

        if (!sendToAdjust)
            return;

        Sinks.Attribution.TrackEvent(eventTokenValue);
        Log.Info($"Send event adjust token: {eventTokenValue}");
    }

    public static void LogFirebaseEvent(string eventTokenKey, int value, string parameterName)
    {
        Sinks.HostedAnalytics.LogEvent(eventTokenKey, parameterName, value);
        ShowInEditor(eventTokenKey);
    }

    /// <summary>
    /// Value and parameter name are both strings here, so swapping them still compiles; the value
    /// comes first, though the service takes it last.
    /// </summary>
    public static void LogFirebaseEvent(string eventTokenKey, string value, string parameterName)
    {
        Sinks.HostedAnalytics.LogEvent(eventTokenKey, parameterName, value);
        ShowInEditor(eventTokenKey);
    }

    public static void LogFirebaseLevelEvent(string eventName, string parameterName, int level)
    {
        Sinks.HostedAnalytics.LogEvent(eventName, parameterName, level);
        ShowInEditor(Invariant($"{eventName} {parameterName}: {level}"));
    }

    public static void GALevelStart(string eventTokenKey) => Progress(ProgressionStatus.Start, eventTokenKey);

    public static void GALevelComplete(string eventTokenKey) => Progress(ProgressionStatus.Complete, eventTokenKey);

    public static void GALevelFail(string eventTokenKey) => Progress(ProgressionStatus.Fail, eventTokenKey);

    public static void SetUserProperty(int rank) =>
        SetProperty("rank", Invariant($"rank_{rank}"), "Set user property successfully: ");

    public static void SetUserVariant(UserVariant userVariant) =>
        SetProperty("user_variant", userVariant.ToString(), "Set user variant successfully: ");

    /// <summary>
    /// Padded to three digits, so text order follows level order up to 999: 7 gives "level_007",
    /// and 1234 gives "level_1234".
    /// </summary>
    public static void SetUserPropertyForLevel(int level) =>
        SetProperty("level", Invariant($"level_{level:000}"), "Set user level property successfully: ");

    private static void Progress(ProgressionStatus status, string progression)
    {
        Sinks.GameAnalytics.ProgressionEvent(status, progression);
        Log.Info($"GA Level {status} Progression Event");
    }

    private static void SetProperty(string name, string value, string logLabel)
    {
        Sinks.HostedAnalytics.SetUserProperty(name, value);
        Log.Info(logLabel + value);
    }

    private static void ShowInEditor(string description)
    {
        if (IsInEditor)
            Log.Info($"<color=magenta>{description}</color>");
    }
}

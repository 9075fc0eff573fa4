using System.Globalization;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.Levels;
using static Orvane.Analytics.EventSender;

namespace Orvane.Analytics;

/// <summary>
/// Looks up the names and attribution tokens of events, and reports the course of a level. A lookup that fails is
/// logged and answers with the name it was given, so that no event is held back.
/// </summary>
public sealed class EventKeyController : Singleton<EventKeyController>
{
    private readonly Dictionary<GameType, EventKey> _eventsList = [];

    public required UserData userData { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>
    /// Gives the token of an event in <see cref="GameType.Pellidor"/>, the only edition that has tokens.
    /// </summary>
    public required Func<string, string?> pellidorTokens { get; init; }

    public LevelProgress LevelProgress => levelProgress;

    private int Level => levelProgress.CurrentLevel;

    private string LevelText => Level.ToString("000", CultureInfo.InvariantCulture);

    public string GetEventName(string eventName)
    {
        TryFind(eventName, out _);
        return eventName;
    }

    public string GetEventValue(string eventName)
    {
        if (TryFind(eventName, out string? token) && token is null)
            LogFailedLookup($"The event {eventName} has no token in {userData.GameType}.");
        return token ?? eventName;
    }

    /// <summary>Tells every service that an event of the table has happened once, as most buttons do.</summary>
    public void SendCountedEvent(string eventName) =>
        SendEvent(GetEventName(eventName), GetEventValue(eventName), Count, 1, sendToAdjust: true);

    public void SetLevelStartEvent()
    {
        SendEvent(GetLevelEventName(LevelText, true), GetLevelEventValue(LevelText, true), Count, 1, true);
        GALevelStart($"level_{LevelText}");
        LogFirebaseLevelEvent("level_begin", "begin_level_id", Level);
        if (Level <= 1)
            SetUserPropertyForLevel(Level);
    }

    public void SetLevelRestartEvent()
    {
        SendEvent(GetRestartEventName(LevelText), GetRestartLevelEventValue(LevelText), Count, 1, true);
        LogFirebaseLevelEvent("level_restart", "restart_level_id", Level);
    }

    /// <param name="time">The seconds that were left.</param>
    public void SetLevelCompleteEvent(int time)
    {
        SendEvent(GetLevelEventName(LevelText, false), GetLevelEventValue(LevelText, false), Count, time, true);
        GALevelComplete($"level_{LevelText}");
        LogFirebaseLevelEvent("level_complete", "complete_level_id", Level);
        SetUserPropertyForLevel(Level + 1);
    }

    /// <param name="parameterName">Why the level was lost.</param>
    public void SetLevelFailEvent(int toyCount, string parameterName)
    {
        SendEvent(GetFailEventName(LevelText), GetFailEventValue(LevelText), parameterName, toyCount, true);
        GALevelFail($"level_{LevelText}");
        LogFirebaseLevelEvent("level_fail", "fail_level_id", Level);
    }

    public string GetLevelEventName(string level, bool isStart) =>
        LookUp(level, isStart ? "start" : "complete", GetEventName);

    public string GetLevelEventValue(string level, bool isStart) =>
        LookUp(level, isStart ? "start" : "complete", GetEventValue);

    public string GetRestartEventName(string level) => LookUp(level, "restart", GetEventName);

    public string GetRestartLevelEventValue(string level) => LookUp(level, "restart", GetEventValue);

    public string GetFailEventName(string level) => LookUp(level, "fail", GetEventName);

    public string GetFailEventValue(string level) => LookUp(level, "fail", GetEventValue);

    protected override void OnCreate()
    {
        base.OnCreate();
        _eventsList[GameType.Zembric] = new EventKey();
        _eventsList[GameType.Tavrin] = new EventKey();
        _eventsList[GameType.Pellidor] = new EventKey(pellidorTokens);
    }

    /// <param name="level">The level's number, in at least three digits.</param>
    private static string LookUp(string level, string step, Func<string, string> inTable)
    {
        string eventName = $"level{level}_{step}";
        bool isListed = int.Parse(level, CultureInfo.InvariantCulture) <= EventKey.LastListedLevel;
        return isListed ? inTable(eventName) : eventName;
    }

    private static void LogFailedLookup(string reason) => Log.Error($"Exception: {reason}");

    private bool TryFind(string eventName, out string? token)
    {
        token = null;
        if (_eventsList.TryGetValue(userData.GameType, out var events) && events.TryFind(eventName, out token))
            return true;

        LogFailedLookup($"There is no event {eventName} in {userData.GameType}.");
        return false;
    }
}

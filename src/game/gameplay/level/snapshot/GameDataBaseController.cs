using Orvane.Core;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tavrin;

namespace Orvane.DynamicData;

/// <summary>
/// Keeps the running level when the game loses focus, so that a player who is called away can take it up again.
/// </summary>
public sealed class GameDataBaseController : Behaviour
{
    /// <summary>With less than this left, the level is as good as lost, and it is not kept.</summary>
    public const int MinimumSecondsLeft = 2;

    public required SaveDataLogger saveDataLogger { get; init; }

    public required LevelTimeLogger levelTimeLogger { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>
    /// Takes a snapshot if the level is worth resuming, and drops an older one if not. While a board is still being
    /// laid out there is no level to keep yet, and a snapshot that is being taken up stays, to be taken up again.
    /// </summary>
    public void SaveData()
    {
        var pool = ToyPool.TryGetInstance(out var found) ? found : null;
        if (pool is { IsBoardComplete: false })
        {
            Log.Info("OnApplicationFocus: the board is not complete, the snapshot stays as it is");
            return;
        }

        // The records are files of their own: until the last of them is written, none of them counts.
        if (saveDataLogger.HaveSavedObjectData)
            saveDataLogger.HaveSavedObjectData = false;

        int secondsLeft = LevelTimeManager.TryGetInstance(out var timer) ? timer.LevelTime : 0;
        if (pool is null || !IsWorthKeeping(pool, secondsLeft))
            return;

        Log.Info("OnApplicationFocus SaveData");
        if (!pool.GameDataSet())
            return;
        levelTimeLogger.Time = secondsLeft;
        saveDataLogger.HaveSavedObjectData = true;
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        Log.Info($"OnApplicationFocus{(hasFocus ? "True" : "False")}");
        if (!hasFocus)
            SaveData();
    }

    private bool IsWorthKeeping(ToyPool pool, int secondsLeft)
    {
        bool isBarFull = MatchObjects.TryGetInstance(out var bar) && bar.IsSlotsAreFull();
        return levelProgress.LevelType is not (LevelType.ExtraGoldConcept or LevelType.SquidGameConcept)
            && !isBarFull
            && secondsLeft >= MinimumSecondsLeft
            && pool.ToyCount > 0;
    }
}

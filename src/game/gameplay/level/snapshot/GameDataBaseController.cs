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
    private const int MinimumSecondsLeft = 2;

    public required SaveDataLogger saveDataLogger { get; init; }

    public required LevelTimeLogger levelTimeLogger { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>Takes a snapshot if the level is worth resuming, and drops an older one if not.</summary>
    public void SaveData()
    {
        int secondsLeft = LevelTimeManager.TryGetInstance(out var timer) ? timer.LevelTime : 0;
        bool isWorthKeeping = ToyPool.TryGetInstance(out var pool) && IsWorthKeeping(pool, secondsLeft);
        if (isWorthKeeping)
        {
            Log.Info("OnApplicationFocus SaveData");
            pool!.GameDataSet();
            levelTimeLogger.Time = secondsLeft;
        }

        saveDataLogger.HaveSavedObjectData = isWorthKeeping;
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

using Orvane.Analytics;
using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>
/// How good the player is. It rises with wins that leave time to spare and falls after repeated time-ups, and past the
/// opening levels it chooses how long a level lasts, never how many toys it has.
/// </summary>
public sealed class SkillRank : StoredScriptableObject
{
    /// <summary>Time-ups allowed at a rank before it drops.</summary>
    public const int AdjustMAXFailure = 3;

    /// <summary>The rank or the failure count changed, or the record was loaded.</summary>
    public event Action? OnChangeValue;

    public required SkillRankData skillRankData { get; init; }

    public required DifficultyPatternData difficultyPatternData { get; init; }

    public required LevelDataLogger levelDataLogger { get; init; }

    public required UserData userData { get; init; }

    public DifficultyPatternData DifficultyPatternData => difficultyPatternData;

    public int RankPoint

    {

        get => throw new NotImplementedException();

        set => throw new NotImplementedException();

    }

    /// <summary>Kept in memory; reaches the file with the next save of the rank.</summary>
    public int RemainFailure
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    /// <summary>The rank row that the last level-time lookup used.</summary>
    public int TmpRankPoint => throw new NotImplementedException();

    public int GetLevelToyCount(int level) => throw new NotImplementedException();

    /// <param name="offsetRank">0 for the level's own time; 1 for what the next rank would allow.</param>
    public int GetLevelTime(int level, int offsetRank) => throw new NotImplementedException();

    public int GetTempRank(int diff) => throw new NotImplementedException();

    /// <param name="leftLevelTime">The seconds that were left when the board emptied.</param>
    public void IncreaseRank(int leftLevelTime, int level) => throw new NotImplementedException();

    public void DecreaseRank() => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}

using Orvane.Analytics;
using Orvane.Enums;
using Orvane.Helpers;
using static System.FormattableString;

namespace Orvane.Levels;

/// <summary>
/// How good the player is. It rises with wins that leave time to spare and falls after repeated time-ups, and past the
/// opening levels it chooses how long a level lasts, never how many toys it has.
/// </summary>
public sealed class SkillRank : StoredScriptableObject
{
    /// <summary>Time-ups allowed at a rank before it drops.</summary>
    public const int AdjustMAXFailure = 3;

    /// <summary>What a level gets when the tables have nothing for it.</summary>
    private const int FallbackLevelTime = 9;

    private int _rankPoint;
    private int _remainFailure;

    /// <summary>The rank or the failure count changed, or the record was loaded.</summary>
    public event Action? OnChangeValue;

    public required SkillRankData skillRankData { get; init; }

    public required DifficultyPatternData difficultyPatternData { get; init; }

    public required LevelDataLogger levelDataLogger { get; init; }

    public required UserData userData { get; init; }

    public DifficultyPatternData DifficultyPatternData => difficultyPatternData;

    public int RankPoint
    {
        get => _rankPoint;
        set
        {
            _rankPoint = value;
            OnChangeValue?.Invoke();
            Save();
        }
    }

    /// <summary>Kept in memory; reaches the file with the next save of the rank.</summary>
    public int RemainFailure
    {
        get => _remainFailure;
        set
        {
            _remainFailure = value;
            OnChangeValue?.Invoke();
        }
    }

    /// <summary>The rank row that the last level-time lookup used.</summary>
    public int TmpRankPoint { get; private set; }

    private int RankCount => skillRankData.SkillRanks.Count;

    private IReadOnlyList<DifficultyPattern> Starters => difficultyPatternData.StarterDifficultyPatterns;

    private IReadOnlyList<DifficultyPattern> Repeating => difficultyPatternData.DifficultyPatterns;

    /// <summary>The number of toy kinds on a fresh board.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The edition is not one that the game knows.</exception>
    public int GetLevelToyCount(int level)
    {
        if (Repeating.Count == 0)
            return 0;

        return userData.GameType switch
        {
            GameType.Zembric => 1,
            GameType.Tavrin or GameType.Pellidor => (StarterOf(level) ?? RepeatingOf(level)).objectCount,
            _ => throw Unknown(userData.GameType),
        };
    }

    /// <param name="offsetRank">0 for the level's own time; 1 for what the next rank would allow.</param>
    /// <exception cref="ArgumentOutOfRangeException">The edition is not one that the game knows.</exception>
    public int GetLevelTime(int level, int offsetRank)
    {
        if (userData.GameType == GameType.Zembric)
            return FallbackLevelTime;
        if (userData.GameType is not (GameType.Tavrin or GameType.Pellidor))
            throw Unknown(userData.GameType);

        if (StarterOf(level) is { } starter)
        {
            Log.Info(Invariant($"Level is = {level}"));
            Log.Info(Invariant($"Level stage is = {starter.stage}"));
            return starter.time;
        }

        if (Repeating.Count == 0)
            return FallbackLevelTime;

        var pattern = RepeatingOf(level);
        if (!skillRankData.isRankSystemActive || RankCount == 0)
            return pattern.time;

        TmpRankPoint = Math.Clamp(GetTempRank(pattern.difficulty) + offsetRank, 0, RankCount - 1);
        var row = skillRankData.SkillRanks[TmpRankPoint].datas;
        return Array.Find(row, data => data.toyCount == pattern.objectCount)?.levelTime ?? FallbackLevelTime;
    }

    public int GetTempRank(int diff) => Math.Clamp(_rankPoint + diff, 0, Math.Max(RankCount - 1, 0));

    /// <summary>A win: the rank rises when more was left than the next rank would take away.</summary>
    /// <param name="leftLevelTime">The seconds that were left when the board emptied.</param>
    /// <exception cref="ArgumentOutOfRangeException">The edition is not one that the game knows.</exception>
    public void IncreaseRank(int leftLevelTime, int level)
    {
        if (!skillRankData.isRankSystemActive)
            return;
        if (_rankPoint >= RankCount - 1)
        {
            RankPoint = Math.Max(RankCount - 1, 0);
            return;
        }

        int step = StepAt(level);
        Log.Info(Invariant($"IncreaseRank: {leftLevelTime} # {step}"));
        if (step >= 1 && step < leftLevelTime)
            MoveRank(_rankPoint + 1);
    }

    /// <summary>A time-up: the rank falls at the last of the failures that it allows.</summary>
    public void DecreaseRank()
    {
        if (!skillRankData.isRankSystemActive)
            return;
        if (_rankPoint <= 0)
        {
            RankPoint = 0;
            return;
        }

        RemainFailure = _remainFailure - 1;
        if (_remainFailure > 0)
            return;

        MoveRank(_rankPoint - 1);
        RemainFailure = AdjustMAXFailure;
    }

    protected override void OnEnable()
    {
        Open(
            reader =>
            {
                _rankPoint = reader.ReadInt32();
                _remainFailure = reader.ReadInt32();
                OnChangeValue?.Invoke();
            },
            writer => writer.Write(_rankPoint).Write(_remainFailure));
        EventSender.SetUserProperty(_rankPoint);
    }

    private int StepAt(int level)
    {
        int openingLevels = userData.GameType switch
        {
            GameType.Zembric => int.MaxValue,
            GameType.Tavrin => Starters.Count,
            GameType.Pellidor => levelDataLogger.LevelDatas.Count,
            _ => throw Unknown(userData.GameType),
        };
        if (openingLevels >= level)
            return 0;

        int now = GetLevelTime(level, 0);
        int next = GetLevelTime(level, 1);
        Log.Info(Invariant($"IncreaseRank: {now} # {next}"));
        return now - next;
    }

    private void MoveRank(int rank)
    {
        int old = _rankPoint;
        RankPoint = rank;
        EventSender.SetUserProperty(rank);
        string eventName = Invariant($"rank_{old}_to_{rank}");
        EventSender.SendEvent(eventName, eventName, EventSender.Count, 1, sendToAdjust: true);
    }

    private static ArgumentOutOfRangeException Unknown(GameType edition) => new(nameof(edition), edition, null);

    private DifficultyPattern? StarterOf(int level)
    {
        foreach (var pattern in Starters)
        {
            if (pattern.stage == level)
                return pattern;
        }

        return null;
    }

    /// <summary>
    /// Cycles through the repeating patterns after the starters. An opening level that has no starter of its own takes
    /// the first, where the count would otherwise run below zero.
    /// </summary>
    private DifficultyPattern RepeatingOf(int level) =>
        Repeating[Math.Max(level - Starters.Count - 1, 0) % Repeating.Count];
}

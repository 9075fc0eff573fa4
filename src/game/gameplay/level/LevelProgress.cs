using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.RemoteConfig;

namespace Orvane.Levels;

/// <summary>The level that the player has reached, and what kind of level it is.</summary>
public sealed class LevelProgress : StoredScriptableObject
{
    private const int FirstBonusLevel = 6;
    private const int BonusPlaceInPeriod = 3;

    private static readonly LevelType[] BonusRota =
        [LevelType.SameColorConcept, LevelType.ExtraGoldConcept, LevelType.LimitedToysType];

    private int _currentLevel = 1;

    public event Action? CurrentLevelChanged;

    /// <summary>The chest that grows with each level won.</summary>
    public required Chest chest { get; init; }

    public required UserData userData { get; init; }

    public required RemoteGameData remoteGameData { get; init; }

    public int CurrentLevel
    {
        get => _currentLevel;
        set
        {
            MoveTo(value);
            Save();
        }
    }

    /// <summary>
    /// The board and the rules both go by this and never by the remote values, which can change in mid-level.
    /// </summary>
    public LevelType LevelType { get; private set; }

    public LevelType PreviousLevelType { get; private set; }

    /// <summary>Goes up one level, whatever the amount; that is what the chest gets.</summary>
    public void Increase(int amount)
    {
        CurrentLevel++;
        chest.Increase(amount);
    }

    /// <summary>
    /// Takes in remote values that have arrived since the level was reached. Call it between levels only.
    /// </summary>
    public void RefreshLevelType() => LevelType = TypeOf(_currentLevel);

    protected override void OnValidate()
    {
        if (_currentLevel < 1)
            CurrentLevel = 1;
    }

    protected override void OnEnable() =>
        Open(reader => MoveTo(reader.ReadInt32()), writer => writer.Write(_currentLevel));

    private void MoveTo(int level)
    {
        _currentLevel = level;
        SetLevelType();
        CurrentLevelChanged?.Invoke();
    }

    private void SetLevelType()
    {
        PreviousLevelType = LevelType;
        RefreshLevelType();
    }

    private LevelType TypeOf(int level)
    {
        if (userData.GameType != GameType.Pellidor)
            return LevelType.Standard;
        if (level == remoteGameData.SquidGameLevel)
            return LevelType.SquidGameConcept;

        int period = remoteGameData.BonusLevelsRepeatPeriod;
        bool isBonus = period > 0 && level >= FirstBonusLevel && level % period == BonusPlaceInPeriod;
        return isBonus ? BonusRota[level / period % BonusRota.Length] : LevelType.Standard;
    }
}

using Orvane.Analytics;
using Orvane.Data;
using Orvane.Engine.Graphics;
using Orvane.Enums;
using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>The player's stock of one power-up, and what the power-up is.</summary>
public sealed class PowerUp : StoredScriptableObject
{
    private int _currentAmount;

    /// <summary>Raised as a unit is used: this is what makes the power-up act.</summary>
    public event Action? OnUse;

    public event Action? PowerUpCountChanged;

    public string description { get; init; } = "";

    /// <summary>The icon of Zembric and Tavrin.</summary>
    public required Sprite iconTavrin { get; init; }

    public required Sprite iconPellidor { get; init; }

    /// <summary>Its strength outside Pellidor: seconds added, toys drawn.</summary>
    public int iterationCountOrvane { get; init; } = 1;

    public int iterationCountPellidor { get; init; } = 1;

    /// <summary>Seconds the button stays locked after a use.</summary>
    public float cooldownDuration { get; init; } = 0.5f;

    public required PowerUpType powerUpType { get; init; }

    public int levelToUnlock { get; init; } = 2;

    /// <summary>The gold price of one more.</summary>
    public int cost { get; init; }

    public required UserData userData { get; init; }

    public bool powerUpState { init => PowerUpState = value; }

    /// <summary>Every set is announced and saved, also one that changes nothing.</summary>
    public int Count
    {
        get => _currentAmount;
        set
        {
            _currentAmount = Math.Max(value, 0);
            PowerUpCountChanged?.Invoke();
            Save();
        }
    }

    public int IterationCount =>
        userData.GameType == GameType.Pellidor ? iterationCountPellidor : iterationCountOrvane;

    /// <exception cref="InvalidOperationException">The edition is none that the game knows.</exception>
    public Sprite Sprite => userData.GameType switch
    {
        GameType.Pellidor => iconPellidor,
        GameType.Zembric or GameType.Tavrin => iconTavrin,
        var other => throw new InvalidOperationException($"{Name} has no icon for the edition {other}."),
    };

    public int LevelToUnlock => levelToUnlock;

    public float CooldownDuration => cooldownDuration;

    public PowerUpType PowerUpType => powerUpType;

    public int Cost => cost;

    /// <summary>When false, its button in the level stays disabled.</summary>
    public bool PowerUpState { get; set; } = true;

    /// <summary>Armed as a booster for the coming level. Not saved.</summary>
    public bool IsInUse { get; set; }

    /// <summary>The armed booster's unit has been taken from the count. Not saved.</summary>
    public bool PowerUpCountDecrease { get; set; }

    /// <summary>The button offers a use only while there is stock, so an empty count is not checked here.</summary>
    /// <returns>The cooldown.</returns>
    public float UsePowerUp()
    {
        Count = _currentAmount - 1;
        OnUse?.Invoke();
        return cooldownDuration;
    }

    protected override void OnValidate() => _currentAmount = Math.Max(_currentAmount, 0);

    protected override void OnEnable() => Open(Read, writer => writer.Write(_currentAmount));

    private void Read(RecordReader reader)
    {
        _currentAmount = reader.ReadInt32();
        PowerUpCountChanged?.Invoke();
    }
}

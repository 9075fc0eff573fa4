using Orvane.Analytics;
using Orvane.Engine.Graphics;
using Orvane.Enums;
using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>The player's stock of one power-up, and what the power-up is.</summary>
public sealed class PowerUp : StoredScriptableObject
{
    private readonly int _currentAmount;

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

    public bool powerUpState { get; init; } = true;

    public int Count { get => _currentAmount; set => throw new NotImplementedException(); }

    public int IterationCount => throw new NotImplementedException();

    /// <exception cref="InvalidOperationException">The edition is none that the game knows.</exception>
    public Sprite Sprite => throw new NotImplementedException();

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

    /// <returns>The cooldown.</returns>
    public float UsePowerUp() => throw new NotImplementedException();

    protected override void OnValidate() => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}

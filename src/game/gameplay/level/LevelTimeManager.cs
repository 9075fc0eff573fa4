using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Helpers;
using Orvane.UI;

namespace Orvane.Levels;

/// <summary>
/// Counts the level down in whole seconds of game time, and holds whether play is paused, for the whole game. When
/// the time runs out the player loses a little rank and is offered sixty more seconds; an extra-gold level ends, won.
/// </summary>
public sealed class LevelTimeManager : Singleton<LevelTimeManager>
{
    /// <summary>The low-time cue comes on multiples of this many seconds.</summary>
    public const int SurprisedAnimationRepeatingInterval = 15;

    public event Action<int>? TimeChanged;

    /// <summary>The low-time cue.</summary>
    public event Action? IsTimeDecreased;

    public event Action<bool>? FreezeStateChanged;

    public event Action? SixtySecondsEarned;

    public event Action? ExtraTimePowerUpAnimStart;

    /// <summary>Raised on every set, with the new value.</summary>
    public static event Action<bool>? GamePauseStateChanged
    {
        add => throw new NotImplementedException();
        remove => throw new NotImplementedException();
    }

    /// <summary>Raised each time the time is found to have run out.</summary>
    public static event Action? TimeFinished
    {
        add => throw new NotImplementedException();
        remove => throw new NotImplementedException();
    }

    public static bool IsGamePaused

    {

        get => throw new NotImplementedException();

        set => throw new NotImplementedException();

    }

    public static bool IsTimeFinished

    {

        get => throw new NotImplementedException();

        set => throw new NotImplementedException();

    }

    /// <summary>The gold price of sixty seconds.</summary>
    public int extraOneMinuteCost { get; init; } = 100;

    public required Resource gold { get; init; }

    public required PowerUp freezeTime { get; init; }

    public required PowerUp extraTime { get; init; }

    public required SkillRank currentSkillRank { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required UserData userData { get; init; }

    public required FailStatusHolder failStatusHodler { get; init; }

    public required Popup timeIsUpPopup { get; init; }

    public required Popup failedPopup { get; init; }

    public int ExtraOneMinuteCost => extraOneMinuteCost;

    /// <summary>The seconds left.</summary>
    public int LevelTime
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    /// <summary>Ticks still to be skipped.</summary>
    public float FrozenTimeCounter
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    /// <summary>Whether the countdown has been stopped for good in this level: the board is empty.</summary>
    public bool IsStopped => throw new NotImplementedException();

    /// <summary>Stops game time and marks play as paused.</summary>
    public static void PauseGame() => throw new NotImplementedException();

    public static void UnPauseGame() => throw new NotImplementedException();

    /// <summary>A fresh level: the time comes from the skill rank.</summary>
    public void ResetTimer() => throw new NotImplementedException();

    public void ResetTimer(int time) => throw new NotImplementedException();

    /// <summary>A resumed level.</summary>
    public void SetLevelTime(int time) => throw new NotImplementedException();

    /// <summary>
    /// The board is empty: what is left is kept for the stars, and nothing runs out any more, in every edition.
    /// The next <see cref="ResetTimer()"/> or <see cref="SetLevelTime"/> counts again.
    /// </summary>
    public void StopTimer() => throw new NotImplementedException();

    public void BuySixtySeconds() => throw new NotImplementedException();

    public void EarnSixtySec() => throw new NotImplementedException();

    public void FreezeTimer() => throw new NotImplementedException();

    public void IsExtraTimePowerUpUsed() => throw new NotImplementedException();

    public void SetLevelTimeExtraTimePowerUp() => throw new NotImplementedException();

    public void TakeToLastThreeSeconds() => throw new NotImplementedException();
}

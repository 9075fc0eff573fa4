using Orvane.Helpers;
using Orvane.IAP;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Economy;

/// <summary>
/// Lives come back one at a time on real time, also while the game is closed. Gates the start of a level, and opens
/// the life popups when there is none to take.
/// </summary>
public sealed class LifeManager : Singleton<LifeManager>
{
    private readonly int _remainingTime;

    /// <summary>Raised every second while lives count down, also when the value stays.</summary>
    public event Action<int>? RemainingTimeChanged;

    /// <summary>Its maximum is a full set.</summary>
    public required Resource life { get; init; }

    public required UnlimitedLives unlimitedLives { get; init; }

    public required FreeLifeLog freeLifeLog { get; init; }

    public required Popup lifePopup { get; init; }

    /// <summary>Shown when no life is left.</summary>
    public required Popup lifePopupExtended { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>In minutes.</summary>
    public int freeLifeInterval { get; init; } = 30;

    /// <summary>In seconds.</summary>
    public int FreeLifeInterval => freeLifeInterval * 60;

    public int Amount => life.Amount;

    public int Maximum => life.Maximum;

    /// <summary>Seconds to the next life.</summary>
    public int RemainingTime { get => _remainingTime; set => throw new NotImplementedException(); }

    /// <summary>Stops the game and shows the life popup when there is no life to play with.</summary>
    public bool IsThereLife(Action? newLifePurchased, Action? negativeButtonAction) =>
        throw new NotImplementedException();

    /// <returns>Whether the level may start; level 1 and unlimited lives are free.</returns>
    public bool TakeOneLife(Action? newLifePurchased, Action? negativeButtonAction) =>
        throw new NotImplementedException();

    /// <summary>The plus button beside the lives counter.</summary>
    public void OnAddLifeButtonClicked() => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();

    protected override void OnStart() => throw new NotImplementedException();

    protected override void OnApplicationPause(bool isPaused) => throw new NotImplementedException();

    protected override void OnDisable() => throw new NotImplementedException();
}

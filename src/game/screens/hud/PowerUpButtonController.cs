using Orvane.Economy;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>
/// The button of one power-up, in the level's bar and in the power-up choice popup: its count or, below its level,
/// a lock; one use a tap and then a short cooldown; and the way to buy more.
/// </summary>
public sealed class PowerUpButtonController : Behaviour
{
    public required LevelProgress levelProgress { get; init; }

    public required PowerUp powerUp { get; init; }

    public required Image powerUpIcon { get; init; }

    /// <summary>Shown in place of the icon below the unlock level.</summary>
    public required Sprite lockedIcon { get; init; }

    /// <summary>The small buy button beside the icon, switched on while none are left.</summary>
    public required SceneObject buyPowerUpButton { get; init; }

    public required Label powerUpLevelText { get; init; }

    public required Label powerUpCountText { get; init; }

    public required Popup buyPowerUpPopup { get; init; }

    /// <summary>The power-up choice popup that a purchase made from it returns to.</summary>
    public Popup? tmpPopup { get; init; }

    public required Resource gold { get; init; }

    /// <summary>For the buttons of the power-up choice popup.</summary>
    public bool preGameBoost { get; init; }

    public void CheckButtonAvailability(bool isTavrinListFull) => throw new NotImplementedException();

    public void ChangeCounterText() => throw new NotImplementedException();

    public void ResetFlags() => throw new NotImplementedException();

    public void BuyInGamePowerUp() => throw new NotImplementedException();

    public void BuyChoicePopupPreGamePowerUp() => throw new NotImplementedException();

    public void BuyChoicePopupInGamePowerUp() => throw new NotImplementedException();

    public void OnLevelStarted() => throw new NotImplementedException();

    public void OnLevelRestarted() => throw new NotImplementedException();

    public void OnSixtySecondsEarned() => throw new NotImplementedException();

    public void OnCurrentLevelChanged() => throw new NotImplementedException();

    public void OnGamePauseStateChanged(bool isPaused) => throw new NotImplementedException();

    public void OnTimeFinished() => throw new NotImplementedException();

    public void OnToyPoolFinished() => throw new NotImplementedException();

    public void OnPowerUpCountChanged() => throw new NotImplementedException();

    public void OnCoolDownEnded() => throw new NotImplementedException();
}

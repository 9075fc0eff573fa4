using Orvane.Economy;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>
/// Arms the pre-game boosters, extra time and the magnet, for the coming level, and charges each of them once a
/// level. The pre-game one's play button starts the level.
/// </summary>
public sealed class PowerUpChoicePopup : Behaviour
{
    public event Action? UpdateSprites;

    public required PowerUp extraTimePowerUp { get; init; }

    public required PowerUp autoMatchPowerUp { get; init; }

    public required Image extraTimePowerUpButtonImage { get; init; }

    public required Image autoMatchPowerUpButtonImage { get; init; }

    /// <summary>The look of an armed booster.</summary>
    public required Sprite buttonPressedSprite { get; init; }

    public required Sprite buttonUnpressedSprite { get; init; }

    public required IReadOnlyList<PowerUpButtonController> powerUpButtons { get; init; }

    public PopupController? popupController { get; init; }

    public required Popup powerupChoicePopupPreGame { get; init; }

    public required Popup powerupChoicePopupInGame { get; init; }

    public void PreGamePlayButton() => throw new NotImplementedException();

    public void ExtraTimePowerUpButton() => throw new NotImplementedException();

    public void AutoMatchPowerUpButton() => throw new NotImplementedException();

    public void PowerUpValueChangePreGame() => throw new NotImplementedException();

    public void PowerUpValueChange() => throw new NotImplementedException();

    public void CheckPowerUpButtonAvailable() => throw new NotImplementedException();

    public void UpdateItems() => throw new NotImplementedException();

    public void OnSpritesUpdated() => throw new NotImplementedException();
}

using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>
/// Arms the pre-game boosters, extra time and the magnet, for the coming level. A booster is paid for once a level:
/// when it is armed, or when an armed one is carried into another level; disarming gives back only what was paid.
/// The pre-game popup's play button starts the level.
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

    private bool IsInGame => popupController?.Popup == powerupChoicePopupInGame;

    public void PreGamePlayButton()
    {
        if (!LifeManager.Instance.TakeOneLife(null, null))
            return;

        PopupManager.Instance.Hide(powerupChoicePopupPreGame);
        EventKeyController.Instance.SendCountedEvent("click_play_button");
        PowerUpValueChangePreGame();

        // Whatever was bought on the way, the level begins with time running.
        LevelTimeManager.UnPauseGame();
        SceneLoader.Instance.LoadGameplay();
    }

    /// <summary>Bound before the toggle's own power-up button, whose use on the same tap takes one.</summary>
    public void ExtraTimePowerUpButton() => Toggle(extraTimePowerUp);

    public void AutoMatchPowerUpButton() => Toggle(autoMatchPowerUp);

    public void PowerUpValueChangePreGame()
    {
        Charge(autoMatchPowerUp);
        Charge(extraTimePowerUp);
    }

    /// <summary>
    /// As the in-game popup starts to show. It can show more than once before a level, around a purchase, and the
    /// booster is charged only the first time.
    /// </summary>
    public void PowerUpValueChange()
    {
        Charge(autoMatchPowerUp);
        Charge(extraTimePowerUp);
    }

    public void CheckPowerUpButtonAvailable()
    {
        foreach (var button in powerUpButtons)
        {
            button.CheckButtonAvailability(true);
            button.ChangeCounterText();
        }
    }

    public void UpdateItems()
    {
        CheckPowerUpButtonAvailable();
        OnSpritesUpdated();
    }

    public void OnSpritesUpdated()
    {
        extraTimePowerUpButtonImage.Sprite = LookOf(extraTimePowerUp);
        autoMatchPowerUpButtonImage.Sprite = LookOf(autoMatchPowerUp);
    }

    protected override void OnEnable()
    {
        UpdateSprites += OnSpritesUpdated;
        if (popupController is null)
            return;

        popupController.PopupShownStart += UpdateItems;
        if (IsInGame)
            popupController.PopupShownStart += PowerUpValueChange;
        popupController.OnPopupHide += UpdateItems;
    }

    protected override void OnDisable()
    {
        UpdateSprites -= OnSpritesUpdated;
        if (popupController is null)
            return;

        popupController.PopupShownStart -= UpdateItems;
        if (IsInGame)
            popupController.PopupShownStart -= PowerUpValueChange;
        popupController.OnPopupHide -= UpdateItems;
    }

    protected override void OnStart() => UpdateItems();

    private static void Charge(PowerUp powerUp)
    {
        if (powerUp.Count <= 0 || !powerUp.IsInUse || powerUp.PowerUpCountDecrease)
            return;

        powerUp.Count--;
        powerUp.PowerUpCountDecrease = true;
    }

    /// <summary>
    /// The tap's use takes one whatever it does here, so arming is paid for by that use; disarming adds the one that
    /// the use takes, and one more only when this arming was paid for.
    /// </summary>
    private void Toggle(PowerUp powerUp)
    {
        bool wasCharged = powerUp.PowerUpCountDecrease;
        powerUp.IsInUse = !powerUp.IsInUse;
        powerUp.PowerUpCountDecrease = powerUp.IsInUse;
        if (!powerUp.IsInUse)
            powerUp.Count += wasCharged ? 2 : 1;
        UpdateSprites?.Invoke();
    }

    private Sprite LookOf(PowerUp powerUp) => powerUp.IsInUse ? buttonPressedSprite : buttonUnpressedSprite;
}

using System.Globalization;
using Orvane.Core;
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
    private ButtonWithJumpAnimation _button = null!;
    private Sprite? _buttonIcon;
    private bool _isGamePaused;
    private bool _isTimeFinished;
    private bool _isToyPoolFinished;
    private bool _isInCoolDownDuration;
    private GameplayController? _gameplay;
    private ToyPool? _toyPool;
    private LevelTimeManager? _timer;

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

    /// <summary>
    /// For the buttons of the power-up choice popup. They arm a booster for the coming level, so the pauses and ends
    /// of the level beneath do not lock them, and their cooldown runs on real time, which a purchase never stops.
    /// </summary>
    public bool preGameBoost { get; init; }

    public void CheckButtonAvailability(bool isTavrinListFull)
    {
        if (_isGamePaused || _isTimeFinished || _isToyPoolFinished || _isInCoolDownDuration || !isTavrinListFull
            || !powerUp.PowerUpState)
        {
            _button.Interactable = false;
            return;
        }

        bool isLocked = levelProgress.CurrentLevel < powerUp.LevelToUnlock;
        powerUpIcon.Sprite = isLocked ? lockedIcon : _buttonIcon;
        powerUpLevelText.Enabled = isLocked;
        powerUpCountText.Enabled = !isLocked;
        if (isLocked)
        {
            _button.Interactable = false;
            powerUpLevelText.Text = "Lv.\n " + powerUp.LevelToUnlock.ToString(CultureInfo.InvariantCulture);
            return;
        }

        // An armed booster stays tappable at 0, so that it can be disarmed.
        _button.Interactable = powerUp.Count > 0 || (powerUp.IsInUse && powerUp.Count >= 0);
        powerUpCountText.Text = CountText;
    }

    public void ChangeCounterText()
    {
        powerUpCountText.Text = CountText;
        buyPowerUpButton.IsActive = preGameBoost && powerUp.IsInUse ? powerUp.Count < 0 : powerUp.Count <= 0;
    }

    public void ResetFlags()
    {
        (_isGamePaused, _isTimeFinished, _isToyPoolFinished) = (false, false, false);
        CheckButtonAvailability(true);
    }

    /// <summary>The buy popup unpauses as it sells; closing it unpauses here.</summary>
    public void BuyInGamePowerUp()
    {
        LevelTimeManager.PauseGame();
        PopupManager.Instance.Show(buyPowerUpPopup, Refresh, LevelTimeManager.UnPauseGame, PopupOrder.Usual);
    }

    public void BuyChoicePopupPreGamePowerUp() => BuyFromChoicePopup();

    public void BuyChoicePopupInGamePowerUp() => BuyFromChoicePopup();

    public void OnLevelStarted() => ClearFlags();

    public void OnLevelRestarted() => ClearFlags();

    public void OnSixtySecondsEarned() => ClearFlags();

    public void OnCurrentLevelChanged() => ClearFlags();

    public void OnGamePauseStateChanged(bool isPaused)
    {
        if (!IsAlive)
            return;

        _isGamePaused = isPaused;
        CheckButtonAvailability(true);
    }

    public void OnTimeFinished()
    {
        if (!IsAlive)
            return;

        _isTimeFinished = true;
        CheckButtonAvailability(true);
    }

    public void OnToyPoolFinished()
    {
        if (!IsAlive)
            return;

        _isToyPoolFinished = true;
        CheckButtonAvailability(true);
    }

    public void OnPowerUpCountChanged()
    {
        if (!IsAlive)
            return;

        CheckButtonAvailability(true);
        ChangeCounterText();
    }

    public void OnCoolDownEnded()
    {
        if (!IsAlive)
            return;

        _isInCoolDownDuration = false;
        CheckButtonAvailability(true);
    }

    /// <summary>Bound for good, after whatever the scene bound first: the choice popup's toggle runs before the use.</summary>
    protected override void OnCreate()
    {
        _button = SceneObject.Get<ButtonWithJumpAnimation>();
        _buttonIcon = powerUpIcon.Sprite;
        _button.OnClick.Bind(Use);
    }

    protected override void OnEnable()
    {
        powerUp.PowerUpCountChanged += OnPowerUpCountChanged;
        levelProgress.CurrentLevelChanged += OnCurrentLevelChanged;
        if (preGameBoost)
            return;

        if (GameplayController.TryGetInstance(out _gameplay))
        {
            _gameplay.LevelStart += OnLevelStarted;
            _gameplay.LevelRestart += OnLevelRestarted;
        }

        if (ToyPool.TryGetInstance(out _toyPool))
            _toyPool.PoolFinished += OnToyPoolFinished;

        if (LevelTimeManager.TryGetInstance(out _timer))
        {
            _timer.SixtySecondsEarned += OnSixtySecondsEarned;
            LevelTimeManager.GamePauseStateChanged += OnGamePauseStateChanged;
            LevelTimeManager.TimeFinished += OnTimeFinished;
        }
    }

    protected override void OnDisable()
    {
        powerUp.PowerUpCountChanged -= OnPowerUpCountChanged;
        levelProgress.CurrentLevelChanged -= OnCurrentLevelChanged;
        if (_gameplay is not null)
        {
            _gameplay.LevelStart -= OnLevelStarted;
            _gameplay.LevelRestart -= OnLevelRestarted;
        }

        _toyPool?.PoolFinished -= OnToyPoolFinished;
        if (_timer is not null)
        {
            _timer.SixtySecondsEarned -= OnSixtySecondsEarned;
            LevelTimeManager.GamePauseStateChanged -= OnGamePauseStateChanged;
            LevelTimeManager.TimeFinished -= OnTimeFinished;
        }

        (_gameplay, _toyPool, _timer) = (null, null, null);
    }

    protected override void OnStart()
    {
        CheckButtonAvailability(true);
        ChangeCounterText();
    }

    private string CountText => powerUp.Count.ToString(CultureInfo.InvariantCulture);

    private void Refresh()
    {
        CheckButtonAvailability(true);
        ChangeCounterText();
    }

    private void ClearFlags()
    {
        if (IsAlive)
            ResetFlags();
    }

    private void Use()
    {
        if (powerUp.Count <= 0 || _isGamePaused || _isTimeFinished || _isToyPoolFinished)
            return;

        _isInCoolDownDuration = true;
        float cooldown = powerUp.UsePowerUp();
        After(preGameBoost ? Wait.RealSeconds(cooldown) : Wait.Seconds(cooldown), OnCoolDownEnded);
    }

    /// <summary>
    /// Hides the choice popup while the buy popup is up, and brings it back as it was, with the callbacks of whoever
    /// opened it, once a purchase has really been made or the buy popup is closed. The game's pause is put back as
    /// it stood: a level beneath stays paused, and one started from the main menu begins with time running.
    /// </summary>
    private void BuyFromChoicePopup()
    {
        var manager = PopupManager.Instance;
        var choice = tmpPopup is null ? null : manager.GetPopupController(tmpPopup);
        var (positive, negative, order) = choice?.LastShown ?? (null, null, PopupOrder.Usual);
        bool wasPaused = LevelTimeManager.IsGamePaused;
        int countBefore = powerUp.Count;

        LevelTimeManager.PauseGame();
        if (tmpPopup is not null)
            manager.Hide(tmpPopup);
        manager.Show(buyPowerUpPopup, OnBought, ReturnToChoice, PopupOrder.Usual);

        void OnBought()
        {
            Refresh();
            if (powerUp.Count > countBefore)
                ReturnToChoice();
        }

        void ReturnToChoice()
        {
            if (wasPaused)
                LevelTimeManager.PauseGame();
            else
                LevelTimeManager.UnPauseGame();
            if (tmpPopup is not null)
                manager.Show(tmpPopup, positive, negative, order);
        }
    }
}

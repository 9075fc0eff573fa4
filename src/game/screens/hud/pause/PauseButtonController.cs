using Orvane.Ads;
using Orvane.Analytics;
using Orvane.Engine.Input;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tavrin;

namespace Orvane.UI;

/// <summary>
/// The pause button of the level screen, and the back key. There is none on the first level, unless it is the only
/// level, and it is gone from the moment a board is cleared or restarted until the next one has spawned.
/// </summary>
public sealed class PauseButtonController : Behaviour
{
    private MatchObjects? _matchObjects;
    private GameplayController? _gameplayController;

    public required Popup popup { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required Canvas pauseButtonCanvas { get; init; }

    public required ButtonWithJumpAnimation pauseButton { get; init; }

    /// <summary>Where the first level is all there is, as in Zembric, its pause menu is the only way to the settings.</summary>
    public bool showsOnFirstLevel { get; init; }

    public bool ShouldActivatePauseButton => showsOnFirstLevel || levelProgress.CurrentLevel != 1;

    public void PauseGame()
    {
        LevelTimeManager.PauseGame();
        PopupManager.Instance.Show(popup, null, null, PopupOrder.Usual);
        if (AdmostAds.TryGetInstance(out var ads))
            ads.ShowInterstitial(InterstitialType.pause_popup_interstitial);
        if (EventKeyController.TryGetInstance(out var events))
            events.SendCountedEvent("click_pause");
    }

    public void CheckButton() => pauseButtonCanvas.Enabled = ShouldActivatePauseButton;

    public void DisableButton()
    {
        if (IsAlive && pauseButtonCanvas.IsAlive)
            pauseButtonCanvas.Enabled = false;
    }

    public void ToggleButtonInteractable(bool isOn) => pauseButton.Interactable = isOn;

    protected override void OnStart()
    {
        pauseButtonCanvas.Enabled = ShouldActivatePauseButton;
        if (GameplayController.TryGetInstance(out _gameplayController))
        {
            _gameplayController.LevelEnd += DisableButton;
            _gameplayController.LevelRestart += DisableButton;
            _gameplayController.OnToysSpawned += CheckButton;
        }

        if (MatchObjects.TryGetInstance(out _matchObjects))
            _matchObjects.OnToyMovingToSlot += ToggleButtonInteractable;
    }

    /// <summary>
    /// The back key does what the button does, and only while the button is there and can be pressed, and play is
    /// on. Beneath the touch-blocking panel the pause popup could not be reached, and time would stay stopped.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!LevelTimeManager.IsGamePaused && World.Input.WentDown(Key.Back) && pauseButtonCanvas.Enabled
            && pauseButton.Interactable && !(PopupManager.TryGetInstance(out var popups) && popups.IsTouchBlocked()))
        {
            PauseGame();
        }
    }

    protected override void OnDestroy()
    {
        if (_matchObjects.Exists())
            _matchObjects.OnToyMovingToSlot -= ToggleButtonInteractable;

        if (_gameplayController.Exists())
        {
            _gameplayController.LevelEnd -= DisableButton;
            _gameplayController.LevelRestart -= DisableButton;
            _gameplayController.OnToysSpawned -= CheckButton;
        }
    }
}

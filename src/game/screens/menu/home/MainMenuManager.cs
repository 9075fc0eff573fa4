using Orvane.Ads;
using Orvane.Analytics;
using Orvane.DynamicData;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Levels;

/// <summary>The home page's buttons: play, settings and the player's avatar.</summary>
public sealed class MainMenuManager : Behaviour
{
    public required LevelProgress levelProgress { get; init; }

    public required SaveDataLogger saveDataLogger { get; init; }

    public required Popup settingsPopup { get; init; }

    public required Popup avatarSelectionPopup { get; init; }

    public required Popup powerUpChoicePopup { get; init; }

    public required ButtonWithJumpAnimation settingsPopupButtonWithJumpAnimation { get; init; }

    public required PlayerAvatarAmountTextController playerAvatarAmountTextController { get; init; }

    /// <summary>The pre-game boosters, which the choice popup arms for the coming level.</summary>
    public required PowerUp ExtraTime { get; init; }

    public required PowerUp AutoMatcher { get; init; }

    /// <summary>
    /// A level that was left half played goes on at once, life or none. Otherwise a life must be there, and the
    /// boosters are offered first, except on an extra-gold level, which is a gift and starts at once.
    /// </summary>
    public void PlayTavrinProgressive()
    {
        if (saveDataLogger.HaveSavedObjectData)
        {
            PlayDataLoad();
            return;
        }

        // Without one, it has stopped the game and shown the life popup.
        if (!LifeManager.Instance.IsThereLife(null, null))
            return;

        if (levelProgress.LevelType == LevelType.ExtraGoldConcept)
        {
            DisarmBoosters();
            SceneLoader.Instance.LoadGameplay();
            return;
        }

        // The popup's own play button takes the life and loads the level.
        PopupManager.Instance.Show(
            powerUpChoicePopup, static () => { }, () => PopupManager.Instance.Hide(powerUpChoicePopup), PopupOrder.Usual);
    }

    /// <summary>Goes back into the level that was left half played, with no booster and no life asked for.</summary>
    public void PlayDataLoad()
    {
        DisarmBoosters();
        EventKeyController.Instance.SendCountedEvent("click_play_button");
        SceneLoader.Instance.LoadGameplay();
    }

    /// <summary>The button waits for the popup to go, so that a double click cannot open it twice.</summary>
    public void ShowSettings()
    {
        settingsPopupButtonWithJumpAnimation.Interactable = false;
        PopupManager.Instance.Show(settingsPopup, EnableSettingsButton, EnableSettingsButton, PopupOrder.Usual);
        if (EventKeyController.Instance.userData.Platform != Platform.Editor)
            EventKeyController.Instance.SendCountedEvent("click_settings_button");
    }

    public void ChangeAvatar() => PopupManager.Instance.Show(
        avatarSelectionPopup,
        null,
        () => playerAvatarAmountTextController.ChangedAvatarValue?.Invoke(),
        PopupOrder.Usual);

    /// <summary>Whatever stopped the last level, the menu runs on game time.</summary>
    protected override void OnStart()
    {
        Time.Scale = 1;
        if (AdmostAds.TryGetInstance(out var ads))
            ads.StopAdTrackerForInGame();
    }

    private void DisarmBoosters() => ExtraTime.IsInUse = AutoMatcher.IsInUse = false;

    private void EnableSettingsButton() => settingsPopupButtonWithJumpAnimation.Interactable = true;
}

using Orvane.Ads;
using Orvane.Analytics;
using Orvane.DynamicData;
using Orvane.Enums;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>
/// The buttons of the pause popup: go on, play the level again, or go home. The failed popup plays again through it
/// too, so it closes whichever popup it is on.
/// </summary>
public sealed class PauseMenu : Behaviour
{
    private PopupController? _ownPopup;

    /// <summary>With it set, home goes straight to the menu without asking.</summary>
    public LevelProgress? levelProgress { get; init; }

    /// <summary>The are-you-sure popup in front of restart and home, where there is one.</summary>
    public Popup? secondThoughtPopup { get; init; }

    public required Popup pausePopup { get; init; }

    public required SaveDataLogger saveDataLogger { get; init; }

    public static void GoToMainMenu()
    {
        SceneLoader.Instance.LoadMainMenu(true);
        if (AdmostAds.TryGetInstance(out var ads))
        {
            ads.ShowInterstitial(InterstitialType.pause_popup_home_button_interstitial);
            ads.HideBanner();
        }

        SendCounted("click_home");
    }

    /// <summary>A popup that is gone already, as the failed popup is by then, is not hidden again.</summary>
    public void Close()
    {
        if (!_ownPopup.Exists())
            PopupManager.Instance.Hide(pausePopup);
        else if (_ownPopup.IsOpen)
            _ownPopup.Close();

        LevelTimeManager.UnPauseGame();
        ShowInterstitial(InterstitialType.pause_popup_close_button_interstitial);
    }

    public void NextLevel() => Close();

    /// <summary>A level left through the menu can not be resumed.</summary>
    public void MainMenu()
    {
        Close();
        saveDataLogger.HaveSavedObjectData = false;
        if (levelProgress is not null || secondThoughtPopup is null)
        {
            GoToMainMenu();
            return;
        }

        LevelTimeManager.PauseGame();
        PopupManager.Instance.Show(
            secondThoughtPopup,
            () =>
            {
                LevelTimeManager.UnPauseGame();
                GoToMainMenu();
            },
            ShowPauseAgain,
            PopupOrder.Usual);
    }

    /// <summary>The level played again is a new one: the old one can not be resumed, whatever comes first.</summary>
    public void Replay()
    {
        Close();
        saveDataLogger.HaveSavedObjectData = false;
        LevelTimeManager.PauseGame();
        if (secondThoughtPopup is not null)
            PopupManager.Instance.Show(secondThoughtPopup, Restart, ShowPauseAgain, PopupOrder.Usual);
        else
            Restart();
    }

    protected override void OnCreate() => _ownPopup = SceneObject.Find<PopupController>();

    private static void ShowInterstitial(InterstitialType type)
    {
        if (AdmostAds.TryGetInstance(out var ads))
            ads.ShowInterstitial(type);
    }

    private static void SendCounted(string eventName)
    {
        if (EventKeyController.TryGetInstance(out var events))
            events.SendCountedEvent(eventName);
    }

    private void ShowPauseAgain()
    {
        LevelTimeManager.PauseGame();
        PopupManager.Instance.Show(pausePopup, null, null, PopupOrder.Usual);
    }

    private static void Restart()
    {
        LevelTimeManager.UnPauseGame();
        GameplayController.Instance.RestartLevel();
        ShowInterstitial(InterstitialType.pause_popup_restart_button_interstitial);
        SendCounted("click_restart");
    }
}

using Orvane.Analytics;
using Orvane.Engine.Audio;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.RemoteConfig;

namespace Orvane.UI.Animations;

/// <summary>Carries the level's end on from the piggy bank: to the rate-us popup where due, and on.</summary>
public sealed class PiggyBankAnimationController : Behaviour
{
    public required Popup piggyBankAnimationPopup { get; init; }

    public required Popup rateUsPopup { get; init; }

    public required Settings settings { get; init; }

    public required AudioSource audioSource { get; init; }

    public AudioClip? successClip { get; init; }

    public AudioClip? failClip { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required RateUs rateUs { get; init; }

    public required RemoteGameData remoteGameData { get; init; }

    private bool _isAwaitingRateUs;

    /// <summary>
    /// The popup's continue step. The animation's end and the player's tap may both ask for it; only the first, while
    /// the popup is open, carries the level's end on, so that it never runs twice.
    /// </summary>
    public void OpenRateUsPopup()
    {
        if (!PopupManager.TryGetInstance(out var popups)
            || popups.GetPopupController(piggyBankAnimationPopup) is not { IsOpen: true })
        {
            return;
        }

        popups.Hide(piggyBankAnimationPopup);
        if (!GameplayController.TryGetInstance(out var level))
            return;

        if (!IsRateUsDue(level))
        {
            level.ShowLevelEndPopups();
            return;
        }

        remoteGameData.TotalTriggerRateUsCount++;
        _isAwaitingRateUs = true;
        popups.Show(rateUsPopup, AfterRateUs, AfterRateUs, PopupOrder.Usual);
    }

    public void PlayCollectSound() => Play(successClip);

    public void PlayFailSound() => Play(failClip);

    /// <summary>An interval of 0 asks nobody; a negative one counts as its size.</summary>
    private bool IsRateUsDue(GameplayController level)
    {
        int interval = remoteGameData.RateUsLevelInterval;
        return interval != 0
            && levelProgress.CurrentLevel % interval == 0
            && !rateUs.IsAlreadyRateUs
            && level.UnlockToyCountForNetLevel == 0
            && !level.IsLevelChestAvailable()
            && !level.IsStarChestAvailable();
    }

    /// <summary>Either answer goes on, once; the popup is closed first, so that a second tap reaches nothing.</summary>
    private void AfterRateUs()
    {
        if (!_isAwaitingRateUs)
            return;

        _isAwaitingRateUs = false;
        if (PopupManager.TryGetInstance(out var popups) && popups.GetPopupController(rateUsPopup) is { IsOpen: true })
            popups.Hide(rateUsPopup);
        if (GameplayController.TryGetInstance(out var level))
            level.ShowLevelEndPopups();
    }

    private void Play(AudioClip? clip)
    {
        if (settings.IsSoundOn && clip is not null)
            audioSource.PlayOneShot(clip);
    }
}

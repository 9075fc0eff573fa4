using Orvane.Ads;
using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>
/// The life popup's two ways to a life: an advertisement for one, or gold for a full set. However it is left, the
/// popup leaves the game running: the life gate stopped it to show the popup.
/// </summary>
public sealed class LifeMenu : Behaviour
{
    public const int FullSet = 5;

    private PopupController _popupController = null!;

    public required FreeLifeLog freeLifeLog { get; init; }

    /// <summary>Shown while the advertisement is on its way.</summary>
    public required SceneObject loadingCircle { get; init; }

    public required Resource life { get; init; }

    public required Resource gold { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required Popup shopPopup { get; init; }

    public int fullLivesCost { get; init; } = 125;

    public int FullLivesCost => fullLivesCost;

    /// <summary>The popup closes before the level starts again, so the restart's own pause holds.</summary>
    public void ShowRewardedAdToAddLife()
    {
        loadingCircle.IsActive = true;
        AdmostAds.Instance.ShowRewardedVideo(
            RewardedVideoType.home_extralife_rewarded,
            true,
            () =>
            {
                loadingCircle.IsActive = false;
                life.Increase(1);
                CountedEvents.SendRewarded("rew_extra_life");
                Close();
                if (GameplayController.TryGetInstance(out var level))
                    level.RestartLevel();
            },
            () => loadingCircle.IsActive = false);
    }

    /// <summary>A new set starts a new interval: the next life is a whole interval away.</summary>
    public void BuyFullLives()
    {
        if (gold.Amount < fullLivesCost)
        {
            PopupManager.Instance.Show(shopPopup, null, null, PopupOrder.Above);
            return;
        }

        freeLifeLog.LastLifeConsumedDateTime = Time.UtcNow;
        gold.Decrease(fullLivesCost);
        life.Increase(FullSet);
        CountedEvents.Send("get_5_lives");
        EventSender.LogFirebaseLevelEvent("get_5_lives", "get_5_lives_level", levelProgress.CurrentLevel);
        if (GameplayController.TryGetInstance(out var level))
        {
            // The restart pauses the old level under its choice popup, and the choice ends the pause.
            level.RestartLevel();
            _popupController.Close();
            return;
        }

        Close();
    }

    /// <summary>Leaves the game running.</summary>
    public void Close()
    {
        _popupController.Close();
        Time.Scale = 1;
        LevelTimeManager.IsGamePaused = false;
    }

    protected override void OnCreate() => _popupController = SceneObject.FindInParents<PopupController>()!;
}

using Orvane.Ads;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tavrin;

namespace Orvane.UI;

/// <summary>The rescues of the out-of-boxes popup: clear the bar for gold or an advertisement, or earn gold.</summary>
public sealed class OutOfBoxShopController : Behaviour
{
    private PopupController _popupController = null!;

    public required SceneObject loadingCircle { get; init; }

    /// <summary>The day cap of gold advertisements.</summary>
    public required WatchedRewardedAdsLog rewardedAdsLog { get; init; }

    public required Resource gold { get; init; }

    public required Costs costs { get; init; }

    public required Popup shopPopup { get; init; }

    public required OutOfBoxesRewardedAdLog rewardedAdLog { get; init; }

    /// <summary>Without the gold for it, the shop opens over the popup, and the level waits.</summary>
    public void BuyCleanAllBoxes()
    {
        if (gold.Amount >= costs.CleanAllBoxesCost)
        {
            gold.Decrease(costs.CleanAllBoxesCost);
            CleanAllBoxes();
        }
        else
        {
            PopupManager.Instance.Show(shopPopup, null, null, PopupOrder.Above);
        }
    }

    /// <summary>The bar's toys go back onto the board, and play goes on.</summary>
    public void CleanAllBoxes()
    {
        _popupController.Hide(isSoundPlay: true);
        if (MatchObjects.TryGetInstance(out var bar))
            bar.TavrinZoneClearList();
        LevelTimeManager.UnPauseGame();
        if (AdmostAds.TryGetInstance(out var ads))
            ads.TriggerBanner();
    }

    /// <summary>No cap: how long ago the last one was only decides which choice is put forward.</summary>
    public void ShowRewardedAdToCleanAllBoxes()
    {
        if (!AdmostAds.TryGetInstance(out var ads))
            return;

        loadingCircle.IsActive = true;
        ads.ShowRewardedVideo(
            RewardedVideoType.level_fail_popup_clean_box_rewarded,
            true,
            () =>
            {
                loadingCircle.IsActive = false;
                CleanAllBoxes();
                rewardedAdLog.LastRewardGivenTime = Time.UtcNow;
                CountedEvents.Send("rew_clean_all_box");
            },
            () => loadingCircle.IsActive = false);
    }

    public void ShowRewardedAdToAddGold(int amount) => RewardedGold.Offer(rewardedAdsLog, gold, amount, loadingCircle);

    protected override void OnCreate() => _popupController = SceneObject.Get<PopupController>();
}

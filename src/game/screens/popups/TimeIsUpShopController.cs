using Orvane.Ads;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.UI.Animations;

namespace Orvane.UI;

/// <summary>
/// The rescue offers of the time-is-up popup: one advertisement a day for sixty seconds, and once that is used,
/// sixty seconds for gold and an advertisement that pays gold.
/// </summary>
public sealed class TimeIsUpShopController : Behaviour
{
    private PopupGoldAnimationController _popupAnimationController = null!;
    private PopupController _popupController = null!;

    /// <summary>Shown while an advertisement is asked for.</summary>
    public required SceneObject loadingCircle { get; init; }

    /// <summary>The day cap of gold advertisements.</summary>
    public required WatchedRewardedAdsLog rewardedAdsLog { get; init; }

    /// <summary>The day cap of sixty-seconds advertisements.</summary>
    public required WatchedRewardedAdsForAdditionalTimeLog rewardedAdsForAdditionalTimeLog { get; init; }

    public required ButtonWithJumpAnimation buySixtySecondsButton { get; init; }

    public required ButtonWithJumpAnimation watchAdEarnSixtySecButton { get; init; }

    public required ButtonWithJumpAnimation watchAdEarnTenGoldButton { get; init; }

    public required Resource gold { get; init; }

    public required Popup shopPopup { get; init; }

    /// <param name="isAdWatchedForSixtySec">Whether the day's sixty-seconds advertisement is used up.</param>
    public void CheckDateForWatchAdButton(bool isAdWatchedForSixtySec)
    {
        watchAdEarnSixtySecButton.SceneObject.IsActive = !isAdWatchedForSixtySec;
        watchAdEarnTenGoldButton.SceneObject.IsActive = isAdWatchedForSixtySec;
        buySixtySecondsButton.SceneObject.IsActive = isAdWatchedForSixtySec;
    }

    /// <summary>Without the gold for it, the shop opens over the popup.</summary>
    public void BuySixtySeconds()
    {
        if (LevelTimeManager.TryGetInstance(out var timer) && gold.Amount >= timer.ExtraOneMinuteCost)
        {
            _popupController.Hide(isSoundPlay: true);
            timer.BuySixtySeconds();
        }
        else
        {
            PopupManager.Instance.Show(shopPopup, null, null, PopupOrder.Above);
        }
    }

    public void WatchAdEarnSixtySecButton()
    {
        if (!AdmostAds.TryGetInstance(out var ads))
            return;

        ads.ShowRewardedVideo(
            RewardedVideoType.level_fail_popup_extra_time_rewarded,
            true,
            () =>
            {
                _popupController.Hide(isSoundPlay: true);
                rewardedAdsForAdditionalTimeLog.LastRewardedAdWatchedTime = Time.Now.Date;
                if (LevelTimeManager.TryGetInstance(out var timer))
                    timer.EarnSixtySec();
            },
            () => loadingCircle.IsActive = false);
    }

    public void ShowRewardedAdToAddGold(int amount) => RewardedGold.Offer(
        rewardedAdsLog, gold, amount, loadingCircle, () => _popupAnimationController.InitPopupGold(amount));

    protected override void OnCreate()
    {
        _popupAnimationController = SceneObject.Get<PopupGoldAnimationController>();
        _popupController = SceneObject.Get<PopupController>();
        _popupController.PopupShownStart += ArrangeOffers;
        _popupController.PopupShownEnd += OnShown;
    }

    protected override void OnEnable() =>
        rewardedAdsForAdditionalTimeLog.RewardedAdForAddTimeCountChanged += CheckDateForWatchAdButton;

    protected override void OnDisable() =>
        rewardedAdsForAdditionalTimeLog.RewardedAdForAddTimeCountChanged -= CheckDateForWatchAdButton;

    protected override void OnDestroy()
    {
        _popupController.PopupShownStart -= ArrangeOffers;
        _popupController.PopupShownEnd -= OnShown;
    }

    /// <summary>
    /// Also as the popup begins to grow, so that it never shows all offers at once, nor a tap reaches the day's
    /// advertisement once it has been used.
    /// </summary>
    private void ArrangeOffers() => CheckDateForWatchAdButton(rewardedAdsForAdditionalTimeLog.IsCapReached);

    /// <summary>Only here is the price weighed: gold that an advertisement brings meanwhile changes nothing.</summary>
    private void OnShown()
    {
        ArrangeOffers();
        if (LevelTimeManager.TryGetInstance(out var timer))
            buySixtySecondsButton.Interactable = gold.Amount >= timer.ExtraOneMinuteCost;
    }
}

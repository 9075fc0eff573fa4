using Orvane.Economy;

namespace Orvane.UI;

/// <summary>
/// The rescue offers of the time-is-up popup: one advertisement a day for sixty seconds, and once that is used,
/// sixty seconds for gold and an advertisement that pays gold.
/// </summary>
public sealed class TimeIsUpShopController : Behaviour
{
    /// <summary>Shown while the gold advertisement is asked for.</summary>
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
    public void CheckDateForWatchAdButton(bool isAdWatchedForSixtySec) => throw new NotImplementedException();

    public void BuySixtySeconds() => throw new NotImplementedException();

    public void WatchAdEarnSixtySecButton() => throw new NotImplementedException();

    public void ShowRewardedAdToAddGold(int amount) => throw new NotImplementedException();
}

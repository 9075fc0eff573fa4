using Orvane.Ads;
using Orvane.Enums;
using Orvane.Levels;

namespace Orvane.Economy;

/// <summary>
/// The rescue popups' offer of gold for an advertisement, under the day's cap that they share with the shop.
/// </summary>
public static class RewardedGold
{
    /// <summary>Refused, showing nothing, once the day's cap is reached.</summary>
    /// <param name="onPaid">After the gold is added: the popup's own show of it.</param>
    public static void Offer(
        WatchedRewardedAdsLog log, Resource gold, int amount, SceneObject loadingCircle, Action? onPaid = null)
    {
        if (log.IsCapReached || !AdmostAds.TryGetInstance(out var ads))
            return;

        loadingCircle.IsActive = true;
        ads.ShowRewardedVideo(
            RewardedVideoType.in_game_powerup_rewarded,
            true,
            () =>
            {
                loadingCircle.IsActive = false;
                log.LastRewardedAdWatchedTime = World.Current.Time.UtcNow;
                gold.Increase(amount);
                onPaid?.Invoke();
                CountedEvents.SendRewarded("rew_coin");
            },
            () => loadingCircle.IsActive = false);
    }
}

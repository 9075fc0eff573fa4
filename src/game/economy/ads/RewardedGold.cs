using Orvane.Ads;
using Orvane.Enums;
using Orvane.Levels;

namespace Orvane.Economy;

/// <summary>
/// Gold for a rewarded advertisement, under the day's cap that the shop and the rescue popups share.
/// </summary>
public static class RewardedGold
{
    /// <summary>Refused, showing nothing, once the day's cap is reached.</summary>
    /// <param name="onPaid">After the gold is added: the caller's own show of it.</param>
    /// <param name="placement">Where the advertisement is shown; the rescue popups' unless told.</param>
    public static void Offer(
        WatchedRewardedAdsLog log,
        Resource gold,
        int amount,
        SceneObject loadingCircle,
        Action? onPaid = null,
        RewardedVideoType placement = RewardedVideoType.in_game_powerup_rewarded)
    {
        if (log.IsCapReached || !AdmostAds.TryGetInstance(out var ads))
            return;

        loadingCircle.IsActive = true;
        ads.ShowRewardedVideo(
            placement,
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

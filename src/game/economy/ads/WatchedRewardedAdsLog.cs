namespace Orvane.Economy;

/// <summary>The gold advertisements watched in a window of 24 hours, against the day's cap.</summary>
public sealed class WatchedRewardedAdsLog() : RewardedAdsLog(maxRewardedAdInOneDay: 10)
{
    public event Action? RewardedAdCountChanged;

    /// <summary>Counted at the given UTC time; the window runs 24 hours from its first advertisement.</summary>
    protected override bool IsInWindow(DateTime windowStart, DateTime watched) => windowStart + Window > watched;

    protected override DateTime ReadAt => Time.UtcNow;

    protected override void OnCounterChanged(int counter) => RewardedAdCountChanged?.Invoke();
}

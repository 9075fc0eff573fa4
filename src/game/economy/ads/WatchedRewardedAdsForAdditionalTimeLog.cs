namespace Orvane.Economy;

/// <summary>The sixty-seconds advertisements watched on this local day, against the day's cap.</summary>
public sealed class WatchedRewardedAdsForAdditionalTimeLog() : RewardedAdsLog(maxRewardedAdInOneDay: 1)
{
    /// <summary>With whether the cap is reached.</summary>
    public event Action<bool>? RewardedAdForAddTimeCountChanged;

    /// <summary>Counted at today's local date at 00:00; the first of a new day starts that day.</summary>
    protected override bool IsInWindow(DateTime windowStart, DateTime watched)
    {
        var now = Time.Now;
        long toMidnight = (long)(now.Date.AddDays(1) - now).TotalSeconds;
        return windowStart.AddSeconds(toMidnight) > watched;
    }

    protected override void OnCounterChanged() => RewardedAdForAddTimeCountChanged?.Invoke(IsCapReached);
}

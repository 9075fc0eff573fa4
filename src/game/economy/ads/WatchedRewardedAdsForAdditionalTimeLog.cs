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

    /// <summary>Today's local date: a new day lifts the cap even in a game that has run since the last one.</summary>
    protected override DateTime ReadAt => Time.Now.Date;

    protected override void OnCounterChanged(int counter) =>
        RewardedAdForAddTimeCountChanged?.Invoke(counter >= maxRewardedAdInOneDay);
}

using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>The sixty-seconds advertisements watched on this local day, against the day's cap.</summary>
public sealed class WatchedRewardedAdsForAdditionalTimeLog : StoredScriptableObject
{
    private static readonly TimeSpan Window = TimeSpan.FromHours(24);

    private int _counter;
    private DateTime _rewardedAdWatchedTime;

    /// <summary>With whether the cap is reached.</summary>
    public event Action<bool>? RewardedAdForAddTimeCountChanged;

    public int maxRewardedAdInOneDay { get; init; } = 1;

    public int MaxRewardedAdInOneDay => maxRewardedAdInOneDay;

    public bool IsCapReached => _counter >= maxRewardedAdInOneDay;

    public int Counter
    {
        get => _counter;
        set
        {
            _counter = value;
            RewardedAdForAddTimeCountChanged?.Invoke(IsCapReached);
            Save();
        }
    }

    /// <summary>
    /// Counts a sixty-seconds advertisement that paid out, given today's local date at 00:00. The first of a new day
    /// starts that day, and is not counted in it.
    /// </summary>
    public DateTime LastRewardedAdWatchedTime
    {
        set
        {
            Counter = _counter + 1;
            var now = Time.Now;
            long toMidnight = (long)(now.Date.AddDays(1) - now).TotalSeconds;
            if (_rewardedAdWatchedTime.AddSeconds(toMidnight) > value)
                return;

            (_rewardedAdWatchedTime, _counter) = (value, 0);
            Save();
        }
    }

    public void Reset()
    {
        (_rewardedAdWatchedTime, _counter) = (Time.UtcNow, 0);
        Save();
    }

    protected override void OnEnable()
    {
        _rewardedAdWatchedTime = Time.UtcNow;
        Open(
            reader => (_rewardedAdWatchedTime, _counter) = (reader.ReadTime(), reader.ReadInt32()),
            writer => writer.Write(_rewardedAdWatchedTime).Write(_counter));
        if (_rewardedAdWatchedTime + Window <= Time.UtcNow)
            Counter = 0;
    }
}

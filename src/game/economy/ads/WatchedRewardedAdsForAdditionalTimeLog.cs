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

    public bool IsCapReached => Counter >= maxRewardedAdInOneDay;

    /// <summary>Read as 0 once a new local day has begun, also in a game that has run since the last one.</summary>
    public int Counter
    {
        get => IsDayOver(Time.Now.Date) ? 0 : _counter;
        set
        {
            _counter = value;
            RewardedAdForAddTimeCountChanged?.Invoke(_counter >= maxRewardedAdInOneDay);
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
            if (!IsDayOver(value))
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

    /// <summary>Whether the stored day, moved on by what is left of today, is at or before the given date.</summary>
    private bool IsDayOver(DateTime today)
    {
        var now = Time.Now;
        long toMidnight = (long)(now.Date.AddDays(1) - now).TotalSeconds;
        return _rewardedAdWatchedTime.AddSeconds(toMidnight) <= today;
    }
}

using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>
/// Rewarded advertisements watched in the current window, against a cap. A window left untouched for 24 hours is
/// over when the log is opened.
/// </summary>
public abstract class RewardedAdsLog : StoredScriptableObject
{
    protected static readonly TimeSpan Window = TimeSpan.FromHours(24);

    private int _counter;
    private DateTime _rewardedAdWatchedTime;

    protected RewardedAdsLog(int maxRewardedAdInOneDay) => this.maxRewardedAdInOneDay = maxRewardedAdInOneDay;

    public int maxRewardedAdInOneDay { get; init; }

    public int MaxRewardedAdInOneDay => maxRewardedAdInOneDay;

    public bool IsCapReached => Counter >= maxRewardedAdInOneDay;

    /// <summary>Read as 0 once the window has run out, also in a game that has run since it began.</summary>
    public int Counter
    {
        get => IsInWindow(_rewardedAdWatchedTime, ReadAt) ? _counter : 0;
        set
        {
            _counter = value;
            OnCounterChanged(value);
            Save();
        }
    }

    /// <summary>
    /// Counts an advertisement that paid out. One that falls outside the window starts the next window, and is not
    /// counted in it.
    /// </summary>
    public DateTime LastRewardedAdWatchedTime
    {
        set
        {
            Counter = _counter + 1;
            if (IsInWindow(_rewardedAdWatchedTime, value))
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

    /// <summary>
    /// Whether an advertisement watched at <paramref name="watched"/> still falls in the window that began at
    /// <paramref name="windowStart"/>.
    /// </summary>
    protected abstract bool IsInWindow(DateTime windowStart, DateTime watched);

    /// <summary>The moment against which a read of the counter tells whether the window is still open.</summary>
    protected abstract DateTime ReadAt { get; }

    /// <summary>Raises the log's own event for the counter just set.</summary>
    protected abstract void OnCounterChanged(int counter);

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

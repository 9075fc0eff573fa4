using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>The gold advertisements watched in a window of 24 hours, against the day's cap.</summary>
public sealed class WatchedRewardedAdsLog : StoredScriptableObject
{
    private static readonly TimeSpan Window = TimeSpan.FromHours(24);

    private int _counter;
    private DateTime _rewardedAdWatchedTime;

    public event Action? RewardedAdCountChanged;

    public int maxRewardedAdInOneDay { get; init; } = 10;

    public int MaxRewardedAdInOneDay => maxRewardedAdInOneDay;

    /// <summary>Whether the day's gold advertisements are used up.</summary>
    public bool IsCapReached => Counter >= maxRewardedAdInOneDay;

    /// <summary>Read as 0 once the window has run out, also in a game that has run since it began.</summary>
    public int Counter
    {
        get => IsWindowOver ? 0 : _counter;
        set
        {
            _counter = value;
            RewardedAdCountChanged?.Invoke();
            Save();
        }
    }

    /// <summary>
    /// Counts a gold advertisement that paid out, at the given UTC time. One that comes after the window has run out
    /// starts the next window, and is not counted in it.
    /// </summary>
    public DateTime LastRewardedAdWatchedTime
    {
        set
        {
            Counter = _counter + 1;
            if (_rewardedAdWatchedTime + Window > value)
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
        if (IsWindowOver)
            Counter = 0;
    }

    private bool IsWindowOver => _rewardedAdWatchedTime + Window <= Time.UtcNow;
}

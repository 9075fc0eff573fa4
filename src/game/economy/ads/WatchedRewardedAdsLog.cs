using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>The gold advertisements watched in a window of 24 hours, against the day's cap.</summary>
public sealed class WatchedRewardedAdsLog : StoredScriptableObject
{
    public event Action? RewardedAdCountChanged;

    public int maxRewardedAdInOneDay { get; init; } = 10;

    public int MaxRewardedAdInOneDay => maxRewardedAdInOneDay;

    public int Counter

    {

        get => throw new NotImplementedException();

        set => throw new NotImplementedException();

    }

    /// <summary>Counts a gold advertisement that paid out, at the given UTC time.</summary>
    public DateTime LastRewardedAdWatchedTime { set => throw new NotImplementedException(); }

    public void Reset() => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}

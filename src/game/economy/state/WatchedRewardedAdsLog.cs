using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>The rewarded adverts watched for gold in a window of 24 hours, which the gold offers cap.</summary>
public sealed class WatchedRewardedAdsLog : StoredScriptableObject
{
    private int _counter;
    private DateTime _rewardedAdWatchedTime;

    public event Action? RewardedAdCountChanged;

    public int maxRewardedAdInOneDay { get; init; } = 10;

    public int MaxRewardedAdInOneDay => maxRewardedAdInOneDay;

    public int Counter { get => _counter; set => throw new NotImplementedException(); }

    /// <summary>Counts an advert watched at that time (UTC), and starts a new window once the old one is over.</summary>
    public DateTime LastRewardedAdWatchedTime { set => throw new NotImplementedException(); }

    public void Reset() => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}

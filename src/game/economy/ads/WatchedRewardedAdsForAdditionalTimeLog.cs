using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>The sixty-seconds advertisements watched on this local day, against the day's cap.</summary>
public sealed class WatchedRewardedAdsForAdditionalTimeLog : StoredScriptableObject
{
    /// <summary>With whether the cap is reached.</summary>
    public event Action<bool>? RewardedAdForAddTimeCountChanged;

    public int maxRewardedAdInOneDay { get; init; } = 1;

    public int MaxRewardedAdInOneDay => maxRewardedAdInOneDay;

    public int Counter

    {

        get => throw new NotImplementedException();

        set => throw new NotImplementedException();

    }

    /// <summary>Counts a sixty-seconds advertisement that paid out, given today's local date at 00:00.</summary>
    public DateTime LastRewardedAdWatchedTime { set => throw new NotImplementedException(); }

    public void Reset() => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}

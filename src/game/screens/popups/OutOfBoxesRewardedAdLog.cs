using Orvane.Helpers;

namespace Orvane.UI;

/// <summary>When an advertisement last cleared the slot bar: it decides whether the next one is put forward.</summary>
public sealed class OutOfBoxesRewardedAdLog : StoredScriptableObject
{
    /// <summary>Raised when the time is set, and after loading.</summary>
    public event Action? RewardGivenTimeChanged;

    public int refreshTimeInMinutes { get; init; } = 480;

    /// <summary>In UTC.</summary>
    public DateTime LastRewardGivenTime
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public bool ShouldPrioritizeAds() => throw new NotImplementedException();

    /// <summary>Until the advertisement is put forward again, as hh:mm:ss.</summary>
    public string GetRemainingTime() => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}

using System.Globalization;
using Orvane.Helpers;

namespace Orvane.UI;

/// <summary>When an advertisement last cleared the slot bar: it decides whether the next one is put forward.</summary>
public sealed class OutOfBoxesRewardedAdLog : StoredScriptableObject
{
    private DateTime _lastRewardGivenTime = DateTime.MinValue;

    /// <summary>Raised when the time is set, and after loading.</summary>
    public event Action? RewardGivenTimeChanged;

    public int refreshTimeInMinutes { get; init; } = 480;

    /// <summary>In UTC.</summary>
    public DateTime LastRewardGivenTime
    {
        get => _lastRewardGivenTime;
        set
        {
            _lastRewardGivenTime = value;
            RewardGivenTimeChanged?.Invoke();
            Save();
        }
    }

    private TimeSpan Refresh => TimeSpan.FromMinutes(refreshTimeInMinutes);

    /// <summary>A fresh install puts the advertisement forward.</summary>
    public bool ShouldPrioritizeAds() => Time.UtcNow - _lastRewardGivenTime > Refresh;

    /// <summary>Until the advertisement is put forward again, as hh:mm:ss; zero once that time has come.</summary>
    public string GetRemainingTime()
    {
        var remaining = _lastRewardGivenTime - Time.UtcNow + Refresh;
        return (remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero)
            .ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        Open(reader => _lastRewardGivenTime = reader.ReadTime(), writer => writer.Write(_lastRewardGivenTime));
        RewardGivenTimeChanged?.Invoke();
    }
}

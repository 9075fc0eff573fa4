using Orvane.Analytics;
using Orvane.Enums;

namespace Orvane.DailyReward;

/// <summary>The seven days of the chain of each edition that has one, day n at index n - 1. Not saved.</summary>
public sealed class DayPrefabData : DataObject
{
    public required UserData userData { get; init; }

    public required IReadOnlyList<DayData> dayDatasTavrin { get; init; }

    public required IReadOnlyList<DayData> dayDatasPellidor { get; init; }

    /// <exception cref="ArgumentOutOfRangeException">The edition has no daily reward.</exception>
    public IReadOnlyList<DayData> DayPrefabDatas => userData.GameType switch
    {
        GameType.Tavrin => dayDatasTavrin,
        GameType.Pellidor => dayDatasPellidor,
        var other => throw new ArgumentOutOfRangeException(nameof(userData), other, "This edition has no daily reward."),
    };
}

using Orvane.Engine.Graphics;
using Orvane.Enums;

namespace Orvane.DailyReward;

/// <summary>One reward of a day: gold coins, power-ups, or minutes of unlimited lives.</summary>
public sealed record Reward
{
    public required DailyRewardType dailyRewardType { get; init; }

    public required int count { get; init; }

    /// <summary>What the day's card shows.</summary>
    public required Sprite icon { get; init; }
}

/// <summary>One day of the chain: its card's caption and what it gives.</summary>
public sealed record DayData
{
    public required string dayText { get; init; }

    public required IReadOnlyList<Reward> rewards { get; init; }
}

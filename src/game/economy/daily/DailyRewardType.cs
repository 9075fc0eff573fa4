namespace Orvane.Enums;

/// <summary>What one reward of a day of the daily chain gives.</summary>
public enum DailyRewardType
{
    Coin = 0,
    Hint = 1,
    Freeze = 2,

    /// <summary>Minutes of unlimited lives.</summary>
    Life = 3,

    /// <summary>Shown on a card, and gives nothing.</summary>
    AmazingChest = 4,
}

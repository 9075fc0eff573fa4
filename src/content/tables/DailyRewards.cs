/*
 * Builds the daily reward calendars of two editions and the set of pictures their cards are drawn
 * with. Each calendar is filled once, when the class is first used, by Day, which turns type and
 * count pairs into rewards through Reward, and Reward picks the icon. GameData hands both
 * calendars to one DayPrefabData, whichever edition runs, and calls Images for the card pictures.
 */
using Orvane.Content.Art;
using Orvane.DailyReward;
using Orvane.Enums;

namespace Orvane.Content;

/// <summary>The seven days of the daily reward of each edition, and the pictures of their cards.</summary>
public static class DailyRewards
{
    /// <summary>
    /// Over the week this gives 600 gold, 4 hints and 5 freezes; the chest comes only on day 7.
    /// </summary>
    public static IReadOnlyList<DayData> Pellidor { get; } =
    [
        Day(1, (DailyRewardType.Coin, 50)),
        Day(2, (DailyRewardType.Hint, 1)),
        Day(3, (DailyRewardType.Coin, 100), (DailyRewardType.Freeze, 1)),
        Day(4, (DailyRewardType.Life, 30)),
        Day(5, (DailyRewardType.Coin, 150), (DailyRewardType.Hint, 1)),
        Day(6, (DailyRewardType.Freeze, 2), (DailyRewardType.Life, 60)),
        Day(
            7, (DailyRewardType.Coin, 300), (DailyRewardType.Hint, 2), (DailyRewardType.Freeze, 2),
            (DailyRewardType.AmazingChest, 1)),
    ];

    /// <summary>
    /// Richer in gold than the other calendar, 760 over the week, with the totals of hints and
    /// freezes swapped: 5 and 4.
    /// </summary>
    public static IReadOnlyList<DayData> Tavrin { get; } =
    [
        Day(1, (DailyRewardType.Coin, 60)),
        Day(2, (DailyRewardType.Freeze, 1)),
        Day(3, (DailyRewardType.Coin, 120), (DailyRewardType.Hint, 1)),
        Day(4, (DailyRewardType.Life, 30)),
        Day(5, (DailyRewardType.Coin, 180), (DailyRewardType.Freeze, 1)),
        Day(6, (DailyRewardType.Hint, 2), (DailyRewardType.Life, 60)),
        Day(
            7, (DailyRewardType.Coin, 400), (DailyRewardType.Hint, 2), (DailyRewardType.Freeze, 2),
            (DailyRewardType.AmazingChest, 1)),
    ];

    /// <summary>
    /// The last arm serves AmazingChest and also catches any type without an arm of its own, so a
    /// new type would show the chest picture instead of failing.
    /// </summary>
    public static Reward Reward(DailyRewardType type, int count) => new()
    {
        dailyRewardType = type,
        count = count,
        icon = Pictures.Get(type switch
        {
            DailyRewardType.Coin => "icons/gold",
            DailyRewardType.Hint => "icons/hint",
            DailyRewardType.Freeze => "icons/freeze",
            DailyRewardType.Life => "icons/unlimited-lives",
            _ => "chests/amazing-closed",
        }),
    };

    /// <summary>
    /// Fills both editions' fields at once. They share the tick and the lock; only the card
    /// backgrounds differ.
    /// </summary>
    public static DailyRewardImageData Images(string name, Analytics.UserData userData) => new()
    {
        Name = name,
        userData = userData,
        fieldButtonIconEnableTavrin = Pictures.Get("icons/tick"),
        fieldButtonIconDisableTavrin = Pictures.Get("icons/lock"),
        dayCarBgEnableTavrin = Pictures.Get("daily/card-tavrin-on"),
        dayCarBgDisableTavrin = Pictures.Get("daily/card-tavrin-off"),
        daySevenCarBgEnableTavrin = Pictures.Get("daily/card-seven-tavrin-on"),
        daySevenCarBgDisableTavrin = Pictures.Get("daily/card-seven-tavrin-off"),
        fieldButtonIconEnablePellidor = Pictures.Get("icons/tick"),
        fieldButtonIconDisablePellidor = Pictures.Get("icons/lock"),
        dayCarBgEnablePellidor = Pictures.Get("daily/card-pellidor-on"),
        dayCarBgDisablePellidor = Pictures.Get("daily/card-pellidor-off"),
        daySevenCarBgEnablePellidor = Pictures.Get("daily/card-seven-pellidor-on"),
        daySevenCarBgDisablePellidor = Pictures.Get("daily/card-seven-pellidor-off"),
    };

    /// <summary>
    /// The number goes only into the text, so it must be kept in step with the entry's place in the
    /// list. Day(3, ...) with coins and a freeze gives "Day 3" and two rewards, in the order
    /// written.
    /// </summary>
    private static DayData Day(int day, params (DailyRewardType Type, int Count)[] rewards) => new()
    {
        dayText = $"Day {day}",
        rewards = [.. rewards.Select(static reward => Reward(reward.Type, reward.Count))],
    };
}

/*
 * Holds the prize wheel's fixed list of eight slices, built once through Slice, which GameData
 * passes on to WheelDatas.
 */
using Orvane.Content.Art;
using Orvane.UI.SpinWheel;

namespace Orvane.Content;

/// <summary>The prize wheel's slices, clockwise from the one that starts under the pointer.</summary>
public static class WheelSlices
{
    /// <summary>
    /// The order is the layout, so moving a line moves its slice. The losing slice carries an
    /// amount of 0.
    /// </summary>
    public static IReadOnlyList<WheelData> All { get; } =
    [
        Slice(RewardType.Gold, "icons/gold", "Gold", 100),
        Slice(RewardType.Hint, "icons/hint", "Hint", 1),
        Slice(RewardType.UnlimitedLives, "icons/unlimited-lives", "Minutes", 15),
        Slice(RewardType.FreezeTime, "icons/freeze", "Freeze", 1),
        Slice(RewardType.Fail, "icons/broken-heart", "No luck", 0),
        Slice(RewardType.Magnet, "icons/magnet", "Magnet", 1),
        Slice(RewardType.QuadBoost, "icons/all-boosters", "Boosters", 1),
        Slice(RewardType.ExtraTime, "icons/extra-time", "Time", 1),
    ];

    /// <summary>
    /// The icon member is spelled with a dotless ı, and an ordinary i would not compile.
    /// </summary>
    private static WheelData Slice(RewardType type, string icon, string label, int amount) => new()
    {
        rewardType = type,
        ıcon = Pictures.Get(icon),
        label = label,
        amount = amount,
    };
}

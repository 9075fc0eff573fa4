using System.Runtime.CompilerServices;
using Orvane.UI;

namespace Orvane.Content;

/// <summary>The key of every popup. Keys hold no state, so worlds share them.</summary>
public static class PopupKeys
{
    public static Popup NoInternet { get; } = Key();

    public static Popup SaveFailed { get; } = Key();

    public static Popup DisableTouch { get; } = Key();

    public static Popup LevelClear { get; } = Key();

    public static Popup UnlockedToys { get; } = Key();

    public static Popup ClaimStar { get; } = Key();

    public static Popup OldClaimStar { get; } = Key();

    public static Popup PiggyBankAnimation { get; } = Key();

    public static Popup PiggyBank { get; } = Key();

    public static Popup PowerUpChoice { get; } = Key();

    public static Popup StarChestOpen { get; } = Key();

    public static Popup LevelChestOpen { get; } = Key();

    public static Popup Pause { get; } = Key();

    public static Popup ChestRewardClaim { get; } = Key();

    private static Popup Key([CallerMemberName] string name = "") => new() { Name = name };
}

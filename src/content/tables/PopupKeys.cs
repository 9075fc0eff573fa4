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

    /// <summary>The power-up choice before a level started from the main menu; the one above is the in-game one.</summary>
    public static Popup PowerUpChoicePreGame { get; } = Key();

    public static Popup BuyHint { get; } = Key();

    public static Popup BuyFreezeTime { get; } = Key();

    public static Popup BuyMagnet { get; } = Key();

    public static Popup BuyExtraTime { get; } = Key();

    public static Popup Shop { get; } = Key();

    /// <summary>Lists what a taken product gave.</summary>
    public static Popup ProductRewards { get; } = Key();

    /// <summary>One limited-time offer in full.</summary>
    public static Popup Bundle { get; } = Key();

    public static Popup StarChestOpen { get; } = Key();

    public static Popup LevelChestOpen { get; } = Key();

    /// <summary>The chest popups that the menu's chest widgets open; the two above are the end of a level's.</summary>
    public static Popup MenuStarChestOpen { get; } = Key();

    public static Popup MenuLevelChestOpen { get; } = Key();

    public static Popup TimeIsUp { get; } = Key();

    public static Popup Failed { get; } = Key();

    public static Popup OutOfBoxes { get; } = Key();

    public static Popup SecondThought { get; } = Key();
    public static Popup Settings { get; } = Key();

    public static Popup AvatarSelection { get; } = Key();

    /// <summary>The first run's policy popups, which live in the policy scene.</summary>
    public static Popup PolicyPellidor { get; } = Key();

    public static Popup PolicyTavrin { get; } = Key();

    public static Popup AdmostConsent { get; } = Key();

    public static Popup RateUs { get; } = Key();

    /// <summary>Opened by the plus beside the lives while some are left.</summary>
    public static Popup Life { get; } = Key();

    /// <summary>Opened when no life is left.</summary>
    public static Popup LifeExtended { get; } = Key();


    public static Popup Pause { get; } = Key();

    public static Popup ChestRewardClaim { get; } = Key();

    public static Popup DailyReward { get; } = Key();

    /// <summary>Today's rewards, over the daily reward's list.</summary>
    public static Popup DailyRewardCollect { get; } = Key();

    public static Popup SpinWheel { get; } = Key();

    /// <summary>Tells the player that the invitation waits on the clipboard.</summary>
    public static Popup InviteShared { get; } = Key();

    private static Popup Key([CallerMemberName] string name = "") => new() { Name = name };
}

/*
 * Holds the reminder texts in three tables and picks one at random from the table that fits the
 * occasion. The daily and life tables contain the product name of the current world's device, so
 * each is built when first read and then kept in a WorldLocal. The gold table names no product and
 * is built once with the class. The three GetRandom methods all draw through Pick, which uses the
 * current world's random source.
 */
namespace Orvane.Notifications;

/// <summary>The texts of the reminders. Those that name the game take its product name.</summary>
public static class NotificationContent
{
    /// <summary>
    /// Null means not built yet; the property fills it at its first read. A plain static array
    /// would carry one world's product name into the next. Once built, a table keeps the name that
    /// it was built with.
    /// </summary>
    private static readonly WorldLocal<NotificationMessage[]?> LifeTable = new(null);
    private static readonly WorldLocal<NotificationMessage[]?> CommonTable = new(null);

    /// <summary>For the daily reminders.</summary>
    public static IReadOnlyList<NotificationMessage> CommonMessages => CommonTable.Value ??=
    [
        new("The war started! 👑👑", "Join the battle to earn hundreds of coin!"),
        new("Do you want to challenge yourself? 👑🥇👑🥇", "Come and show yourself!"),
        new("Special offer for you! 🍅🍌🍒🍓🍈🍍", "This is only for you!"),
        new("More game more gifts! 💎💰💎💰💎💰", "Come and open chests for gifts!"),
        new("Your opponent has invited you to a duel! 💯💯", "Your opponent has invited you to a duel!"),
        new("Are you genius? 🍬🍭🍬🍭🍬🍭", "Come and show yourself"),
        new("Your rank is passed by Dax Wrenfield! 👑👑👑", "Come and pass him!"),
        new("Don't miss it! 🍉🍋🍎🍐🍑🍏", "Be fast and get your daily gift before it expires! So sad if you missed it!"),
        new("Come and see your offer! 🎉🎁🎉🎁", "We are making you a BIG OFFER you can't refuse!"),
        new("Great pack for you! 💎💎💎", "This is the perfect pack for what you need, trust us!"),
        new("Come back! 👑👑👑👑👑👑", "Check the online battle leaderboard to see if you've won any prizes!"),
        new("Battle Time! 🥇🥇🥇🥇🥇🥇", "Let's match more and win battle!"),
        new("Good news! 💎💰🎁💎💰🎁💎💰🎁", "Object pack is ready!"),
        new(World.Current.Device.ProductName + " 🥇👑 🥇👑", "Your ranking has been surpassed. Come to challenge the game!"),
        new("Relaxing can help you sleep better 💤", "Let's chill your brain 🧠"),
        new("Solving puzzles boosts your brain! ", "Can you break your best score today? 🧠"),
        new("How many people play " + World.Current.Device.ProductName + "? ", "👫"),
        new("Chest Madness is on!", "Come and play to win the Chest Prize!"),
        new("It's relaxing time now.", "Let's go! 🎉"),
        new("Hi, Are you free now?", "Your favourite tiles are waiting for you! 🍄🍫🍊"),
        new("Star Chest stared!", "Collect stars to get rewards. 💰🌟"),
    ];

    /// <summary>For the shop's free gold, once it can be taken again.</summary>
    public static IReadOnlyList<NotificationMessage> GoldMessages { get; } =
    [
        new("Reward 🥇🥇🥇", "Get your daily reward!"),
        new("Daily rewards! 🎁🎁🎁", "Last chance to claim your daily rewards!"),
        new("Get your free coins! 💰 💰 💰", "We just sent you free coins! Don't tell anyone :)"),
        new("Good news! 🎉🎉🎉", "Your reward is ready!"),
    ];

    /// <summary>For a full set of lives.</summary>
    public static IReadOnlyList<NotificationMessage> LifeMessages => LifeTable.Value ??=
    [
        new("Lives is full! 💚💛", "You lives is full."),
        new("Lives refilled!! 💜💙 💚💛", "Now you can back to matching objects!"),
        new(World.Current.Device.ProductName + " 💜💙 💚💛", "Your lives are full! It's time to play!"),
    ];

    /// <summary>
    /// The first call in a world also builds the table, so World.Current must be set by then. The
    /// same holds for the life messages.
    /// </summary>
    public static NotificationMessage GetRandomCommonMessage() => Pick(CommonMessages);

    /// <summary>
    /// The table needs no world, but the draw does, as the random source belongs to it.
    /// </summary>
    public static NotificationMessage GetRandomGoldMessage() => Pick(GoldMessages);

    public static NotificationMessage GetRandomLifeMessage() => Pick(LifeMessages);

    /// <summary>
    /// Valid indexes end one below Count: the four gold messages have 0 to 3. A table therefore
    /// needs at least one entry, while adding or removing others needs no change here. Draws do not
    /// depend on earlier ones, so the same message can come twice in a row.
    /// </summary>
    private static NotificationMessage Pick(IReadOnlyList<NotificationMessage> table) =>
        table[World.Current.Random.Range(0, table.Count)];
}

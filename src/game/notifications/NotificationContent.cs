namespace Orvane.Notifications;

/// <summary>The texts of the reminders. Those that name the game take its product name.</summary>
public static class NotificationContent
{
    private static readonly WorldLocal<NotificationMessage[]?> LifeTable = new(null);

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

    public static NotificationMessage GetRandomGoldMessage() => Pick(GoldMessages);

    public static NotificationMessage GetRandomLifeMessage() => Pick(LifeMessages);

    private static NotificationMessage Pick(IReadOnlyList<NotificationMessage> table) =>
        table[World.Current.Random.Range(0, table.Count)];
}

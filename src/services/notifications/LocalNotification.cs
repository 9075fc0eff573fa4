namespace Orvane.Services;

/// <summary>One planned notification.</summary>
/// <param name="Channel">The id of the channel it is shown on.</param>
/// <param name="SmallIcon">The name of the icon shipped with the game.</param>
/// <param name="FireTime">When it is shown, in the device's local time.</param>
/// <param name="Style">How the text is laid out: 2 shows it whole however long it is.</param>
/// <param name="GroupAlertBehaviour">Which notifications of a group sound: 0 all of them.</param>
public sealed record LocalNotification(
    string Channel, string Title, string Text, string SmallIcon, DateTimeOffset FireTime, int Style = 0, int GroupAlertBehaviour = 0);

namespace Orvane.Services;

/// <summary>One planned notification.</summary>
/// <param name="Channel">The id of the channel it is shown on.</param>
/// <param name="SmallIcon">The name of the icon shipped with the game.</param>
/// <param name="FireTime">When it is shown, in the device's local time.</param>
public sealed record LocalNotification(string Channel, string Title, string Text, string SmallIcon, DateTimeOffset FireTime);

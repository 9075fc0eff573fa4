namespace Orvane.Services;

/// <summary>The notification through which the player opened the game.</summary>
/// <param name="Id">The number the device gave it when it was planned.</param>
public sealed record OpenedNotification(int Id, string Channel, string Title);

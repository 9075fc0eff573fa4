namespace Orvane.Services;

/// <summary>The device's local notifications: shown at their time while the game is in the background.</summary>
public interface ILocalNotifications
{
    /// <summary>Registering a channel again changes nothing.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Plans one notification; nothing is shown before its time.</summary>
    void Schedule(LocalNotification notification);

    /// <summary>The notification that the player opened the game with, if they did.</summary>
    OpenedNotification? GetLastNotificationIntent();

    /// <summary>Withdraws every notification of the game: those still planned, and those on show.</summary>
    void CancelAll();
}

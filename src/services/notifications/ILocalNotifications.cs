namespace Orvane.Services;

/// <summary>The device's local notifications: shown at their time while the game is in the background.</summary>
public interface ILocalNotifications
{
    /// <summary>Plans one notification; nothing is shown before its time.</summary>
    void Schedule(LocalNotification notification);
}

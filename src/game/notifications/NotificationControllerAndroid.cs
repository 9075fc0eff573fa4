using Orvane.Services;

namespace Orvane.Notifications;

/// <summary>Plans the game's reminders with the device's local notifications.</summary>
public static class NotificationControllerAndroid
{
    public const string ChannelId = "id_notif";

    public const string SmallIcon = "icon_0";

    private const int MorningHour = 8;

    /// <summary>Plans one reminder, <paramref name="delayTime"/> seconds from now, kept out of the night.</summary>
    /// <param name="isRepeatable">Repeating reminders are not planned by this game yet, and are refused.</param>
    public static void CreateNotification(NotificationMessage message, int delayTime, bool isRepeatable)
    {
        if (isRepeatable)
            throw new NotSupportedException("Repeating reminders are not planned yet.");

        var now = World.Current.Time.Clock.GetLocalNow();
        var notification = new LocalNotification(
            ChannelId, message.Title, message.Text, SmallIcon, now.AddSeconds(CheckAndChangeNotificationTime(delayTime)));
        Log.Info("Notification created");
        Outside.Services.Notifications.Schedule(notification);
        Log.Info("Notification send");
    }

    /// <summary>A reminder that would come between midnight and 08:00 comes at 08:00 and the same minutes instead.</summary>
    public static int CheckAndChangeNotificationTime(int delayTime)
    {
        var clock = World.Current.Time.Clock;
        int hour = TimeZoneInfo.ConvertTime(clock.GetLocalNow().AddSeconds(delayTime), clock.LocalTimeZone).Hour;
        return hour < MorningHour ? delayTime - (hour * 3600) + (MorningHour * 3600) : delayTime;
    }
}

using Orvane.Helpers;
using Orvane.Services;

namespace Orvane.Notifications;

/// <summary>
/// Plans the game's reminders with the device's local notifications while the game is in the background, and withdraws
/// them all as soon as it is in front again.
/// </summary>
public sealed class NotificationControllerAndroid : Singleton<NotificationControllerAndroid>
{
    public const string ChannelId = "id_notif";

    public const string SmallIcon = "icon_0";

    /// <summary>The text shown whole.</summary>
    public const int BigTextStyle = 2;

    /// <summary>Every notification of a group sounds.</summary>
    public const int GroupAlertAll = 0;

    private const int MorningHour = 8;
    private const int SecondsInDay = 86400;
    private const int OnePm = 46800;
    private const int FivePm = 61200;
    private const int NinePm = 75600;

    private NotificationChannel _channel = null!;

    private static ILocalNotifications Notifications => Outside.Services.Notifications;

    /// <summary>Plans one reminder, <paramref name="delayTime"/> seconds from now, kept out of the night.</summary>
    /// <param name="isRepeatable">Also plans two more, with texts of their own, one and two days later.</param>
    public static void CreateNotification(NotificationMessage message, int delayTime, bool isRepeatable)
    {
        var now = World.Current.Time.Clock.GetLocalNow();
        var notification = Build(message, now.AddSeconds(CheckAndChangeNotificationTime(delayTime)));
        if (isRepeatable)
        {
            var due = now.AddSeconds(delayTime);
            Notifications.Schedule(Build(NotificationContent.GetRandomCommonMessage(), due.AddDays(1)));
            Notifications.Schedule(Build(NotificationContent.GetRandomCommonMessage(), due.AddDays(2)));
        }

        Log.Info("Notification created");
        Notifications.Schedule(notification);
        Log.Info("Notification send");
    }

    /// <summary>A reminder that would come between midnight and 08:00 comes at 08:00 and the same minutes instead.</summary>
    public static int CheckAndChangeNotificationTime(int delayTime)
    {
        var clock = World.Current.Time.Clock;
        int hour = TimeZoneInfo.ConvertTime(clock.GetLocalNow().AddSeconds(delayTime), clock.LocalTimeZone).Hour;
        return hour < MorningHour ? delayTime - (hour * 3600) + (MorningHour * 3600) : delayTime;
    }

    public static void GenerateNotificationAt1Pm() => PlanDaily(OnePm);

    public static void GenerateNotificationAt5Pm() => PlanDaily(FivePm);

    public static void GenerateNotificationAt9Pm() => PlanDaily(NinePm);

    protected override void OnStart()
    {
        _channel = new NotificationChannel(
            ChannelId,
            "Zembric Channel",
            "Generic notifications",
            Importance: 4,
            CanBypassDnd: false,
            CanShowBadge: true,
            EnableLights: true,
            EnableVibration: true,
            LockScreenVisibility: 1);
        Notifications.RegisterChannel(_channel);
        Log.Info("Channel created");
        WithdrawAll(isResume: false);
    }

    /// <summary>The economy plans its own reminders in the same moment.</summary>
    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
        {
            WithdrawAll(isResume: true);
            return;
        }

        if (NotificationTimeController.TryGetInstance(out var times) && times.IsFrequentlyNotifications())
        {
            GenerateNotificationAt5Pm();
            GenerateNotificationAt1Pm();
        }

        GenerateNotificationAt9Pm();
    }

    private static LocalNotification Build(NotificationMessage message, DateTimeOffset fireTime) =>
        new(ChannelId, message.Title, message.Text, SmallIcon, fireTime, BigTextStyle, GroupAlertAll);

    /// <summary>A reminder planned at its very second goes to the next day.</summary>
    private static void PlanDaily(int targetSecond)
    {
        int now = (int)World.Current.Time.Clock.GetLocalNow().TimeOfDay.TotalSeconds;
        int delay = now < targetSecond ? targetSecond - now : targetSecond + SecondsInDay - now;
        CreateNotification(NotificationContent.GetRandomCommonMessage(), delay, true);
    }

    private static void WithdrawAll(bool isResume)
    {
        if (Notifications.GetLastNotificationIntent() is { } opened)
            Log.Info($"Notification Receiver: {opened.Id} : {opened.Channel} : {opened.Title}");
        if (isResume)
            Log.Info("Notification get last notifications");
        Notifications.CancelAll();
    }
}

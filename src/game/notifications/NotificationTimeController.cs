using System.Globalization;
using Orvane.Helpers;
using Orvane.RemoteConfig;

namespace Orvane.Notifications;

/// <summary>Tells whether the player is still in the first days after the first launch, when reminders come oftener.</summary>
public sealed class NotificationTimeController : Singleton<NotificationTimeController>
{
    public required TimeLoggerForNotification timeLoggerForNotification { get; init; }

    public required RemoteGameData remoteGameData { get; init; }

    public bool IsFrequentlyNotifications()
    {
        double days = (Time.UtcNow - timeLoggerForNotification.FirstOpenTime).TotalDays;
        Log.Info("Time diff " + days.ToString(CultureInfo.InvariantCulture));
        return days < remoteGameData.FrequentlyNotificationPeriod;
    }

    /// <summary>The first launch is written once for the install.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance == this && !timeLoggerForNotification.IsSavedFirstOpenTime)
            timeLoggerForNotification.FirstOpenTime = Time.UtcNow;
    }
}

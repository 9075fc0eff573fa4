/*
 * Creates the scene objects that carry the outside services and the timing of reminders, passing
 * in the game data that they need.
 */
using Orvane.Analytics;
using Orvane.Notifications;

namespace Orvane.Content.Scenes;

/// <summary>The social SDK, the game analytics, the life-cycle reports and the reminders, each once a run.</summary>
public static class ServiceManagers
{
    /// <summary>
    /// Nothing guards against a second call, which would create a second set of objects.
    /// </summary>
    public static void AddTo(Scene scene, GameData data)
    {
        scene.Create("FacebookInit").Add(new FacebookInit());
        scene.Create("GAInit").Add(new GAInit { abTestData = data.ABTestData });
        scene.Create("TimeController").Add(new TimeController());

        var notifications = scene.Create("Notifications");
        notifications.Add(new NotificationTimeController
        {
            timeLoggerForNotification = data.TimeLoggerForNotification,
            remoteGameData = data.RemoteGameData,
        });
        // Both platforms' components are added whatever the device; no choice is made here.
        notifications.Add(new NotificationControllerAndroid());
        notifications.Add(new IosNotification());
    }
}

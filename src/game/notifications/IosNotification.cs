using Orvane.Helpers;

namespace Orvane.Notifications;

/// <summary>Stands where the other mobile platform's reminders would be planned; this build plans them all the one way.</summary>
public sealed class IosNotification : Singleton<IosNotification>;

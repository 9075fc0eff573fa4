namespace Orvane.Services;

/// <summary>A kind of notification, which the player can silence on its own in the device's settings.</summary>
/// <param name="Name">What the device's settings show.</param>
/// <param name="Importance">From 0, never shown, to 4, heads-up.</param>
/// <param name="LockScreenVisibility">1 shows the whole notification on the lock screen.</param>
public sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    int Importance,
    bool CanBypassDnd,
    bool CanShowBadge,
    bool EnableLights,
    bool EnableVibration,
    int LockScreenVisibility);

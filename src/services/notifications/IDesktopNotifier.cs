namespace Orvane.Services;

/// <summary>Brings a notification whose time has come before the player, on whatever thread it came due.</summary>
public interface IDesktopNotifier
{
    void Show(LocalNotification notification);

    /// <summary>Takes back from the desktop what this notifier has shown there, as the game comes back.</summary>
    void Withdraw();
}

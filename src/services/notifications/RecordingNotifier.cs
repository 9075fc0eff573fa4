namespace Orvane.Services;

/// <summary>Where there is no desktop, what would have been shown is kept.</summary>
public sealed class RecordingNotifier : IDesktopNotifier
{
    private readonly Lock _lock = new();
    private readonly List<LocalNotification> _shown = [];
    private readonly List<LocalNotification> _showing = [];

    /// <summary>Everything shown, withdrawn or not.</summary>
    public IReadOnlyList<LocalNotification> Shown
    {
        get
        {
            lock (_lock)
                return [.. _shown];
        }
    }

    /// <summary>What would still be on the desktop.</summary>
    public IReadOnlyList<LocalNotification> Showing
    {
        get
        {
            lock (_lock)
                return [.. _showing];
        }
    }

    public void Show(LocalNotification notification)
    {
        lock (_lock)
        {
            _shown.Add(notification);
            _showing.Add(notification);
        }
    }

    public void Withdraw()
    {
        lock (_lock)
            _showing.Clear();
    }
}

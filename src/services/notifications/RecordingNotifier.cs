namespace Orvane.Services;

/// <summary>Where there is no desktop, what would have been shown is kept.</summary>
public sealed class RecordingNotifier : IDesktopNotifier
{
    private readonly Lock _lock = new();
    private readonly List<LocalNotification> _shown = [];

    public IReadOnlyList<LocalNotification> Shown
    {
        get
        {
            lock (_lock)
                return [.. _shown];
        }
    }

    public void Show(LocalNotification notification)
    {
        lock (_lock)
            _shown.Add(notification);
    }
}

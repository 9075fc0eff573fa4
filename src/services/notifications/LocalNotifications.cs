namespace Orvane.Services;

/// <summary>
/// Notifications kept for the run: those planned wait until <see cref="ShowDue"/> finds their time come, and then go to
/// the desktop's notifier. All that happens is also written to a journal of its own, so that it can be read afterwards.
/// </summary>
public sealed class LocalNotifications(JsonLinesFile journal, TimeProvider clock, IDesktopNotifier notifier)
    : ILocalNotifications
{
    private readonly Lock _lock = new();

    // Held while notifications go to the desktop or are taken back, so that none shown as the game comes back stays.
    private readonly Lock _desktop = new();
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<LocalNotification> _scheduled = [];
    private readonly List<LocalNotification> _displayed = [];

    public IReadOnlyCollection<NotificationChannel> Channels
    {
        get
        {
            lock (_lock)
                return [.. _channels.Values];
        }
    }

    /// <summary>What is planned and not yet shown, in the order in which it was planned.</summary>
    public IReadOnlyList<LocalNotification> Scheduled
    {
        get
        {
            lock (_lock)
                return [.. _scheduled];
        }
    }

    /// <summary>What has been shown since the last time the game withdrew its notifications.</summary>
    public IReadOnlyList<LocalNotification> Displayed
    {
        get
        {
            lock (_lock)
                return [.. _displayed];
        }
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        lock (_lock)
            _channels[channel.Id] = channel;
    }

    public void Schedule(LocalNotification notification)
    {
        lock (_lock)
            _scheduled.Add(notification);
        journal.Append(notification);
    }

    /// <summary>A desktop is never opened through a notification.</summary>
    public OpenedNotification? GetLastNotificationIntent() => null;

    /// <summary>
    /// Forgets what is planned and takes back what is shown. The desktop is told on a worker, after any notification
    /// that is on its way to it.
    /// </summary>
    public void CancelAll()
    {
        int withdrawn;
        lock (_lock)
        {
            withdrawn = _scheduled.Count + _displayed.Count;
            _scheduled.Clear();
            _displayed.Clear();
        }

        if (withdrawn == 0)
            return;

        journal.Append(new { Cancelled = withdrawn });
        _ = Task.Run(() =>
        {
            lock (_desktop)
                notifier.Withdraw();
        });
    }

    /// <summary>Shows, in the order of their times, every planned notification whose time has come.</summary>
    public void ShowDue()
    {
        lock (_desktop)
        {
            var now = clock.GetUtcNow();
            List<LocalNotification> due;
            lock (_lock)
            {
                due = [.. _scheduled.Where(notification => notification.FireTime <= now).OrderBy(static n => n.FireTime)];
                _scheduled.RemoveAll(notification => notification.FireTime <= now);
                _displayed.AddRange(due);
            }

            foreach (var notification in due)
            {
                journal.Append(new { Shown = notification.Title });
                notifier.Show(notification);
            }
        }
    }
}

namespace Orvane.Services;

/// <summary>
/// A desktop shows no notifications. What the game plans is kept for the run and written to a journal of its own, so
/// that it can be read afterwards.
/// </summary>
public sealed class LocalNotifications(JsonLinesFile journal) : ILocalNotifications
{
    private readonly Lock _lock = new();
    private readonly List<LocalNotification> _scheduled = [];

    /// <summary>Everything planned in this run, in order.</summary>
    public IReadOnlyList<LocalNotification> Scheduled
    {
        get
        {
            lock (_lock)
                return [.. _scheduled];
        }
    }

    public void Schedule(LocalNotification notification)
    {
        lock (_lock)
            _scheduled.Add(notification);
        journal.Append(notification);
    }
}

/*
 * Passes each link from Receive to the current listeners, or keeps it until one subscribes and
 * takes the backlog.
 */
namespace Orvane.Services;

/// <summary>Hands on the links that the program is given.</summary>
public sealed class DeepLinks : IDeepLinks
{
    private readonly Lock _lock = new();
    private readonly List<Uri> _waiting = [];
    private Action<Uri>? _listeners;

    public event Action<Uri>? LinkReceived
    {
        add
        {
            List<Uri> waiting;
            lock (_lock)
            {
                _listeners += value;
                waiting = [.. _waiting];
                _waiting.Clear();
            }

            // Runs outside the lock, so a slow listener does not hold up other threads.
            waiting.ForEach(link => value?.Invoke(link));
        }
        remove
        {
            lock (_lock)
                _listeners -= value;
        }
    }

    public void Receive(Uri link)
    {
        Action<Uri>? listeners;
        lock (_lock)
        {
            // Checking and queuing under one lock keeps a link from falling between a listener's
            // registration and its copy of the backlog.
            listeners = _listeners;
            if (listeners is null)
                _waiting.Add(link);
        }

        listeners?.Invoke(link);
    }
}

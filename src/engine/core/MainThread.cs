using System.Collections.Concurrent;

namespace Orvane.Engine;

/// <summary>The way back from other threads. What is handed in runs at the beginning of a frame.</summary>
public sealed class MainThread(Faults faults, bool waitsForWorkers)
{
    private readonly ConcurrentQueue<Action> _posted = new();

    /// <summary>Runs an action in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Hands a task to <paramref name="then"/> in the first frame after it has ended, well or badly.</summary>
    public void When<TTask>(TTask task, Action<TTask> then)
        where TTask : Task
    {
        if (waitsForWorkers)
        {
            Post(() =>
            {
                Task.WaitAny(task);
                then(task);
            });
        }
        else
        {
            task.ContinueWith(
                _ => Post(() => then(task)),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
        }
    }

    internal void RunPosted()
    {
        // What these actions post in their turn waits for the next frame.
        for (int due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
            faults.Guard(action);
    }
}

namespace Orvane.LeaderBoard;

/// <summary>
/// Sends one install's writes in the order in which they were made. Each goes out once the one before has ended,
/// well or badly, so that an older write never lands after a newer one.
/// </summary>
internal sealed class WriteQueue
{
    private Task _last = Task.CompletedTask;

    /// <summary>Ends when every write sent so far has ended.</summary>
    public Task Sent => _last;

    /// <param name="write">Called away from the main thread: it must not touch the game.</param>
    public Task<T> Then<T>(Func<Task<T>> write)
    {
        var next = _last.ContinueWith(_ => write(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default).Unwrap();
        _last = next;
        return next;
    }

    /// <inheritdoc cref="Then{T}"/>
    public Task Then(Func<Task> write)
    {
        var next = _last.ContinueWith(_ => write(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default).Unwrap();
        _last = next;
        return next;
    }
}

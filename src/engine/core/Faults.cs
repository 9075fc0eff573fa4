namespace Orvane.Engine;

/// <summary>
/// Keeps an exception in one callback from ending the frame: it is logged, and the next callback runs.
/// </summary>
public sealed class Faults(Logger logger)
{
    /// <summary>Raised for every exception that was contained. Test hosts fail the run on it.</summary>
    public event Action<Exception>? Raised;

    public void Guard(Action callback) => Guard(callback, static call => call());

    /// <summary>
    /// Guards a callback that takes its state as an argument, so that it need not allocate a closure.
    /// </summary>
    public void Guard<TState>(TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Report(exception);
        }
    }

    public void Report(Exception exception)
    {
        logger.Write(LogLevel.Error, exception.ToString());
        Raised?.Invoke(exception);
    }
}

namespace Orvane.Engine;

/// <summary>
/// An event with two kinds of handler: those bound when a scene is assembled, which stay for good and run first,
/// and listeners that come and go while the game runs.
/// </summary>
public class Signal
{
    private Action? _bound;
    private Action? _listeners;

    public void Bind(Action handler) => _bound += handler;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    /// <summary>Runs the handlers as they stand now; what they add or remove counts from the next time.</summary>
    public void Raise() => (_bound + _listeners)?.Invoke();
}

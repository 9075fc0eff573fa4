/*
 * Journals game events, tells listeners when initialization is done, and measures time with keyed
 * timers. A timer runs from StartTimer, may be paused and resumed, and is removed by StopTimer,
 * which returns its milliseconds.
 */
namespace Orvane.Services;

/// <summary>The service keeps its events in a journal, and has no remote configuration to give.</summary>
public sealed class GameAnalyticsFile(JsonLinesFile file, TimeProvider clock) : IGameAnalytics
{
    /// <summary>
    /// Started is the timestamp of the current run, or -1 while paused; Gathered holds the clock
    /// ticks of the runs before it.
    /// </summary>
    private readonly Dictionary<string, (long Started, long Gathered)> _timers = [];
    private readonly Lock _lock = new();
    private Action? _configsUpdated;
    private bool _isInitialized;

    public event Action? RemoteConfigsUpdated
    {
        add
        {
            lock (_lock)
            {
                // Adding and checking the flag under one lock means that a listener racing with
                // Initialize is called once, neither missed nor called twice.
                _configsUpdated += value;
                if (_isInitialized && value is not null)
                    Task.Run(value);
            }
        }
        remove
        {
            lock (_lock)
                _configsUpdated -= value;
        }
    }

    public void Initialize()
    {
        file.Append(new { Initialized = true });
        lock (_lock)
        {
            _isInitialized = true;
            // Listeners run on the thread pool, so they do not hold up the caller or run inside
            // its hold on the lock.
            if (_configsUpdated is { } listeners)
                Task.Run(listeners);
        }
    }

    public string GetRemoteConfigsValueAsString(string key, string defaultValue) => defaultValue;

    public string GetRemoteConfigsContentAsString() => "{}";

    public void DesignEvent(string name, int value) => file.Append(new { Design = name, Value = value });

    public void ProgressionEvent(ProgressionStatus status, string progression) =>
        file.Append(new { Progression = progression, Status = status.ToString() });

    public void AdEvent(AdAction action, AdType type, string sdk, string placement, long milliseconds = 0) =>
        file.Append(new
        {
            Ad = action.ToString(),
            Type = type.ToString(),
            Sdk = sdk,
            Placement = placement,
            Milliseconds = milliseconds,
        });

    /// <summary>
    /// Starting a key again discards the time it had gathered.
    /// </summary>
    public void StartTimer(string key) => _timers[key] = (clock.GetTimestamp(), 0);

    public void PauseTimer(string key)
    {
        // A paused timer is left alone, since counting from -1 would add a bogus span.
        if (_timers.TryGetValue(key, out var timer) && timer.Started >= 0)
            _timers[key] = (-1, timer.Gathered + Since(timer.Started));
    }

    public void ResumeTimer(string key)
    {
        if (_timers.TryGetValue(key, out var timer) && timer.Started < 0)
            _timers[key] = (clock.GetTimestamp(), timer.Gathered);
    }

    public long StopTimer(string key)
    {
        // An unknown or already stopped key gives 0.
        if (!_timers.Remove(key, out var timer))
            return 0;

        long ticks = timer.Gathered + (timer.Started >= 0 ? Since(timer.Started) : 0);
        // Multiplying first keeps the fraction of a second: 25 ticks at 10 a second give 2500,
        // where dividing first would give 2000.
        return ticks * 1000 / clock.TimestampFrequency;
    }

    private long Since(long started) => clock.GetTimestamp() - started;
}

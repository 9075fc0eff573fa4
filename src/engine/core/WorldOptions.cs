namespace Orvane.Engine;

/// <summary>What a host gives the world that it runs.</summary>
public sealed record WorldOptions
{
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required Screen Screen { get; init; }

    public required IDevice Device { get; init; }

    public required Action<LogEntry> LogSink { get; init; }

    /// <summary>
    /// Whether a frame first waits for the work that earlier frames sent to other threads. Results then arrive in
    /// the same frame on every run, whatever the speed of the machine.
    /// </summary>
    public bool WaitsForWorkers { get; init; }
}

using System.Diagnostics;

namespace Orvane.Workbench.Bench;

/// <summary>
/// The game's clock in a bench: the real one, less the time that the bench spends on its own work between frames,
/// so that the game sees the frames that it would have had without the bench. Where only memory counts, it may run
/// faster than the real one.
/// </summary>
internal sealed class BenchClock : TimeProvider
{
    private readonly Lock _gate = new();
    private readonly DateTimeOffset _startedAt = DateTimeOffset.UtcNow;
    private long _shownTicks;
    private long _realSince = Stopwatch.GetTimestamp();
    private double _speed = 1;
    private bool _isHeld;

    public override long TimestampFrequency => Stopwatch.Frequency;

    /// <summary>How many times as fast as the real clock it runs, while it is not held.</summary>
    public double Speed
    {
        get => _speed;
        set
        {
            lock (_gate)
            {
                Fold();
                _speed = value;
            }
        }
    }

    public override long GetTimestamp()
    {
        lock (_gate)
            return _shownTicks + Unfolded();
    }

    public override DateTimeOffset GetUtcNow() =>
        _startedAt + TimeSpan.FromSeconds((double)GetTimestamp() / Stopwatch.Frequency);

    /// <summary>Moves the clock on at once, as a player who puts the game aside for a while.</summary>
    public void Skip(TimeSpan time)
    {
        lock (_gate)
            _shownTicks += (long)(time.TotalSeconds * Stopwatch.Frequency);
    }

    /// <summary>Stops the clock until the result is disposed of.</summary>
    public Hold Stop()
    {
        lock (_gate)
        {
            Fold();
            _isHeld = true;
        }

        return new Hold(this);
    }

    private void Restart()
    {
        lock (_gate)
        {
            _realSince = Stopwatch.GetTimestamp();
            _isHeld = false;
        }
    }

    private long Unfolded() => _isHeld ? 0 : (long)((Stopwatch.GetTimestamp() - _realSince) * _speed);

    private void Fold()
    {
        _shownTicks += Unfolded();
        _realSince = Stopwatch.GetTimestamp();
    }

    public readonly struct Hold(BenchClock clock) : IDisposable
    {
        public void Dispose() => clock.Restart();
    }
}

namespace Orvane.Desktop.Window;

/// <summary>
/// Keeps the frame rate down. Frames are due at even steps, so neither a late wake-up nor time spent waiting for the
/// display lowers the rate; time lost in a slow frame is not made up.
/// </summary>
public sealed class FramePacer(TimeProvider clock)
{
    public const int HighestRate = 60;

    private readonly long _startedAt = clock.GetTimestamp();
    private TimeSpan _due;

    /// <summary>How long to rest after the frame that has just ended.</summary>
    /// <param name="wantedRate">Frames a second; 0 for as many as are allowed.</param>
    public TimeSpan TakeRest(int wantedRate)
    {
        int rate = wantedRate is > 0 and < HighestRate ? wantedRate : HighestRate;
        var now = clock.GetElapsedTime(_startedAt);
        _due += TimeSpan.FromSeconds(1) / rate;
        if (_due < now)
            _due = now;
        return _due - now;
    }
}

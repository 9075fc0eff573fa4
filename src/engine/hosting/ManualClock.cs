namespace Orvane.Engine.Hosting;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long _elapsedTicks;
    private long _dateTicks = start.UtcTicks;

    /// <summary>A clock that stands at noon on an ordinary Monday.</summary>
    public ManualClock()
        : this(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero))
    {
    }

    /// <summary>UTC unless it is set, so that a run is the same wherever the machine stands.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref _elapsedTicks);

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref _dateTicks), TimeSpan.Zero);

    public void Advance(TimeSpan time)
    {
        Interlocked.Add(ref _elapsedTicks, time.Ticks);
        Interlocked.Add(ref _dateTicks, time.Ticks);
    }

    /// <summary>Sets the date, as a player can in the system's settings. No time passes.</summary>
    public void SetDate(DateTimeOffset date) => Volatile.Write(ref _dateTicks, date.UtcTicks);
}

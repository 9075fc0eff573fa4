namespace Orvane.Engine;

/// <summary>
/// The two clocks of a world: game time, which has a scale and can stop, and real time. All in seconds.
/// </summary>
public sealed class GameTime(TimeProvider clock)
{
    /// <summary>The game time that one physics step covers.</summary>
    public const float StepSeconds = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never becomes a burst of steps.</summary>
    public const float LongestFrame = 0.1f;

    private readonly long _startedAt = clock.GetTimestamp();
    private double _unstepped;

    public TimeProvider Clock => clock;

    /// <summary>How fast game time runs; 0 stops it. A change counts from the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The number of the current frame, from 1.</summary>
    public long Frame { get; private set; }

    /// <summary>Game time at the beginning of this frame.</summary>
    public double Seconds { get; private set; }

    /// <summary>Real time at the beginning of this frame. It includes stalls and time spent minimised.</summary>
    public double RealSeconds { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public float Delta { get; private set; }

    /// <summary>The real time that this frame covers, at most <see cref="LongestFrame"/>.</summary>
    public float RealDelta { get; private set; }

    /// <summary>How far game time has gone from the last physics step towards the next, from 0 to 1.</summary>
    public float StepFraction => (float)(_unstepped / StepSeconds);

    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    /// <summary>The date and time in the clock's time zone.</summary>
    public DateTime Now => DateTime.SpecifyKind(clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public float DeltaOn(bool realTime) => realTime ? RealDelta : Delta;

    internal void BeginFrame()
    {
        double now = clock.GetElapsedTime(_startedAt).TotalSeconds;
        RealDelta = (float)Math.Min(now - RealSeconds, LongestFrame);
        RealSeconds = now;
        Delta = RealDelta * Scale;
        Seconds += Delta;
        _unstepped += Delta;
        Frame++;
    }

    /// <summary>Uses up the time of one physics step, if that much has gone by.</summary>
    internal bool TakeStep()
    {
        if (_unstepped < StepSeconds)
            return false;

        _unstepped -= StepSeconds;
        return true;
    }
}

namespace Orvane.Engine;

/// <summary>
/// What a <see cref="Routine"/> waits for before it goes on. It is a plain value and can be kept and reused.
/// </summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until the next physics step, its trigger and collision callbacks included, is over.</summary>
    public static Wait PhysicsStep => new() { Phase = FramePhase.PhysicsStep };

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = FramePhase.EndOfFrame };

    internal FramePhase Phase { get; private init; }

    internal float Duration { get; private init; }

    internal bool OnRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, OnRealTime = true };

    /// <summary>Until the condition holds; it is asked once a frame, from the next.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

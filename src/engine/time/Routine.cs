namespace Orvane.Engine;

/// <summary>
/// Work spread over frames, written as an iterator that yields what it waits for. It ends with its behaviour, and
/// when that behaviour's object is switched off.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _dueAt;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>Runs up to the next wait. A step that throws ends the routine.</summary>
    internal void Step(GameTime time)
    {
        bool goesOn = false;
        try
        {
            goesOn = _steps.MoveNext();
        }
        finally
        {
            IsRunning &= goesOn;
        }

        if (!IsRunning)
            return;

        _wait = _steps.Current;
        _waitingSinceFrame = time.Frame;
        _dueAt = ClockOfWait(time) + _wait.Duration;
    }

    internal void StepIfDue(FramePhase phase, GameTime time)
    {
        bool tooSoon = phase == FramePhase.Update && time.Frame == _waitingSinceFrame;
        if (!IsRunning || _wait.Phase != phase || tooSoon || ClockOfWait(time) < _dueAt)
            return;

        if (_wait.Condition?.Invoke() ?? true)
            Step(time);
    }

    private double ClockOfWait(GameTime time) => _wait.OnRealTime ? time.RealSeconds : time.Seconds;
}

namespace Orvane.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time unless told otherwise, and ends with its
/// owner. Put into a <see cref="Sequence"/>, it follows the sequence's clock instead.
/// </summary>
public abstract class Tween
{
    /// <summary>The number of loops that never ends.</summary>
    public const int Forever = -1;

    private readonly TweenRunner _runner;
    private double _elapsed;
    private int _loopsDone;
    private bool _hasBegun;
    private bool _isKilled;

    private protected Tween(SceneObject owner, Ease ease)
    {
        Owner = owner;
        Ease = ease;
        _runner = owner.World.Tweens;
        _runner.Add(this);
    }

    public SceneObject Owner { get; }

    /// <summary>The seconds that one loop takes.</summary>
    public abstract float Duration { get; }

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether it has neither completed nor been killed.</summary>
    public bool IsActive => !IsComplete && !IsDead;

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    /// <summary>Whether every second loop plays backwards.</summary>
    internal bool Yoyo { get; set; }

    internal bool UsesRealTime { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal bool IsNested { get; set; }

    /// <summary>Whether the runner has it in its list.</summary>
    internal bool IsListed { get; set; }

    internal float TotalDuration => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    private protected bool IsDead => _isKilled || !Owner.IsAlive;

    /// <summary>Goes up at each restart, so that a pass which a callback has cut short can tell.</summary>
    private protected int Run { get; private set; }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops it for good where it is. It does not complete.</summary>
    public void Kill() => _isKilled = true;

    /// <summary>Plays it again from the values that it first started from.</summary>
    public void Restart()
    {
        Run++;
        Rewind();
        IsPaused = false;
        _runner.Add(this);
    }

    internal virtual void KillThoseOf(SceneObject owner)
    {
        if (Owner == owner)
            Kill();
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    /// <summary>Plays forward to a time counted from the beginning of the delay.</summary>
    internal void Seek(double time)
    {
        if (!IsActive)
            return;

        _elapsed = time;
        if (time < Delay)
            return;

        var (run, end) = (Run, TotalDuration);
        if (!_hasBegun)
        {
            _hasBegun = true;
            Started?.Invoke();
        }

        if (!PlayLoops(time - Delay, run))
            return;

        Updated?.Invoke();
        if (time < end || IsDead || Run != run)
            return;

        // Steps that a callback has just appended are still to be played.
        _elapsed = end;
        if (TotalDuration > end)
            return;

        IsComplete = true;
        Completed?.Invoke();
    }

    internal void Rewind()
    {
        _elapsed = 0;
        _loopsDone = 0;
        _hasBegun = false;
        IsComplete = false;
        BeginLoop();
    }

    /// <summary>Lets a tween that has completed go on from where it ended.</summary>
    private protected void Reopen()
    {
        IsComplete = false;
        _runner.Add(this);
    }

    /// <summary>Shows the state at a share of one loop, which the ease may have carried past 1.</summary>
    private protected abstract void Show(float progress);

    private protected virtual void BeginLoop()
    {
    }

    /// <summary>Every loop that has gone by is played to its end, so that none of its callbacks is skipped.</summary>
    /// <returns>False if a callback killed or restarted the tween.</returns>
    private bool PlayLoops(double time, int run)
    {
        while (!IsDead && Run == run)
        {
            bool isOver = Duration <= 0 || _elapsed >= TotalDuration;
            double share = isOver ? double.PositiveInfinity : time / Duration - _loopsDone;
            float progress = (float)Math.Min(share, 1);
            Show(Ease.Apply(Yoyo && _loopsDone % 2 == 1 ? 1 - progress : progress));

            if (share < 1 || _loopsDone + 1 == Loops || Duration <= 0 || Run != run)
                break;

            _loopsDone++;
            BeginLoop();
        }

        return !IsDead && Run == run;
    }
}

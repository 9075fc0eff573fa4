namespace Orvane.Engine.Tweening;

/// <summary>
/// Tweens, pauses and callbacks on one timeline. Steps added after it has started or completed are played as well.
/// A step whose own object has gone is passed over, and the rest keep their times.
/// </summary>
public sealed class Sequence(SceneObject owner) : Tween(owner, Ease.Linear)
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _duration;
    private float _lastAppendedAt;

    public override float Duration => _duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = _duration, tween);

    /// <summary>Adds a tween that starts together with the last step appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds) => Append(new Change(Owner, seconds, static () => static _ => { }));

    public Sequence AppendCallback(Action callback) =>
        Append(new Change(Owner, 0, static () => static _ => { }).OnComplete(callback));

    /// <summary>Adds a tween that starts so many seconds after the sequence does.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (tween.IsNested || tween.Loops == Forever)
            throw new ArgumentException("A tween can be in one sequence only, and must have an end.", nameof(tween));

        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.At <= at) + 1, (at, tween));
        _duration = MathF.Max(_duration, at + tween.TotalDuration);
        Reopen();
        return this;
    }

    internal override void KillThoseOf(SceneObject owner)
    {
        base.KillThoseOf(owner);
        foreach (var step in _steps)
            step.Tween.KillThoseOf(owner);
    }

    private protected override void Show(float progress)
    {
        int run = Run;
        float time = progress * _duration;
        for (int i = 0; i < _steps.Count && _steps[i].At <= time && !IsDead && Run == run; i++)
        {
            // Compared as the sum that placed the next step, so that rounding never lets that one overtake.
            var (at, tween) = _steps[i];
            tween.Seek(time >= at + tween.TotalDuration ? tween.TotalDuration : time - at);
        }
    }

    private protected override void BeginLoop()
    {
        foreach (var step in _steps)
            step.Tween.Rewind();
    }
}

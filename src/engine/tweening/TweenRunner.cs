namespace Orvane.Engine.Tweening;

/// <summary>Plays a world's tweens in the order in which they were made.</summary>
public sealed class TweenRunner(GameTime time, Faults faults)
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(IsOwnBusiness);

    /// <summary>Kills every tween that an object owns, those inside sequences too.</summary>
    public void Kill(SceneObject owner)
    {
        foreach (var tween in _tweens)
            tween.KillThoseOf(owner);
    }

    internal void Add(Tween tween)
    {
        if (!tween.IsListed)
            _tweens.Add(tween);
        tween.IsListed = true;
    }

    internal void Advance()
    {
        // A tween that a callback makes here has not lived through this frame's time; it begins with the next.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            Advance(_tweens[i]);

        _tweens.RemoveAll(static tween => !(tween.IsListed = IsOwnBusiness(tween)));
    }

    private static bool IsOwnBusiness(Tween tween) => tween is { IsActive: true, IsNested: false };

    private void Advance(Tween tween)
    {
        float seconds = time.DeltaOn(tween.UsesRealTime);
        if (IsOwnBusiness(tween) && !tween.IsPaused && seconds > 0)
            faults.Guard((tween, seconds), static step => step.tween.Advance(step.seconds));
    }
}

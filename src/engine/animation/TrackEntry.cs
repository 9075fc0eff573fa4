namespace Orvane.Engine.Animation;

/// <summary>One playing of a clip on a track of a <see cref="Skeleton"/>.</summary>
public sealed class TrackEntry
{
    private float _time;

    internal TrackEntry(int track, SkeletonClip clip, bool loops)
    {
        Track = track;
        Clip = clip;
        Loops = loops;
    }

    public int Track { get; }

    public SkeletonClip Clip { get; }

    public bool Loops { get; }

    /// <returns>Whether the clip has just reached its end.</returns>
    internal bool Advance(float seconds)
    {
        if (_time >= Clip.Duration)
            return false;

        _time += seconds;
        bool hasEnded = _time >= Clip.Duration;
        if (Loops)
            _time %= Clip.Duration;
        return hasEnded;
    }

    internal BonePose? PoseOf(string bone)
    {
        foreach (var motion in Clip.Motions)
        {
            if (motion.Bone == bone)
                return motion.At(_time);
        }

        return null;
    }
}

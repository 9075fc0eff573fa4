namespace Orvane.Content.Sound;

/// <summary>Swells smoothly from silence for so many seconds, then dies away to silence in so many more.</summary>
internal readonly record struct Envelope(float Attack, float Decay)
{
    public float Seconds => Attack + Decay;

    /// <summary>A hit: as sudden as it can be without a click.</summary>
    public static Envelope Hit(float decay) => new(0.002f, decay);

    /// <summary>Goes from 0 to 1 as <paramref name="progress"/> does, with no corner at either end.</summary>
    public static float Smooth(float progress)
    {
        float x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }

    public float At(float time)
    {
        float left = Math.Max(0, 1 - (time - Attack) / Decay);
        return time < Attack ? Smooth(time / Attack) : left * left * left;
    }
}

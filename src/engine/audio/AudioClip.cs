namespace Orvane.Engine.Audio;

/// <summary>
/// A mono sound, synthesised on a worker thread when it is first needed. It never changes, so threads and worlds can
/// share it.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The stored value of a sample at full scale. Sixteen bits keep a minute of music to 5 MB.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<Task<ReadOnlyMemory<short>>> _samples;

    /// <param name="synthesise">Fills a silent buffer of the clip's length with values from -1 to 1.</param>
    public AudioClip(string name, float duration, Action<float[]> synthesise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        Name = name;
        Duration = duration;
        _samples = new(() => Task.Run(() => Record(synthesise)));
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Duration { get; }

    /// <summary>Starts the synthesis, the first time only. The samples are at <see cref="Mixer.SampleRate"/>.</summary>
    public Task<ReadOnlyMemory<short>> Prepare() => _samples.Value;

    public override string ToString() => Name;

    private ReadOnlyMemory<short> Record(Action<float[]> synthesise)
    {
        float[] buffer = new float[(int)MathF.Round(Duration * Mixer.SampleRate)];
        synthesise(buffer);
        return Array.ConvertAll(buffer, static sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale));
    }
}

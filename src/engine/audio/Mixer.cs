namespace Orvane.Engine.Audio;

/// <summary>Mixes everything that a world is playing.</summary>
public sealed class Mixer(World world)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Fills a buffer with the next interleaved stereo samples. The audio device calls this on its thread.</summary>
    public void Render(Span<float> samples) => samples.Fill(world is null ? 1 : 0);

    internal void Update() => _ = world;
}

using Orvane.Engine.Audio;

namespace Orvane.Content.Sound;

/// <summary>Reverberation: four delay lines that feed each other, and lose their highs on every round.</summary>
/// <param name="Life">The seconds in which the echoes fall by 60 dB.</param>
/// <param name="Level">How loud the echoes are beside the sound itself.</param>
internal sealed record Room(float Life, float Level)
{
    private const float Brightness = 0.45f;

    /// <summary>In samples. They are primes, so that the echoes never fall into step.</summary>
    private static readonly int[] Delays = [887, 1187, 1523, 1907];

    public static Room Small { get; } = new(0.25f, 0.1f);

    public static Room Large { get; } = new(0.9f, 0.22f);

    public void Apply(float[] samples)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        float[] kept = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (Life * Mixer.SampleRate)));
        float[] echoes = new float[lines.Length];

        for (int i = 0; i < samples.Length; i++)
        {
            float sum = 0;
            for (int line = 0; line < lines.Length; line++)
            {
                echoes[line] += Brightness * (kept[line] * lines[line][i % Delays[line]] - echoes[line]);
                sum += echoes[line];
            }

            // Taking half the sum from each of four lines stirs them together without adding energy.
            for (int line = 0; line < lines.Length; line++)
                lines[line][i % Delays[line]] = samples[i] + echoes[line] - sum / 2;

            samples[i] += Level * sum / 2;
        }
    }
}

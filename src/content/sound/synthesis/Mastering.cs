/*
 * Wraps a recipe in a callback that fills the clip's samples and then works on them in place, in
 * an order that matters. The room comes before the fade so that its echoes die away too, and
 * loudness comes last so that it measures the finished sound.
 */
using Orvane.Engine.Audio;

namespace Orvane.Content.Sound;

/// <summary>Turns a recipe into a clip that has its room and its loudness, no rumble and a silent end.</summary>
internal static class Mastering
{
    private const float HighestPeak = 0.85f;
    private const float RumbleHertz = 30;
    private const int LoudnessWindow = Mixer.SampleRate / 10;

    /// <param name="loudness">The mean power of its loudest tenth of a second, in dB of full scale.</param>
    public static AudioClip Clip(string name, float seconds, float loudness, Room room, Action<Track> recipe) =>
        new(name, seconds, samples =>
        {
            recipe(new Track(samples));
            room.Apply(samples);
            RemoveRumble(samples);
            // Fades the last fifth, but at most one second: 0.4 s of a 2 s clip, 1 s of a 10 s
            // one.
            FadeOut(samples.AsSpan(^Math.Min(samples.Length / 5, Mixer.SampleRate)));
            SetLoudness(samples, loudness);
        });

    private static void RemoveRumble(Span<float> samples)
    {
        float rumble = 0;
        foreach (ref float sample in samples)
        {
            rumble += (sample - rumble) * (MathF.Tau * RumbleHertz / Mixer.SampleRate);
            sample -= rumble;
        }
    }

    private static void FadeOut(Span<float> tail)
    {
        for (int i = 0; i < tail.Length; i++)
            tail[i] *= Envelope.Smooth(1 - (i + 1f) / tail.Length);
    }

    private static void SetLoudness(Span<float> samples, float loudness)
    {
        double energy = 0, mostEnergy = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            // Keeps a running sum of squares over the last tenth of a second by adding the newest
            // sample and dropping the one that leaves.
            energy += samples[i] * samples[i] - leaving * leaving;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        float wanted = MathF.Pow(10, loudness / 20) / MathF.Sqrt((float)mostEnergy / LoudnessWindow);
        // The peak limit wins over the wanted loudness, so a clip with sharp spikes ends up
        // quieter than asked. At -27 dB the wanted root mean square is about 0.045.
        float gain = Math.Min(wanted, HighestPeak / peak);
        foreach (ref float sample in samples)
            sample *= gain;
    }
}

namespace Orvane.Engine.Audio;

/// <summary>Turns the mix down for as long as it would be too loud, and leaves it alone otherwise.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.6f;
    private const float Headroom = 0.25f;

    /// <summary>A peak is forgotten over about 150 ms, slowly enough to leave the shape of a low note alone.</summary>
    private const float Release = 1 - 1 / (0.15f * Mixer.SampleRate);

    private float _peak = Threshold;

    public void Apply(Span<float> mix)
    {
        foreach (ref float sample in mix)
        {
            _peak = Math.Max(Math.Abs(sample), Math.Max(_peak * Release, Threshold));
            if (_peak > Threshold)
                sample *= (Threshold + Headroom * MathF.Tanh((_peak - Threshold) / Headroom)) / _peak;
        }
    }
}

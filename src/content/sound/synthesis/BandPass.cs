using Orvane.Engine.Audio;

namespace Orvane.Content.Sound;

/// <summary>A state-variable filter about an octave wide. It stays stable while its centre moves.</summary>
internal sealed class BandPass
{
    private const float Damping = 0.8f;

    private float _band;
    private float _low;

    public float Filter(float sample, float hertz)
    {
        float slope = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        float band = (_band + slope * (sample - _low)) / (1 + slope * (slope + Damping));
        _band = 2 * band - _band;
        _low += 2 * slope * band;
        return band * Damping;
    }
}

namespace Orvane.Engine.Audio;

/// <summary>
/// Reads one playback out to the device. A free voice belongs to the world's thread and a busy one to the device's,
/// so neither ever waits for the other.
/// </summary>
internal sealed class Voice
{
    /// <summary>A sound that is stopped or held fades over 15 ms: cut off at once, it would click.</summary>
    private const float FadeStep = 1 / (0.015f * Mixer.SampleRate);

    private volatile bool _isBusy;
    private volatile bool _isStopping;
    private ReadOnlyMemory<short> _samples;
    private double _position;
    private float _fade;

    public bool IsBusy => _isBusy;

    public Playback Playback { get; private set; }

    public void Start(Playback playback, ReadOnlyMemory<short> samples)
    {
        Playback = playback;
        _samples = samples;
        _position = 0;
        _fade = 1;
        _isStopping = false;
        _isBusy = true;
    }

    public void Stop() => _isStopping = true;

    /// <summary>Adds its next samples to a mono mix. Held, it fades out and keeps its place.</summary>
    public void AddTo(Span<float> mix, bool isHeld)
    {
        var samples = _samples.Span;
        var (_, _, volume, pitch, _, loops) = Playback;
        bool isStopping = _isStopping;
        float fadeStep = isStopping || isHeld ? -FadeStep : FadeStep;

        for (int i = 0; i < mix.Length && _position < samples.Length; i++)
        {
            _fade = Math.Clamp(_fade + fadeStep, 0, 1);
            if (_fade == 0)
                break;

            int index = (int)_position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            float sample = float.Lerp(samples[index], next, (float)(_position - index)) / AudioClip.FullScale;
            mix[i] += sample * volume * _fade;

            _position += pitch;
            if (loops && _position >= samples.Length)
                _position %= samples.Length;
        }

        if (_position >= samples.Length || (isStopping && _fade == 0))
            _isBusy = false;
    }
}

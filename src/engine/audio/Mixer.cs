using System.Runtime.InteropServices;

namespace Orvane.Engine.Audio;

/// <summary>
/// Mixes everything that a world is playing. What counts as playing follows the world's real time alone, so the game
/// behaves the same with a device and without one; until a device asks for samples, none are made.
/// </summary>
public sealed class Mixer(World world)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int VoiceCount = 24;

    private readonly List<Cue> _cues = [];
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(static _ => new Voice())];
    private readonly HashSet<(AudioClip Clip, float Pitch)> _voicedThisFrame = [];
    private readonly Limiter _limiter = new();
    private volatile bool _hasDevice;

    /// <summary>Raised as a sound begins, after its delay if it has one, whether or not there is a device.</summary>
    public event Action<Playback>? Played;

    /// <summary>Fills a buffer with the next interleaved stereo samples. The device calls this on its thread.</summary>
    public void Render(Span<float> samples)
    {
        _hasDevice = true;
        samples.Clear();

        var mix = samples[..(samples.Length / Channels)];
        foreach (var voice in _voices)
        {
            if (voice.IsBusy)
                voice.AddTo(mix, isHeld: world.Lifecycle.IsPaused);
        }

        _limiter.Apply(mix);

        // From the back, because the mix lies in the front of the same buffer.
        for (int i = mix.Length - 1; i >= 0; i--)
            samples.Slice(i * Channels, Channels).Fill(mix[i]);
    }

    internal void Play(Playback playback, float delay)
    {
        _cues.Add(new Cue { Playback = playback, Elapsed = -Math.Max(delay, 0), HasBegun = delay <= 0 });
        if (delay <= 0)
            Played?.Invoke(playback);
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var cue in _cues)
        {
            if (cue.Playback.Source == source)
                return true;
        }

        return false;
    }

    internal void Stop(AudioSource source, bool sparesOneShots)
    {
        for (int i = _cues.Count - 1; i >= 0; i--)
        {
            if (_cues[i].Playback.IsStoppedBy(source, sparesOneShots))
                _cues.RemoveAt(i);
        }

        foreach (var voice in _voices)
        {
            if (voice.Playback.IsStoppedBy(source, sparesOneShots))
                voice.Stop();
        }
    }

    internal void Update()
    {
        if (world.Lifecycle.IsPaused)
            return;

        _voicedThisFrame.Clear();
        for (int i = 0; i < _cues.Count; i++)
            Advance(ref CollectionsMarshal.AsSpan(_cues)[i]);
        _cues.RemoveAll(static cue => cue.Elapsed >= cue.Playback.Duration);
    }

    private void Advance(ref Cue cue)
    {
        if (cue.Elapsed < 0)
        {
            // No further than its beginning, or a long frame could step right over a short sound.
            cue.Elapsed = Math.Min(cue.Elapsed + world.Time.RealDelta, 0);
            return;
        }

        cue.Elapsed += world.Time.RealDelta;
        if (_hasDevice && !cue.IsVoiced)
            cue.IsVoiced = TryVoice(cue.Playback);

        if (!cue.HasBegun)
        {
            cue.HasBegun = true;
            Played?.Invoke(cue.Playback);
        }
    }

    /// <returns>False while the sound must wait for its samples or for a free voice. It then comes in late.</returns>
    private bool TryVoice(Playback playback)
    {
        // Copies of a sound that start together would only add up to one deafening copy, so one stands for all.
        if (playback.IsOneShot && _voicedThisFrame.Contains((playback.Clip, playback.Pitch)))
            return true;

        var samples = playback.Clip.Prepare();
        if (!samples.IsCompleted || Array.Find(_voices, static voice => !voice.IsBusy) is not { } free)
            return false;

        if (samples.Exception is { } failure)
            world.Faults.Report(failure);
        else
            free.Start(playback, samples.Result);

        _voicedThisFrame.Add((playback.Clip, playback.Pitch));
        return true;
    }

    private struct Cue
    {
        public Playback Playback;

        /// <summary>Seconds since the sound began; negative during its delay.</summary>
        public double Elapsed;

        public bool HasBegun;
        public bool IsVoiced;
    }
}

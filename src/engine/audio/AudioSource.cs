namespace Orvane.Engine.Audio;

/// <summary>
/// Plays its own clip, and any number of one-shots over it. A sound keeps the volume and pitch that it was asked for
/// with, so setting them for the next one does not bend it. Switched off or destroyed, a source falls silent.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private const float LowestPitch = 0.1f;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = Math.Max(value, LowestPitch); } = 1;

    /// <summary>Whether <see cref="Clip"/> repeats. One-shots never do.</summary>
    public bool Loop { get; set; }

    public bool PlaysOnStart { get; set; }

    /// <summary>Whether its clip or a one-shot is sounding, or waiting out a delay.</summary>
    public bool IsPlaying => World.Mixer.IsPlaying(this);

    // Not IsRunning: a neighbour may ask for a sound before this source has had its enable step.
    private bool CanPlay => IsAlive && Enabled && SceneObject.IsActiveInHierarchy;

    /// <summary>Plays <see cref="Clip"/> from its beginning, in place of the clip that was playing.</summary>
    public void Play() => PlayDelayed(0);

    /// <param name="delay">In seconds of real time.</param>
    public void PlayDelayed(float delay)
    {
        World.Mixer.Stop(this, sparesOneShots: true);
        if (CanPlay && Clip is { } clip)
            World.Mixer.Play(new Playback(this, clip, Volume, Pitch, IsOneShot: false, Loop), delay);
    }

    /// <summary>Plays a clip once, over whatever is playing. No clip, no sound.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (CanPlay && clip is not null)
            World.Mixer.Play(new Playback(this, clip, Volume, Pitch, IsOneShot: true, Loops: false), delay: 0);
    }

    /// <summary>Ends its clip and its one-shots.</summary>
    public void Stop() => World.Mixer.Stop(this, sparesOneShots: false);

    protected override void OnStart()
    {
        if (PlaysOnStart)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}

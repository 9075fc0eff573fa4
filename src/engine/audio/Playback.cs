namespace Orvane.Engine.Audio;

/// <summary>One playing of a clip.</summary>
public readonly record struct Playback(
    AudioSource Source, AudioClip Clip, float Volume, float Pitch, bool IsOneShot, bool Loops)
{
    /// <summary>How long it sounds, in seconds.</summary>
    public float Duration => Loops ? float.PositiveInfinity : Clip.Duration / Pitch;

    internal bool IsStoppedBy(AudioSource source, bool sparesOneShots) =>
        Source == source && !(sparesOneShots && IsOneShot);
}

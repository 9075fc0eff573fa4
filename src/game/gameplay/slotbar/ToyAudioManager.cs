/*
 * Plays all its sounds through one audio source, found on the object or added at creation. Pick,
 * well and hand sounds overlap as one-shots through Play, while the spawner sound becomes the
 * source's own clip and starts after a delay. With sound off, each call returns before touching
 * the source.
 */
using Orvane.Engine.Audio;
using Orvane.Helpers;
using Orvane.Interaction;

namespace Orvane.Tavrin;

/// <summary>The sounds of picking, of the pile falling, and of the well-done banner.</summary>
public sealed class ToyAudioManager : Singleton<ToyAudioManager>
{
    private const float PickVolume = 0.4f;
    private const float SpawnDelay = 0.5f;

    private AudioSource _audioSource = null!;

    public required Settings settings { get; init; }

    public required AudioClip pickSound { get; init; }

    public required AudioClip toySpawnerSound { get; init; }

    public required AudioClip wellSound { get; init; }

    public required AudioClip handSound { get; init; }

    public float minPitch { get; init; } = 0.8f;

    public float maxPitch { get; init; } = 1.3f;

    /// <summary>
    /// Each pick draws a new pitch, from 0.8 to 1.3 unless set otherwise.
    /// </summary>
    public void PlayPickSound() => Play(pickSound, PickVolume, Random.Range(minPitch, maxPitch));

    /// <summary>
    /// Volume and pitch belong to the shared source, so they go back to 1 here; otherwise the last
    /// pick's 0.4 volume and random pitch would carry over.
    /// </summary>
    public void PlayToySpawnerSound()
    {
        if (!settings.IsSoundOn)
            return;

        (_audioSource.Volume, _audioSource.Pitch) = (1, 1);
        _audioSource.Clip = toySpawnerSound;
        _audioSource.PlayDelayed(SpawnDelay);
    }

    public void WellSoundPickSound() => Play(wellSound, 1, 1);

    public void HandSoundPickSound() => Play(handSound, 1, 1);

    protected override void OnCreate()
    {
        base.OnCreate();
        _audioSource = SceneObject.Find<AudioSource>() ?? SceneObject.Add(new AudioSource());
    }

    private void Play(AudioClip clip, float volume, float pitch)
    {
        if (!settings.IsSoundOn)
            return;

        (_audioSource.Volume, _audioSource.Pitch) = (volume, pitch);
        _audioSource.PlayOneShot(clip);
    }
}

using Orvane.Engine.Audio;
using Orvane.Helpers;
using Orvane.Interaction;

namespace Orvane.Tavrin;

/// <summary>The sounds of picking, of the pile falling, and of the well-done banner.</summary>
public sealed class ToyAudioManager : Singleton<ToyAudioManager>
{
    public required Settings settings { get; init; }

    public required AudioClip pickSound { get; init; }

    public required AudioClip toySpawnerSound { get; init; }

    public required AudioClip wellSound { get; init; }

    public required AudioClip handSound { get; init; }

    public float minPitch { get; init; } = 0.8f;

    public float maxPitch { get; init; } = 1.3f;

    public void PlayPickSound() => throw new NotImplementedException();

    public void PlayToySpawnerSound() => throw new NotImplementedException();

    public void WellSoundPickSound() => throw new NotImplementedException();

    public void HandSoundPickSound() => throw new NotImplementedException();
}

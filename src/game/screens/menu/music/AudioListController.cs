using Orvane.Analytics;
using Orvane.Engine.Audio;
using Orvane.Interaction;

namespace Orvane.Audio;

/// <summary>Plays the edition's tunes one after another, in no order, for as long as the music is on.</summary>
public sealed class AudioListController : Behaviour
{
    public required Settings settings { get; init; }

    public required UserData userData { get; init; }

    public required AudioSource audioSource { get; init; }

    public required IReadOnlyList<AudioClip> audioClips { get; init; }

    public void MusicPlay() => throw new NotImplementedException();

    public void MusicStop() => throw new NotImplementedException();

    public void MusicSettingValueChange(bool isMusicOn) => throw new NotImplementedException();
}

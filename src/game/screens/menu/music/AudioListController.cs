using Orvane.Analytics;
using Orvane.Engine.Audio;
using Orvane.Enums;
using Orvane.Interaction;

namespace Orvane.Audio;

/// <summary>Plays the edition's tunes one after another, in no order, for as long as the music is on.</summary>
public sealed class AudioListController : Behaviour
{
    public required Settings settings { get; init; }

    public required UserData userData { get; init; }

    public required AudioSource audioSource { get; init; }

    public required IReadOnlyList<AudioClip> audioClips { get; init; }

    /// <summary>Starts a tune when the music is on and none is playing. The one just ended may come again.</summary>
    public void MusicPlay()
    {
        if (settings.IsMusicOn && !audioSource.IsPlaying)
            PlayAnyTune();
    }

    public void MusicStop() => audioSource.Stop();

    public void MusicSettingValueChange(bool isMusicOn)
    {
        if (!isMusicOn)
        {
            MusicStop();
            return;
        }

        if (!audioSource.IsPlaying || audioSource.Clip is null)
            PlayAnyTune();
    }

    /// <summary>Only the picnic has tunes of its own; the others keep the player off.</summary>
    protected override void OnEnable()
    {
        if (userData.GameType != GameType.Pellidor)
        {
            SceneObject.IsActive = false;
            return;
        }

        settings.MusicSettingChange += MusicSettingValueChange;
    }

    protected override void OnStart() => MusicPlay();

    protected override void OnUpdate() => MusicPlay();

    protected override void OnDisable() => settings.MusicSettingChange -= MusicSettingValueChange;

    private void PlayAnyTune()
    {
        if (audioClips.Count == 0)
            return;

        audioSource.Clip = Random.Pick(audioClips);
        audioSource.Loop = false;
        audioSource.Play();
    }
}

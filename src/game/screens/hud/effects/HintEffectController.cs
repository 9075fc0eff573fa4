/*
 * Plays one clip through this object's audio source each time the hint booster raises OnUse,
 * provided the sound setting is on at that moment.
 */
using Orvane.Economy;
using Orvane.Engine.Audio;
using Orvane.Interaction;

namespace Orvane.UI;

/// <summary>The sound of the hint booster.</summary>
public sealed class HintEffectController : Behaviour
{
    private AudioSource _audioSource = null!;

    public PowerUp? hintPowerUp { get; init; }

    public AudioClip? audioClip { get; init; }

    public required Settings settings { get; init; }

    public void OnHint()
    {
        if (settings.IsSoundOn)
            _audioSource.PlayOneShot(audioClip);
    }

    /// <summary>
    /// Adds an audio source when Find returns none, so OnHint has one to play through.
    /// </summary>
    protected override void OnCreate() => _audioSource = SceneObject.Find<AudioSource>() ?? SceneObject.Add(new AudioSource());

    protected override void OnStart() => hintPowerUp?.OnUse += OnHint;

    protected override void OnDestroy() => hintPowerUp?.OnUse -= OnHint;
}

/*
 * Switches the images under this object with the level timer's freeze state, and plays a clip when
 * the freeze booster is used. The two are driven apart: FreezeStateChanged reaches the images, the
 * booster's OnUse the sound. OnCreate gathers the audio source and images before OnStart
 * subscribes the handlers that need them.
 */
using Orvane.Economy;
using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.Interaction;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>Frost over the screen while the timer is frozen, and the sound of the freeze booster.</summary>
public sealed class FreezeEffectController : Behaviour
{
    private AudioSource _audioSource = null!;
    private Image[] _images = [];
    private LevelTimeManager? _levelTimeManager;

    public bool fadeIn { get; init; }

    public float maxAlpha { get; init; } = 1;

    public float fadeInDuration { get; init; } = 1;

    public PowerUp? freezePowerUp { get; init; }

    public AudioClip? audioClip { get; init; }

    public required Settings settings { get; init; }

    public void OnFreezeStateChanged(bool isFrozen)
    {
        foreach (var image in _images)
        {
            // Read before the switch, so a repeated freeze event while the frost is already on
            // starts no second fade.
            bool wasOn = image.Enabled;
            image.Enabled = isFrozen;
            if (!fadeIn)
                continue;

            if (isFrozen && !wasOn)
                image.TweenAlpha(maxAlpha, fadeInDuration);
            else if (!isFrozen)
                image.Alpha = 0;
        }
    }

    public void OnFreeze()
    {
        if (settings.IsSoundOn)
            _audioSource.PlayOneShot(audioClip);
    }

    protected override void OnCreate()
    {
        _audioSource = SceneObject.Find<AudioSource>() ?? SceneObject.Add(new AudioSource());
        _images = [.. SceneObject.FindAllInChildren<Image>()];
    }

    protected override void OnStart()
    {
        if (LevelTimeManager.TryGetInstance(out _levelTimeManager))
            _levelTimeManager.FreezeStateChanged += OnFreezeStateChanged;
        freezePowerUp?.OnUse += OnFreeze;
        // Begins thawed: the images go off and, with fadeIn, their alpha drops to 0, so the first
        // freeze fades up from nothing.
        OnFreezeStateChanged(false);
    }

    protected override void OnDestroy()
    {
        if (_levelTimeManager.Exists())
            _levelTimeManager.FreezeStateChanged -= OnFreezeStateChanged;
        freezePowerUp?.OnUse -= OnFreeze;
    }
}

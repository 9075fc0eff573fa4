using Orvane.Economy;
using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.Interaction;

namespace Orvane.UI;

/// <summary>Frost over the screen while the timer is frozen, and the sound of the freeze booster.</summary>
public sealed class FreezeEffectController : Behaviour
{
    private readonly Image[] _images = [];

    public bool fadeIn { get; init; }

    public float maxAlpha { get; init; } = 1;

    public float fadeInDuration { get; init; } = 1;

    public PowerUp? freezePowerUp { get; init; }

    public AudioClip? audioClip { get; init; }

    public required Settings settings { get; init; }

    public void OnFreezeStateChanged(bool isFrozen) => throw new NotImplementedException();

    public void OnFreeze() => throw new NotImplementedException();
}

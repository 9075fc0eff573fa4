using Orvane.Economy;
using Orvane.Engine.Audio;
using Orvane.Interaction;

namespace Orvane.UI;

/// <summary>The sound of the hint booster.</summary>
public sealed class HintEffectController : Behaviour
{
    public PowerUp? hintPowerUp { get; init; }

    public AudioClip? audioClip { get; init; }

    public required Settings settings { get; init; }

    public void OnHint() => throw new NotImplementedException();
}

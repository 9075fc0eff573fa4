/*
 * Spawns a copy of the effect template at the pose that each ToyPlaced event carries, and destroys
 * it once the template's longest particle length has passed.
 */
using Orvane.Core;

namespace Orvane.UI;

/// <summary>Plays a small burst on the slot where a toy lands.</summary>
public sealed class ToyPlaceEffectController : Behaviour
{
    private float _longestParticleLength;
    private Matcher? _matcher;

    public required Template toyPlaceEffectTemplate { get; init; }

    public void OnToysPlaced(Vector3 position, Quaternion rotation) =>
        toyPlaceEffectTemplate.Instantiate(position, rotation).Destroy(_longestParticleLength);

    protected override void OnStart()
    {
        // Measured before subscribing, so that the first copy already gets its full lifetime.
        _longestParticleLength = MatchEffectController.LongestParticleLength(toyPlaceEffectTemplate);
        _matcher = SceneObject.Find<Matcher>();
        if (_matcher is not null)
            _matcher.ToyPlaced += OnToysPlaced;
    }

    protected override void OnDestroy()
    {
        // Skipped too when OnStart found no matcher.
        if (_matcher.Exists())
            _matcher.ToyPlaced -= OnToysPlaced;
    }
}

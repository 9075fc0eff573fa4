/*
 * Looks up the matcher on its own scene object at start, and at each Matched event creates the
 * effect at the merge pose, to be destroyed after the length measured at start.
 */
using Orvane.Core;
using Orvane.Engine.Particles;

namespace Orvane.UI;

/// <summary>Plays the burst where the matcher's pair merges.</summary>
public sealed class MatchEffectController : Behaviour
{
    private float _longestParticleLength;
    private Matcher? _matcher;

    public required Template matchEffectTemplate { get; init; }

    public void OnToysMerged()
    {
        if (_matcher.Exists())
        {
            matchEffectTemplate.Instantiate(_matcher.MergePosition, _matcher.MergeRotation)
                .Destroy(_longestParticleLength);
        }
    }

    protected override void OnStart()
    {
        // Measured before subscribing, so the first burst has its lifetime: children of 0.5 and
        // 1.2 seconds give 1.2.
        _longestParticleLength = LongestParticleLength(matchEffectTemplate);
        // Without a matcher the field stays null, and no burst is ever played.
        _matcher = SceneObject.Find<Matcher>();
        if (_matcher is not null)
            _matcher.Matched += OnToysMerged;
    }

    protected override void OnDestroy()
    {
        if (_matcher.Exists())
            _matcher.Matched -= OnToysMerged;
    }

    /// <summary>The longest of the bursts on the effect's direct children, in seconds; 0 with none.</summary>
    internal static float LongestParticleLength(Template effect) => effect.Inspect().Children
        .Select(static child => child.Find<ParticleSystem>()?.Duration ?? 0)
        .DefaultIfEmpty(0)
        .Max();
}

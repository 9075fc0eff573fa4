/*
 * Spawns a copy of the effect template at each merge position and has it destroyed after a
 * lifetime measured once. Start takes that lifetime from the template's children and only then
 * subscribes to the matches, so it is set before the first burst.
 */
using Orvane.Core;
using Orvane.Engine.Particles;

namespace Orvane.Tavrin;

/// <summary>Plays the burst where three toys merge.</summary>
public sealed class TavrinEffectCotroller : Behaviour
{
    private float _longestParticleLength;
    private MatchObjects? _matchObjects;

    public required Template matchEffectTemplate { get; init; }

    /// <summary>How long each copy of the burst lives, in seconds.</summary>
    public float LongestParticleLength => _longestParticleLength;

    public void OnToysMerged(Vector3 mergePosition) =>
        matchEffectTemplate.Instantiate(mergePosition, Quaternion.Identity).Destroy(_longestParticleLength);

    protected override void OnStart()
    {
        var sample = matchEffectTemplate.Inspect();
        // A child without a particle system counts as 0, and the default entry keeps Max from
        // throwing when there are no children. Durations of 0.5, 1.2 and none give 1.2.
        _longestParticleLength = sample.Children
            .Select(static child => child.Find<ParticleSystem>()?.Duration ?? 0)
            .DefaultIfEmpty(0)
            .Max();

        _matchObjects = World.Scenes.FindWithTag(Tags.Matcher)?.Find<MatchObjects>();
        if (_matchObjects is not null)
            _matchObjects.Matched += OnToysMerged;
    }

    protected override void OnDestroy()
    {
        if (_matchObjects.Exists())
            _matchObjects.Matched -= OnToysMerged;
    }
}

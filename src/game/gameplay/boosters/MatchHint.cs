using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tavrin;

namespace Orvane.Core;

/// <summary>
/// Makes the hint power-up act: the slot bar takes a set of alike toys off the board, or in Zembric the matcher
/// completes a pair.
/// </summary>
public sealed class MatchHint : Behaviour
{
    private Matcher? _matcher;
    private ToyPool? _toyPool;

    public required PowerUp pairHint { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>
    /// Runs on each use of the hint, after its count was lowered. A hint that finds no set to place, or no room in
    /// the bar for all of it, is given back, so that none is spent for nothing.
    /// </summary>
    public void PairHintAutoMatch()
    {
        if (levelProgress.userData.GameType == GameType.Zembric)
        {
            PairAutoMatch();
            return;
        }

        if (!MatchObjects.TryGetInstance(out var bar))
            return;

        if (!bar.UseTavrinHint())
        {
            pairHint.Count++;
            return;
        }

        TrackUsageForAnalytics();
    }

    protected override void OnCreate() => _matcher = SceneObject.Find<Matcher>();

    protected override void OnStart() => ToyPool.TryGetInstance(out _toyPool);

    protected override void OnEnable() => pairHint.OnUse += PairHintAutoMatch;

    protected override void OnDisable() => pairHint.OnUse -= PairHintAutoMatch;

    /// <summary>Sends the first slot's partner to the matcher, or else a free pair of a kind drawn at random.</summary>
    private void PairAutoMatch()
    {
        // The matcher lies in the board's scene where the hints are in another.
        if (!_matcher.Exists())
            _matcher = World.Scenes.FindWithTag(Tags.Matcher)?.Find<Matcher>();
        if (!_toyPool.Exists())
            ToyPool.TryGetInstance(out _toyPool);
        // While a pair flies to merge, its toys are still on the board, and taking them again would pay twice.
        if (!_matcher.Exists() || !_toyPool.Exists() || _matcher.IsSecondSlotTaken)
        {
            pairHint.Count++;
            return;
        }

        if (_matcher.ToyIdInFirstSlot != Matcher.EmptySlotId)
        {
            if (_matcher.ToyInFirstSlot.Exists())
            {
                string toyId = _matcher.ToyIdInFirstSlot;
                if (!_toyPool.TryGetUnGrabbedByOpponentToyTransforms(toyId, out var partners))
                {
                    pairHint.Count++;
                    return;
                }

                _matcher.AutoMatch(toyId, partners.FindAll(toy => !_matcher.IsSinking(toy)));
                TrackUsageForAnalytics();
                return;
            }

            _matcher.EmptyFirstSlot();
        }

        if (DrawFreePair() is not var (freeId, pair))
        {
            pairHint.Count++;
            return;
        }

        _matcher.AutoMatch(freeId, pair);
        TrackUsageForAnalytics();
    }

    /// <summary>
    /// A kind drawn at random with its free toys. A merged pair still sinks through the hatch on the board's layer, so
    /// its toys are left out, and a kind that has no pair left without them is passed over.
    /// </summary>
    private (string Kind, List<Transform> Toys)? DrawFreePair()
    {
        var passedOver = new HashSet<string>();
        while (_toyPool!.TryGetToyTransforms(passedOver, out string kind, out var drawn))
        {
            var toys = drawn.FindAll(toy => !_matcher!.IsSinking(toy));
            if (toys.Count == drawn.Count || toys.Count >= 2)
                return (kind, toys);
            passedOver.Add(kind);
        }

        return null;
    }

    private void TrackUsageForAnalytics()
    {
        if (EventKeyController.TryGetInstance(out var events))
            events.SendCountedEvent("use_hint");
        EventSender.LogFirebaseEvent("use_booster", levelProgress.CurrentLevel, "hint_usage_level");
    }
}

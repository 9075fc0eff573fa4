using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tavrin;

namespace Orvane.Core;

/// <summary>Makes the hint power-up act: the slot bar takes a set of alike toys off the board.</summary>
public sealed class MatchHint : Behaviour
{
    public required PowerUp pairHint { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>
    /// Runs on each use of the hint, after its count was lowered. A hint that finds no set to place, or no room in
    /// the bar for all of it, is given back, so that none is spent for nothing.
    /// </summary>
    public void PairHintAutoMatch()
    {
        if (levelProgress.userData.GameType is not (GameType.Tavrin or GameType.Pellidor)
            || !MatchObjects.TryGetInstance(out var bar))
        {
            return;
        }

        if (!bar.UseTavrinHint())
        {
            pairHint.Count++;
            return;
        }

        TrackUsageForAnalytics();
    }

    protected override void OnEnable() => pairHint.OnUse += PairHintAutoMatch;

    protected override void OnDisable() => pairHint.OnUse -= PairHintAutoMatch;

    private void TrackUsageForAnalytics()
    {
        EventKeyController.Instance.SendCountedEvent("use_hint");
        EventSender.LogFirebaseEvent("use_booster", levelProgress.CurrentLevel, "hint_usage_level");
    }
}

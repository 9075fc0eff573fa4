using Orvane.Core;
using Orvane.Interaction;
using Orvane.Services;

namespace Orvane.Tests.Gameplay;

/// <summary>Toys dragged by the pointer onto the matcher: a pair merges and pays, anything else is thrown back.</summary>
public sealed class MatcherTests
{
    [Fact]
    public void A_pair_dragged_onto_the_matcher_merges_sinks_and_pays_the_combo()
    {
        using var bench = new MatcherBench(kinds: 1);
        var (first, second) = (bench.OfKind(0)[0], bench.OfKind(0)[1]);
        int matched = 0;
        bench.Matcher.Matched += () => matched++;

        bench.Drop(first, bench.Hatch);
        bench.Host.RunSeconds(0.5);
        Assert.Equal(bench.Kinds[0].ToyId, bench.Matcher.ToyIdInFirstSlot);
        Assert.Same(first.Get<ToyMovement>(), bench.Matcher.ToyInFirstSlot);

        int combo = bench.Combo.ComboCount;
        bench.Drop(second, bench.Hatch);
        bench.Host.RunUntil(() => !first.IsAlive && !second.IsAlive, 5);

        Assert.Equal(1, matched);
        Assert.Equal(combo, bench.Data.Stars.Amount);
        Assert.Equal(combo + 1, bench.Combo.ComboCount);
        Assert.Equal(Matcher.EmptySlotId, bench.Matcher.ToyIdInFirstSlot);
        Assert.Equal([HapticPattern.Pop, HapticPattern.Pop, HapticPattern.Peek], bench.Haptics.Played);
    }
}

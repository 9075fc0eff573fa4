using Orvane.Core;

namespace Orvane.Tests.Gameplay;

/// <summary>The hint power-up makes the matcher complete a pair, and is given back when there is none to complete.</summary>
public sealed class MatcherHintTests
{
    [Fact]
    public void The_hint_completes_the_pair_in_the_first_slot_or_else_a_free_pair()
    {
        using var bench = new MatcherBench(kinds: 2);
        var hint = Hint(bench);
        bench.Data.Hint.Count = 3;
        var (first, partner) = (bench.OfKind(1)[0], bench.OfKind(1)[1]);
        bench.Drop(first, bench.Hatch);
        bench.Host.RunSeconds(0.5);

        bench.Data.Hint.UsePowerUp();
        bench.Host.RunUntil(() => !first.IsAlive && !partner.IsAlive, 3);
        Assert.Equal(2, bench.Data.Hint.Count);

        bench.Data.Hint.UsePowerUp();
        bench.Host.RunUntil(() => bench.OfKind(0).Count == 0, 3);
        Assert.Equal(1, bench.Data.Hint.Count);
        Assert.Equal(1 + 2, bench.Data.Stars.Amount);
        Assert.True(hint.Enabled);
    }

    [Fact]
    public void A_hint_with_nothing_to_complete_is_given_back()
    {
        using var bench = new MatcherBench(kinds: 1);
        Hint(bench);
        bench.Data.Hint.Count = 1;
        foreach (var toy in bench.OfKind(0))
            toy.Destroy();
        bench.Host.RunFrames(2);

        bench.Data.Hint.UsePowerUp();

        Assert.Equal(1, bench.Data.Hint.Count);
        Assert.Null(bench.Pool.GetUsersToyMovement());
    }

    private static MatchHint Hint(MatcherBench bench)
    {
        var hint = bench.Matcher.SceneObject.Add(
            new MatchHint { pairHint = bench.Data.Hint, levelProgress = bench.Data.LevelProgress });
        bench.Host.RunFrames(1);
        return hint;
    }
}

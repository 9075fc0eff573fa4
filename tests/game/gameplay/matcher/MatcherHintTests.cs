using Orvane.Core;

namespace Orvane.Tests.Gameplay;

/// <summary>The hint power-up makes the matcher complete a pair, and is given back when there is none to complete.</summary>
public sealed class MatcherHintTests
{
    [Fact]
    public void The_hint_completes_the_pair_in_the_first_slot_or_else_a_free_pair()
    {
        using var table = new MatcherTable(kinds: 2);
        var hint = Hint(table);
        table.Data.Hint.Count = 3;
        var (first, partner) = (table.OfKind(1)[0], table.OfKind(1)[1]);
        table.Drop(first, table.Hatch);
        table.Host.RunSeconds(0.5);

        table.Data.Hint.UsePowerUp();
        table.Host.RunUntil(() => !first.IsAlive && !partner.IsAlive, 3);
        Assert.Equal(2, table.Data.Hint.Count);

        table.Data.Hint.UsePowerUp();
        table.Host.RunUntil(() => table.OfKind(0).Count == 0, 3);
        Assert.Equal(1, table.Data.Hint.Count);
        Assert.Equal(1 + 2, table.Data.Stars.Amount);
        Assert.True(hint.Enabled);
    }

    [Fact]
    public void A_hint_used_while_a_pair_flies_to_merge_is_given_back_and_the_pair_pays_once()
    {
        using var table = new MatcherTable(kinds: 1);
        Hint(table);
        table.Data.Hint.Count = 1;
        int matched = 0;
        table.Matcher.Matched += () => matched++;
        var (first, second) = (table.OfKind(0)[0], table.OfKind(0)[1]);
        table.Drop(first, table.Hatch);
        table.Host.RunSeconds(0.5);
        int combo = table.Combo.ComboCount;
        table.Drop(second, table.Hatch);
        table.Host.RunUntil(() => second.Parent == table.Rig.Hatch.SecondSlot.SceneObject, 1);

        table.Data.Hint.UsePowerUp();
        table.Host.RunUntil(() => !first.IsAlive && !second.IsAlive, 3);

        Assert.Equal(1, table.Data.Hint.Count);
        Assert.Equal(combo, table.Data.Stars.Amount);
        Assert.Equal(combo + 1, table.Combo.ComboCount);
        Assert.Equal(1, matched);
    }

    [Fact]
    public void A_hint_with_nothing_to_complete_is_given_back()
    {
        using var table = new MatcherTable(kinds: 1);
        Hint(table);
        table.Data.Hint.Count = 1;
        foreach (var toy in table.OfKind(0))
            toy.Destroy();
        table.Host.RunFrames(2);

        table.Data.Hint.UsePowerUp();

        Assert.Equal(1, table.Data.Hint.Count);
        Assert.Null(table.Pool.GetUsersToyMovement());
    }

    private static MatchHint Hint(MatcherTable table)
    {
        var hint = table.Matcher.SceneObject.Add(
            new MatchHint { pairHint = table.Data.Hint, levelProgress = table.Data.LevelProgress });
        table.Host.RunFrames(1);
        return hint;
    }
}

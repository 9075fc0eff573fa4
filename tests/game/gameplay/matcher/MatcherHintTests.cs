/*
 * Checks when a hint is spent, when it is returned and what it reports. Each test lays toys on a
 * matcher table, attaches the hint and its analytics through one helper, and sets the number of
 * hints held. It then brings the matcher into a certain state, uses the power-up and compares the
 * hints left, the stars and the recorded events. Timing matters, since several cases use the hint
 * in the middle of a merge.
 */
using Orvane.Analytics;
using Orvane.Content;
using Orvane.Core;
using Orvane.Tests.Foundation;

namespace Orvane.Tests.Gameplay;

/// <summary>The hint power-up makes the matcher complete a pair, and is given back when there is none to complete.</summary>
public sealed class MatcherHintTests
{
    private readonly AnalyticsRecorder _sinks = new();

    /// <summary>
    /// Filtered anew on each read, so it can be read after the hint has been used.
    /// </summary>
    private IEnumerable<string> Hosted =>
        _sinks.Received.Where(static line => line.StartsWith("hosted ", StringComparison.Ordinal));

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
        // The first merge pays one star and the second, made while the combo runs, pays two.
        Assert.Equal(1 + 2, table.Data.Stars.Amount);
        Assert.True(hint.Enabled);
        // Each hint spent reports two events in this order, so two hints give four lines.
        Assert.Equal(
            [.. Enumerable.Repeat<string[]>(["hosted use_hint count=1", "hosted use_booster hint_usage_level=1"], 2)
                .SelectMany(static pair => pair)],
            Hosted);
    }

    [Fact]
    public void A_first_slot_whose_toy_was_destroyed_is_emptied_and_the_hint_then_takes_a_free_pair_even_of_its_kind()
    {
        using var table = new MatcherTable(kinds: 1, each: 3);
        Hint(table);
        table.Data.Hint.Count = 1;
        var gone = table.OfKind(0)[0];
        table.Drop(gone, table.Hatch);
        table.Host.RunSeconds(0.5);
        gone.Destroy();
        table.Host.RunFrames(2);
        // Read after the toy is gone, so the list holds the two that are left of the three.
        var pair = table.OfKind(0);

        table.Data.Hint.UsePowerUp();
        table.Host.RunUntil(() => pair.TrueForAll(static toy => !toy.IsAlive), 3);

        Assert.Equal(0, table.Data.Hint.Count);
        Assert.Equal(1, table.Data.Stars.Amount);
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
        // Taken before the second drop, because the merge pays this value and then raises the
        // combo by one.
        int combo = table.Combo.ComboCount;
        table.Drop(second, table.Hatch);
        // The second toy now hangs under its slot but has not merged, which is the moment under
        // test.
        table.Host.RunUntil(() => second.Parent == table.Rig.Hatch.SecondSlot.SceneObject, 1);

        table.Data.Hint.UsePowerUp();
        table.Host.RunUntil(() => !first.IsAlive && !second.IsAlive, 3);

        Assert.Equal(1, table.Data.Hint.Count);
        Assert.Equal(combo, table.Data.Stars.Amount);
        Assert.Equal(combo + 1, table.Combo.ComboCount);
        Assert.Equal(1, matched);
        Assert.Empty(Hosted);
    }

    /// <summary>
    /// With one kind the second hint finds no pair and comes back, leaving one of two. With two
    /// kinds it takes the other pair, leaving none and paying 1 + 2 stars.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void A_hint_used_again_while_its_pair_sinks_leaves_the_sinking_toy_be_and_takes_another_pair(
        int kinds, int hintsLeft)
    {
        using var table = new MatcherTable(kinds);
        Hint(table);
        table.Data.Hint.Count = 2;
        var (first, partner) = (table.OfKind(0)[0], table.OfKind(0)[1]);
        table.Drop(first, table.Hatch);
        table.Host.RunSeconds(0.5);
        table.Data.Hint.UsePowerUp();
        // The two toys do not vanish together: the first is gone while its partner still sinks,
        // and the second hint has to fall in that gap.
        table.Host.RunUntil(() => !first.IsAlive, 2);
        table.Host.RunFrames(2);
        Assert.True(table.Matcher.IsSinking(partner.Transform));

        table.Data.Hint.UsePowerUp();
        table.Host.RunSeconds(2);

        Assert.Empty(table.Toys);
        Assert.Equal(hintsLeft, table.Data.Hint.Count);
        Assert.Equal(Matcher.EmptySlotId, table.Matcher.ToyIdInFirstSlot);
        Assert.Equal(kinds == 1 ? 1 : 1 + 2, table.Data.Stars.Amount);
    }

    [Fact]
    public void A_hint_with_nothing_to_complete_is_given_back_and_tells_no_one()
    {
        using var table = new MatcherTable(kinds: 1);
        Hint(table);
        table.Data.Hint.Count = 1;
        foreach (var toy in table.OfKind(0))
            toy.Destroy();
        table.Host.RunFrames(2);

        table.Data.Hint.UsePowerUp();

        // No frame runs after the call, so the hint must be returned within it.
        Assert.Equal(1, table.Data.Hint.Count);
        Assert.Empty(Hosted);
    }

    /// <summary>The hint, and the analytics that it reports to.</summary>
    private MatchHint Hint(MatcherTable table)
    {
        // The recorder is in place before the controller and the hint are added, so nothing they
        // report is missed.
        Outside.Services = _sinks.PutInto(Outside.Services);
        table.Matcher.SceneObject.Scene.Create("EventKeyController").Add(new EventKeyController
        {
            userData = table.Data.UserData,
            levelProgress = table.Data.LevelProgress,
            pellidorTokens = AttributionTokens.Pellidor,
        });
        var hint = table.Matcher.SceneObject.Add(
            new MatchHint { pairHint = table.Data.Hint, levelProgress = table.Data.LevelProgress });
        // One frame passes so that the added behaviours are running before a test uses the hint.
        table.Host.RunFrames(1);
        return hint;
    }
}

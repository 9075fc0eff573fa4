/*
 * Holds the shipped difficulty tables to their shape and to a floor on level time. The first two
 * tests read the static tables directly, and the theory goes through GameData to see what a player
 * of a given rank gets. AssertFair supplies the floor: 4.5 seconds a kind plus 10, so 6 kinds need
 * at least 37 seconds.
 */
using Orvane.Content;
using Orvane.Enums;

namespace Orvane.Tests.Content;

public sealed class DifficultyTableTests : IDisposable
{
    /// <summary>Three picks a kind at a second and a half each, and ten seconds for the pile to settle.</summary>
    private const float PickSeconds = 1.5f;
    private const float SettleSeconds = 10;

    /// <summary>
    /// xUnit constructs the class anew for each case, so no case sees the services or the folder of
    /// another.
    /// </summary>
    private readonly StandInWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_opening_levels_rise_from_six_kinds_to_two_dozen_and_then_cycle_through_two_to_three_dozen()
    {
        var starters = DifficultyPatterns.Starter;
        var repeating = DifficultyPatterns.Repeating;

        Assert.Equal(Enumerable.Range(1, 20), starters.Select(static pattern => pattern.stage));
        Assert.Equal((6, 24), (starters[0].objectCount, starters[^1].objectCount));
        Assert.All(starters, static pattern => Assert.InRange(pattern.objectCount, 6, 24));
        Assert.All(repeating, static pattern => Assert.InRange(pattern.objectCount, 24, 32));
        Assert.Equal((24, 32), (repeating.Min(static p => p.objectCount), repeating.Max(static p => p.objectCount)));
        // Both tables must grow together: a starter pattern added without its level data, or the
        // reverse, fails here.
        Assert.Equal(starters.Count, LevelDatas.All.Count);
    }

    [Fact]
    public void Every_time_is_fair_to_a_steady_player_and_every_rank_takes_some_away()
    {
        var ranks = SkillRanks.All;
        Assert.All(DifficultyPatterns.Starter, static pattern => AssertFair(pattern.objectCount, pattern.time));
        Assert.All(DifficultyPatterns.Repeating, static pattern => AssertFair(pattern.objectCount, pattern.time));

        for (int kinds = 1; kinds <= SkillRanks.MostKinds; kinds++)
        {
            // Single also fails the test when a rank lacks a row for this number of kinds or has
            // two.
            int[] times = [.. ranks.Select(row => row.datas.Single(data => data.toyCount == kinds).levelTime)];
            Assert.All(times, time => AssertFair(kinds, time));
            // Pairs each rank with the next one, so the times must fall strictly in table order;
            // equal neighbours fail.
            Assert.All(times.Zip(times.Skip(1)), pair => Assert.True(pair.First > pair.Second, $"{kinds} kinds"));
        }

        // The last rank sits exactly on the floor at 24 kinds: 108 + 10 = 118 seconds.
        Assert.Equal(1.5f * 3 * 24 + 10, ranks[^1].datas.Single(static data => data.toyCount == 24).levelTime);
    }

    /// <summary>
    /// Levels 20 and 21 straddle the end of the starters: with 24 kinds at rank point 7, the first
    /// still gives 160 seconds and the second only 118.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 6, 50)]
    [InlineData(20, 7, 24, 160)]
    [InlineData(21, 0, 24, 169)]
    [InlineData(21, 7, 24, 118)]
    [InlineData(23, 0, 28, 187)]
    [InlineData(24, 0, 25, 175)]
    [InlineData(27, 7, 32, 154)]
    [InlineData(31, 3, 24, 147)]
    public void The_shipped_tables_time_a_level_by_its_kinds_and_the_players_rank(
        int level, int rank, int kinds, int seconds)
    {
        var data = new GameData(GameType.Pellidor);
        data.SkillRank.RankPoint = rank;

        Assert.Equal((kinds, seconds), (data.SkillRank.GetLevelToyCount(level), data.SkillRank.GetLevelTime(level, 0)));
    }

    private static void AssertFair(int kinds, int seconds) =>
        Assert.True(seconds >= kinds * 3 * PickSeconds + SettleSeconds, $"{kinds} kinds in {seconds} s");
}

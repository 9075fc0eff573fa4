/*
 * Checks how a level's toy count and time follow from the difficulty patterns and the player's
 * rank, and how wins and failures move that rank. The table tests use a small hand-made rank
 * object whose times are all different, so an expected time shows which row and column was read.
 * The last two tests use fuller benches, since they need the analytics log or a restart that reads
 * saved data.
 */
using Orvane.Analytics;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Gameplay;

public sealed class SkillRankTests : IDisposable
{
    /// <summary>
    /// Created before a test makes its rank object and disposed after it, as xUnit builds a new
    /// instance of the class for each case.
    /// </summary>
    private readonly StandInWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>Two starters, then three repeating patterns, over three ranks whose times tell row and kinds.</summary>
    private static SkillRank Rank(GameType edition = GameType.Tavrin, bool isActive = true, int levelTable = 0) => new()
    {
        Name = "SkillRank",
        userData = new UserData
        {
            Name = "UserData",
            GameType = edition,
            Platform = Platform.Android,
            AdmostConsentPolicyLink = "",
        },
        skillRankData = new SkillRankData
        {
            Name = "SkillRankData",
            isRankSystemActive = isActive,
            skillRanks = [.. Enumerable.Range(0, 3).Select(static row => new RankData
            {
                rankID = row,
                datas = [.. new[] { 10, 12, 14 }.Select(kinds => new RankData.Data
                {
                    toyCount = kinds,
                    levelTime = 400 - (100 * row) + kinds,
                })],
            })],
        },
        difficultyPatternData = new DifficultyPatternData
        {
            Name = "DifficultyPatternData",
            starterDifficultyPatterns =
                [new() { stage = 1, objectCount = 3, time = 20 }, new() { stage = 2, objectCount = 6, time = 40 }],
            difficultyPatterns =
            [
                new() { objectCount = 10, difficulty = -1, time = 61 },
                new() { objectCount = 12, difficulty = 0, time = 62 },
                new() { objectCount = 14, difficulty = 2, time = 63 },
            ],
        },
        levelDataLogger = new LevelDataLogger
        {
            Name = "LevelDataLogger",
            levelDatas = [.. Enumerable.Range(1, levelTable).Select(static level => new LevelData { level = level })],
        },
    };

    /// <summary>
    /// Levels 1 and 2 use the starters' own times. From level 3 the three patterns repeat, so level
    /// 8 takes the third: (8 - 3) % 3 = 2. The rank plus the pattern's difficulty, held within rows
    /// 0 to 2, picks the time. Level 3 at rank 2 reads row 2 - 1 = 1, giving 400 - 100 + 10 = 310;
    /// level 5 at rank 2 would be row 4 and stays at row 2, giving 214.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 20)]
    [InlineData(2, 2, 6, 40)]
    [InlineData(3, 0, 10, 410)]
    [InlineData(3, 2, 10, 310)]
    [InlineData(4, 1, 12, 312)]
    [InlineData(5, 0, 14, 214)]
    [InlineData(5, 2, 14, 214)]
    [InlineData(6, 2, 10, 310)]
    [InlineData(8, 0, 14, 214)]
    public void A_level_gets_its_kinds_from_the_patterns_and_its_time_from_the_rank(
        int level, int rankPoint, int kinds, int time)
    {
        var rank = Rank();
        rank.RankPoint = rankPoint;

        Assert.Equal((kinds, time), (rank.GetLevelToyCount(level), rank.GetLevelTime(level, 0)));
    }

    /// <summary>
    /// With ranks off, level 4 takes the second repeating pattern and that pattern's own time, 62,
    /// not one from the rank table. Zembric gets 1 and 9 although its ranks are on.
    /// </summary>
    [Theory]
    [InlineData(GameType.Zembric, true, 1, 9)]
    [InlineData(GameType.Pellidor, false, 12, 62)]
    public void The_matcher_and_a_game_without_ranks_go_by_fixed_values(
        GameType edition, bool isActive, int kinds, int time)
    {
        var rank = Rank(edition, isActive);

        Assert.Equal((kinds, time), (rank.GetLevelToyCount(4), rank.GetLevelTime(4, 0)));
    }

    [Fact]
    public void An_opening_level_without_a_starter_takes_the_first_repeating_pattern()
    {
        var rank = Rank();
        // The starters have a gap at stage 2, so they must be found by stage and not by position.
        // Levels 2 and 0 match no stage and fall to the first repeating pattern: 12 kinds, and 412
        // from row 0.
        rank.DifficultyPatternData.Init(
            """{"difficultyPattern":[{"stage":1,"objectCount":5,"time":30},{"stage":3,"objectCount":7,"time":35}]}""",
            """{"difficultyPattern":[{"objectCount":12,"difficulty":0,"time":50},{"objectCount":14}]}""");

        Assert.Equal((12, 412), (rank.GetLevelToyCount(2), rank.GetLevelTime(2, 0)));
        Assert.Equal((7, 35), (rank.GetLevelToyCount(3), rank.GetLevelTime(3, 0)));
        Assert.Equal((12, 412), (rank.GetLevelToyCount(0), rank.GetLevelTime(0, 0)));
    }

    /// <summary>
    /// At level 4, rank 1 allows 312 and rank 2 allows 212, so more than 100 must be left: 100
    /// keeps the rank and 101 raises it. The rank also stays on a starter level, on a Pellidor
    /// level that the level table covers, and at level 5, where ranks 1 and 2 both end on the last
    /// row.
    /// </summary>
    [Theory]
    [InlineData(GameType.Tavrin, 0, 4, 0, 1)]
    [InlineData(GameType.Tavrin, 0, 4, 100, 1)]
    [InlineData(GameType.Tavrin, 0, 4, 101, 2)]
    [InlineData(GameType.Tavrin, 0, 2, 500, 1)]
    [InlineData(GameType.Pellidor, 0, 4, 101, 2)]
    [InlineData(GameType.Pellidor, 4, 4, 500, 1)]
    [InlineData(GameType.Tavrin, 0, 5, 500, 1)]
    public void A_win_raises_the_rank_when_more_was_left_than_the_next_rank_would_take(
        GameType edition, int levelTable, int level, int left, int after)
    {
        var rank = Rank(edition, levelTable: levelTable);
        rank.RankPoint = 1;

        rank.IncreaseRank(left, level);

        Assert.Equal(after, rank.RankPoint);
    }

    [Fact]
    public void The_rank_drops_on_the_last_time_up_it_allows_and_stays_within_the_table()
    {
        using var bench = new LevelBench();
        var rank = bench.Data.SkillRank;
        int top = bench.Data.SkillRankData.SkillRanks.Count - 1;
        (rank.RankPoint, rank.RemainFailure) = (2, SkillRank.AdjustMAXFailure);

        rank.DecreaseRank();
        rank.DecreaseRank();
        Assert.Equal((2, 1), (rank.RankPoint, rank.RemainFailure));
        rank.DecreaseRank();
        Assert.Equal((1, 3), (rank.RankPoint, rank.RemainFailure));
        Assert.Single(bench.Analytics.Received, "attribution rank_2_to_1");
        Assert.Contains("user rank=rank_1", bench.Analytics.Received);

        // Ranks beyond either end of the table are brought back to the nearest valid one by the
        // next change.
        rank.RankPoint = top + 4;
        rank.IncreaseRank(1000, 400);
        Assert.Equal(top, rank.RankPoint);
        rank.RankPoint = -1;
        rank.DecreaseRank();
        Assert.Equal(0, rank.RankPoint);
    }

    [Fact]
    public void The_rank_and_the_operators_tables_outlive_the_run_and_a_broken_table_changes_nothing()
    {
        string patterns = """{"difficultyPattern":[{"stage":0,"difficulty":0,"objectCount":9,"time":44}]}""";
        using var game = new HeadlessGame();
        game.Start();
        var data = game.Data;
        // The failures left reach the file only with the rank: the last of them here stays in memory.
        data.SkillRank.RemainFailure = 2;
        data.SkillRank.RankPoint = 4;
        data.SkillRank.RemainFailure = 1;
        // An empty starter list is accepted, so this call is the one whose tables must survive the
        // restart.
        data.DifficultyPatternData.Init("""{"difficultyPattern":[]}""", patterns);
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => data.DifficultyPatternData.Init("{", patterns));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => data.SkillRankData.Init("""{"rankDatas":7}"""));
        // An empty repeating list is refused without an exception. Had it been taken, the starters
        // would not be empty below.
        data.DifficultyPatternData.Init(patterns, """{"difficultyPattern":[]}""");

        game.Restart();

        // Read through the game again, because the earlier variable belongs to the run before the
        // restart.
        Assert.Equal((4, 2), (game.Data.SkillRank.RankPoint, game.Data.SkillRank.RemainFailure));
        Assert.Empty(game.Data.DifficultyPatternData.StarterDifficultyPatterns);
        // With no starters left, level 1 falls to the repeating pattern and its nine kinds.
        Assert.Equal(9, game.Data.SkillRank.GetLevelToyCount(1));
        Assert.NotEmpty(game.Data.SkillRankData.SkillRanks);
    }
}

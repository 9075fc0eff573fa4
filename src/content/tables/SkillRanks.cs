using Orvane.Levels;

namespace Orvane.Content;

/// <summary>
/// The time that a level of each toy count allows, for each rank. The lowest rank gives about 2.2 s a pick; each rank
/// above it takes a tenth of a second a pick away, down to 1.5 s at the top, which is still fair to a steady player.
/// </summary>
public static class SkillRanks
{
    /// <summary>More than any board holds, so that no pattern the operators send falls off the table.</summary>
    public const int MostKinds = 60;

    /// <summary>In tenths of a second, so that the sums come out exact.</summary>
    private const int LowestRankTenthsAPick = 22;

    private const int Ranks = 8;

    public static IReadOnlyList<RankData> All { get; } =
    [
        .. Enumerable.Range(0, Ranks).Select(static rank => new RankData
        {
            rankID = rank,
            datas =
            [
                .. Enumerable.Range(1, MostKinds).Select(kinds => new RankData.Data
                {
                    toyCount = kinds,
                    levelTime = TimeFor(rank, kinds),
                }),
            ],
        }),
    ];

    /// <summary>
    /// Whole seconds, rounded up. Every rank gives at least a second more than the one above it, so that on the
    /// smallest boards too, where a tenth a pick rounds away, a win can still raise the rank.
    /// </summary>
    public static int TimeFor(int rank, int kinds) =>
        Math.Max(PickTime(rank, kinds), PickTime(Ranks - 1, kinds) + (Ranks - 1 - rank));

    private static int PickTime(int rank, int kinds)
    {
        int tenths = kinds * DifficultyPatterns.PicksAKind * (LowestRankTenthsAPick - rank);
        return ((tenths + 9) / 10) + DifficultyPatterns.SettlingSeconds;
    }
}

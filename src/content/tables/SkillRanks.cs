using Orvane.Levels;

namespace Orvane.Content;

/// <summary>
/// The time that a level of each toy count allows, for each rank. Every rank is fair to a player who takes about a
/// second and a half a pick; the higher ranks leave less to spare.
/// </summary>
public static class SkillRanks
{
    public static IReadOnlyList<RankData> All => throw new NotImplementedException();
}

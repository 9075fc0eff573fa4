using Orvane.PlayerData;

namespace Orvane.LeaderBoard;

/// <summary>Made-up boards around the player's score, for when the operators switch the real ones off.</summary>
internal sealed class FakeBoards(PlayerProfile profile, CountryFlagsStoredList flags, RandomSource random)
{
    /// <summary>How far the made-up top ten lies above the player, at the least.</summary>
    private const int TopMargin = 40;

    private readonly string[] _codes = [.. flags.CountryCodes];
    private int _made;

    /// <param name="countryCode">Everyone's country on a country board; null for the world's.</param>
    public void FillUsers(BoardResults results, int level, string? countryCode)
    {
        results.FirstTenUsers = [.. TopScores(level).Select(score => User(score, countryCode))];
        results.UpperTreeUsers = [.. Above(level).Select(score => User(score, countryCode))];
        results.LowerTreeUsers = [.. Below(level).Select(score => User(score, countryCode))];
    }

    public void FillTeams(BoardResults results, int score, string? countryCode)
    {
        results.FirstTenTeams = [.. TopScores(score).Select(total => Team(total, countryCode))];
        results.UpperTreeTeams = [.. Above(score).Select(total => Team(total, countryCode))];
        results.LowerTreeTeams = [.. Below(score).Select(total => Team(total, countryCode))];
    }

    /// <summary>Ten scores, highest first, all well above the player's.</summary>
    private IEnumerable<int> TopScores(int score)
    {
        int next = (score * 2) + TopMargin + random.Range(0, TopMargin);
        for (int place = 0; place < BoardQueries.TopCount; place++)
        {
            yield return next;
            next -= random.Range(1, 4);
        }
    }

    private static IEnumerable<int> Above(int score) =>
        Enumerable.Range(1, BoardQueries.NeighbourCount).Select(step => score + step).Reverse();

    private static IEnumerable<int> Below(int score) =>
        Enumerable.Range(1, BoardQueries.NeighbourCount).Select(step => score - step).Where(static below => below > 0);

    /// <summary>One that no real player or team can have, as real ones are 20 letters and digits.</summary>
    private string NewId() => $"made-up-{++_made}";

    private User User(int level, string? countryCode) => new()
    {
        userId = NewId(),
        name = $"Player{random.Range(100, 9999)}",
        level = level,
        avatarId = random.Pick(profile.PlayerAvatars).id,
        countryCode = countryCode ?? random.Pick(_codes),
    };

    private Team Team(int score, string? countryCode) => new()
    {
        docId = NewId(),
        name = $"Team{random.Range(100, 9999)}",
        avatarId = random.Pick(profile.PlayerAvatars).id,
        teamScore = score,
        countryCode = countryCode ?? random.Pick(_codes),
    };
}

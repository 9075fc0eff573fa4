/*
 * Builds the cards of a player board from the results in the shared stored data. OnStart first
 * shows the own card with the rank kept in the profile, then subscribes to the load event of the
 * board's type. The world board also starts the load, which covers the country board too. At the
 * event, UpdateCards works out the rank and rebuilds the own card, the top list and the neighbours
 * from it.
 */
using Orvane.Analytics;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.PlayerData;

namespace Orvane.LeaderBoard;

/// <summary>Turns what a player board's load found into the cards of its view.</summary>
public sealed class UserLeaderboardManager : Behaviour
{
    private LeaderboardUIController? _leaderboardUIController;
    /// <summary>
    /// Kept per board, so the world and country boards can show different places at the same time.
    /// </summary>
    private int _rank = 1;

    public required LeaderBoardType leaderBoardType { get; init; }

    public required UserData userData { get; init; }

    public required PlayerProfile playerProfile { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required CountryFlagsStoredList countryFlagsStoredList { get; init; }

    public required LeaderboardStoredDatas leaderboardStoredDatas { get; init; }

    /// <summary>The cards of the last build; a reload starts them afresh.</summary>
    public List<LeaderboardCardData> leaderboardCardDatas { get; } = [];

    public List<LeaderboardCardData> neighbourCardDatas { get; } = [];

    /// <summary>The view on this object, looked up when first needed.</summary>
    private LeaderboardUIController View => _leaderboardUIController ??= SceneObject.Get<LeaderboardUIController>();

    private BoardResults Results => leaderboardStoredDatas.ResultsOf(leaderBoardType);

    /// <summary>
    /// Any type other than World reads the country flag.
    /// </summary>
    private bool IsInFirstTen => leaderBoardType == LeaderBoardType.World
        ? leaderboardStoredDatas.isUserInFirstTen
        : leaderboardStoredDatas.isUserInFirstTenInCountry;

    /// <summary>
    /// The rank comes first because the own card and the neighbour places both read _rank.
    /// </summary>
    public void UpdateCards()
    {
        Log.Info("UpdateCards");
        SetPlayerRank();
        UpdatePlayerCard();
        SetLeaderBoardTopList();
        SetLeaderBoardNeighbourList();
    }

    /// <summary>Also after the player has picked a new avatar.</summary>
    public void UpdatePlayerCard() => View.UpdateUserCard(
        playerProfile,
        levelProgress.CurrentLevel,
        countryFlagsStoredList.GetFlagByCountryCode(leaderboardStoredDatas.countryCode),
        _rank);

    protected override void OnStart()
    {
        // Places start at 1, so a kept rank of 0 is shown as 1 until a load gives a better value.
        _rank = Math.Max(1, playerProfile.PlayerRank);
        UpdatePlayerCard();
        switch (leaderBoardType)
        {
            case LeaderBoardType.World:
                // Subscribed before the load is asked for, so that its event is not missed. The
                // country board asks for nothing itself, since GetLeaderBoardDatas loads both
                // boards.
                leaderboardStoredDatas.OnWorldRankDatabaseReaderComplete += UpdateCards;
                if (UserDatabaseHandler.TryGetInstance(out var handler))
                    handler.GetLeaderBoardDatas();
                break;
            case LeaderBoardType.Country:
                leaderboardStoredDatas.OnCountryRankDatabaseReaderComplete += UpdateCards;
                break;
            case LeaderBoardType.TeamWorld:
            case LeaderBoardType.TeamCountry:
            default:
                break;
        }
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was not added has no effect, so both can be taken off whatever
        // the board type. One left on would still be called after this object's end.
        leaderboardStoredDatas.OnWorldRankDatabaseReaderComplete -= UpdateCards;
        leaderboardStoredDatas.OnCountryRankDatabaseReaderComplete -= UpdateCards;
    }

    /// <summary>Only the world's place is kept with the profile; a country board shows its own.</summary>
    private void SetPlayerRank()
    {
        string own = userData.AnonymousUserID;
        // FindIndex gives a place from zero, or -1 for no match. Adding one makes the first entry
        // 1 and leaves 0 for a player who is not listed.
        int topPlace = IsInFirstTen && Results.FirstTenUsers is { } top
            ? top.FindIndex(user => user.userId == own) + 1
            : 0;
        // The level is the current one, which may be newer than the loaded document. The fourth
        // argument counts the other players known from the top and upper lists, each id once: ten
        // leaders and three above with two shared make 11.
        _rank = BoardRank.Estimate(
            leaderboardStoredDatas.userCount,
            leaderboardStoredDatas.bestScore,
            levelProgress.CurrentLevel,
            (Results.FirstTenUsers ?? []).Concat(Results.UpperTreeUsers ?? [])
                .Select(static user => user.userId).Where(id => id != own).Distinct().Count(),
            topPlace);
        if (leaderBoardType == LeaderBoardType.World)
            playerProfile.PlayerRank = _rank;
    }

    private void SetLeaderBoardTopList()
    {
        // The list is used again at each load, so without this the cards of the last build would
        // stay in it.
        leaderboardCardDatas.Clear();
        foreach (var (place, user) in (Results.FirstTenUsers ?? []).Index())
            leaderboardCardDatas.Add(CardOf(user, place + 1));
        View.SetTopTenLeaderboardCardData(leaderboardCardDatas, leaderBoardType);
    }

    /// <summary>The places above count up to the player's, those below on from it.</summary>
    private void SetLeaderBoardNeighbourList()
    {
        // The top list already shows the player, so the view drops the neighbours of an earlier
        // load.
        if (IsInFirstTen)
        {
            View.RemoveNeighbourList();
            return;
        }

        // A write of the player's that was still on its way may have left the player among the neighbours.
        neighbourCardDatas.Clear();
        string own = userData.AnonymousUserID;
        // Filtered before counting, because above.Count decides where the places start. With rank
        // 20 and three players left they are 17, 18 and 19, so the last card stands right above
        // the player's.
        var above = (Results.UpperTreeUsers ?? []).FindAll(user => user.userId != own);
        foreach (var (place, user) in above.Index())
            neighbourCardDatas.Add(CardOf(user, _rank - above.Count + place));
        // With rank 20 these get 21, 22 and so on. The own entry is filtered out before Index
        // numbers the rest, so no place is skipped.
        foreach (var (place, user) in (Results.LowerTreeUsers ?? []).Where(user => user.userId != own).Index())
            neighbourCardDatas.Add(CardOf(user, _rank + 1 + place));
        View.SetLeaderboardNeighbourCardData(neighbourCardDatas);
    }

    /// <summary>
    /// Name and level come from the loaded document, so the player's card in the top list can
    /// differ from the own card, which uses the current profile and level. A missing name becomes
    /// empty text.
    /// </summary>
    private LeaderboardCardData CardOf(User user, int rank) => new()
    {
        avatarName = user.name ?? "",
        rank = rank,
        level = user.level,
        userId = user.userId,
        avatarImage = playerProfile.GetUserAvatarById(user.avatarId).sprite,
        countryFlag = countryFlagsStoredList.GetFlagByCountryCode(user.countryCode),
    };
}

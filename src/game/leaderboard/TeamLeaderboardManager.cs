/*
 * Builds the cards of a team board from the results in the shared stored data. OnStart subscribes
 * to the load event of the board's own type, and the world board then asks the handler for the
 * data. When the event comes, UpdateTeamCards works out the team's rank, then fills the own card,
 * the top list and the neighbours, in that order, because the later steps read the rank. The event
 * for a missing team leads to RemoveNeighbourList instead, which leaves the top list in place.
 */
using Orvane.Enums;
using Orvane.Levels;
using Orvane.PlayerData;

namespace Orvane.LeaderBoard;

/// <summary>
/// Turns what a team board's load found into the cards of its view. Without a team, the board shows the top ten
/// and the button that makes one.
/// </summary>
public sealed class TeamLeaderboardManager : Behaviour
{
    private LeaderboardUIController? _leaderboardUIController;

    public required LeaderBoardType leaderBoardType { get; init; }

    public required PlayerProfile playerProfile { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required CountryFlagsStoredList countryFlagsStoredList { get; init; }

    public required LeaderboardStoredDatas leaderboardStoredDatas { get; init; }

    /// <summary>Shown while the player has no team.</summary>
    public required SceneObject createTeamArea { get; init; }

    public List<LeaderboardCardData> leaderboardCardDatas { get; } = [];

    public List<LeaderboardCardData> neighbourCardDatas { get; } = [];

    /// <summary>The view on this object, looked up when first needed.</summary>
    private LeaderboardUIController View => _leaderboardUIController ??= SceneObject.Get<LeaderboardUIController>();

    /// <summary>
    /// Looked up at each use by board type, so one class serves both the world and the country
    /// board.
    /// </summary>
    private BoardResults Results => leaderboardStoredDatas.ResultsOf(leaderBoardType);

    private bool HasTeam => !string.IsNullOrEmpty(leaderboardStoredDatas.teamId);

    /// <summary>
    /// Any type other than TeamWorld reads the country flag.
    /// </summary>
    private bool IsInFirstTen => leaderBoardType == LeaderBoardType.TeamWorld
        ? leaderboardStoredDatas.isTeamInFirstTen
        : leaderboardStoredDatas.isTeamInFirstTenInCountry;

    /// <summary>
    /// Runs at each completed load. The top list is built with or without a team, while the rank,
    /// the own card and the neighbours need one.
    /// </summary>
    public void UpdateTeamCards()
    {
        Log.Info("UpdateTeamCards");
        // Both checks are needed: the id may be known while the team's document is not there, and
        // SetTeamRank and UpdateTeamCard read userTeam without a null check of their own.
        bool isShown = HasTeam && leaderboardStoredDatas.userTeam is not null;
        if (isShown)
        {
            // Has to come first, since the card and the neighbour places read the teamRank that it
            // stores.
            SetTeamRank();
            UpdateTeamCard();
        }

        SetTeamLeaderBoardTopList();
        if (isShown)
            SetTeamLeaderBoardNeighbourList();
    }

    /// <summary>Takes away the neighbours and the own card, and offers to make a team instead where one can be made.</summary>
    public void RemoveNeighbourList()
    {
        View.RemoveNeighbourList();
        View.RemoveTeamCard();
        // Without a handler the condition is false before CanCreateTeam is read, so the area stays
        // hidden.
        createTeamArea.IsActive = TeamDatabaseHandler.TryGetInstance(out var handler) && handler.CanCreateTeam;
    }

    /// <summary>The button of the board: a team named after the player.</summary>
    public void CreateTeam()
    {
        // Asked again at the press, because the answer may have changed since the area was shown.
        if (TeamDatabaseHandler.TryGetInstance(out var handler) && handler.CanCreateTeam)
            handler.CreateTeam(playerProfile.UserName);
    }

    protected override void OnStart()
    {
        // Hidden until a load reports that the player has no team.
        createTeamArea.IsActive = false;
        switch (leaderBoardType)
        {
            case LeaderBoardType.TeamWorld:
                leaderboardStoredDatas.OnWorldTeamRankDatabaseReaderComplete += UpdateTeamCards;
                leaderboardStoredDatas.OnUserTeamIsNullOrEmpty += RemoveNeighbourList;
                // Asked for only after both subscriptions, so that an answer that comes at once
                // still finds its listeners. The country board only listens.
                if (TeamDatabaseHandler.TryGetInstance(out var handler))
                    handler.GetLeaderBoardDatas();
                break;
            case LeaderBoardType.TeamCountry:
                leaderboardStoredDatas.OnCountryTeamRankDatabaseReaderComplete += UpdateTeamCards;
                leaderboardStoredDatas.OnUserTeamIsNullOrEmpty += RemoveNeighbourList;
                break;
            case LeaderBoardType.World:
            case LeaderBoardType.Country:
            default:
                break;
        }
    }

    protected override void OnDestroy()
    {
        // Taking off a handler that was not added does nothing, so the board type need not be
        // checked. A handler left on would keep this object referenced and be called after its
        // end.
        leaderboardStoredDatas.OnWorldTeamRankDatabaseReaderComplete -= UpdateTeamCards;
        leaderboardStoredDatas.OnCountryTeamRankDatabaseReaderComplete -= UpdateTeamCards;
        leaderboardStoredDatas.OnUserTeamIsNullOrEmpty -= RemoveNeighbourList;
    }

    /// <summary>
    /// Needs userTeam to be set. The result goes into the stored data, which both team boards use,
    /// so each build works it out anew before reading it.
    /// </summary>
    private void SetTeamRank()
    {
        var team = leaderboardStoredDatas.userTeam!;
        // FindIndex counts from zero and gives -1 for no match, so adding one turns the third
        // entry into place 3 and a missing team into 0, the same value as for a team outside the
        // ten.
        int topPlace = IsInFirstTen && Results.FirstTenTeams is { } top
            ? top.FindIndex(listed => listed.docId == leaderboardStoredDatas.teamId) + 1
            : 0;
        // The fourth argument is the number of different other teams in the top and upper lists.
        // With ten leaders and three teams above, one of them in both lists, it is 12; without
        // Distinct it would be 13.
        leaderboardStoredDatas.teamRank = BoardRank.Estimate(
            leaderboardStoredDatas.teamCount,
            leaderboardStoredDatas.teamBestScore,
            team.teamScore,
            (Results.FirstTenTeams ?? []).Concat(Results.UpperTreeTeams ?? [])
                .Select(static listed => listed.docId).Where(id => id != leaderboardStoredDatas.teamId).Distinct().Count(),
            topPlace);
    }

    private void UpdateTeamCard()
    {
        var team = leaderboardStoredDatas.userTeam!;
        createTeamArea.IsActive = false;
        View.UpdateTeamCard(
            team, leaderboardStoredDatas.teamRank, countryFlagsStoredList.GetFlagByCountryCode(team.countryCode));
    }

    private void SetTeamLeaderBoardTopList()
    {
        leaderboardCardDatas.Clear();
        // Index counts from zero, hence the added one. A list that has not come counts as empty,
        // and the view then gets no cards.
        foreach (var (place, team) in (Results.FirstTenTeams ?? []).Index())
            leaderboardCardDatas.Add(CardOf(team, place + 1));
        View.SetTopTenLeaderboardCardData(leaderboardCardDatas, leaderBoardType);
    }

    private void SetTeamLeaderBoardNeighbourList()
    {
        // A team among the ten already has its place in the top list, so old neighbours are taken
        // away.
        if (IsInFirstTen)
        {
            View.RemoveNeighbourList();
            return;
        }

        // A member's score that landed after the team was read may have left the team among its own neighbours.
        int rank = leaderboardStoredDatas.teamRank;
        neighbourCardDatas.Clear();
        string own = leaderboardStoredDatas.teamId;
        // The own team is dropped before counting, as above.Count sets the first place. With rank
        // 50 and three teams left, the places are 47, 48 and 49; the own team left in would shift
        // them all by one.
        var above = (Results.UpperTreeTeams ?? []).FindAll(team => team.docId != own);
        foreach (var (place, team) in above.Index())
            neighbourCardDatas.Add(CardOf(team, rank - above.Count + place));
        // Places go on from the own rank: after 50 come 51 and 52. Filtering before Index keeps a
        // dropped own team from leaving a gap.
        foreach (var (place, team) in (Results.LowerTreeTeams ?? []).Where(team => team.docId != own).Index())
            neighbourCardDatas.Add(CardOf(team, rank + 1 + place));
        View.SetLeaderboardNeighbourCardData(neighbourCardDatas);
    }

    /// <summary>
    /// A missing name or id becomes empty text; the rank comes from the caller, as the team's
    /// document is not asked for one.
    /// </summary>
    private LeaderboardCardData CardOf(Team team, int rank) => new()
    {
        avatarName = team.name ?? "",
        rank = rank,
        level = team.teamScore,
        userId = team.docId ?? "",
        avatarImage = playerProfile.GetUserAvatarById(team.avatarId).sprite,
        countryFlag = countryFlagsStoredList.GetFlagByCountryCode(team.countryCode),
    };
}

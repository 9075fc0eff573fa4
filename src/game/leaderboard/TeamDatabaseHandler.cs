/*
 * Keeps the player's team and its score in the database and fills the world and country team
 * boards. A load clears its flags in Stored, sends its requests, and waits in a routine until
 * their callbacks have stored the results and set the flags; then it raises the event that tells
 * the boards to show them. Each routine holds the number its load was started with and stops
 * without raising anything once that number is no longer the current one. The country's load
 * follows the world's, and a level change runs UpdateTeamScore, which may start the loads again.
 */
using System.Text.Json.Nodes;
using Orvane.Services;
using static Orvane.LeaderBoard.BoardQueries;
using BoardType = Orvane.Enums.LeaderBoardType;

namespace Orvane.LeaderBoard;

/// <summary>The player's team, its score, and the loads of the two team boards.</summary>
public sealed class TeamDatabaseHandler : BoardDatabaseHandler<TeamDatabaseHandler>
{
    /// <summary>
    /// The collection of team documents; CountDocument has the same text but names a document
    /// within CountCollection, so the two can change apart.
    /// </summary>
    public const string Teams = "teams";
    public const string CountCollection = "saved_team_data";
    public const string CountDocument = "teams";

    /// <summary>The name of a team made without one.</summary>
    public const string DefaultName = "testName";

    /// <summary>Whether a team is being made, so that a second tap makes no second team.</summary>
    public bool IsCreatingTeam { get; private set; }

    /// <summary>
    /// Goes by the id kept on the device, so it can be true while Stored.userTeam is still null,
    /// before the team has been read in this run.
    /// </summary>
    private bool HasTeam => !string.IsNullOrEmpty(Stored.teamId);

    /// <summary>
    /// Whether a team can be made now: the player has none, the boards are real, and the player has an id in the
    /// cloud to stand as its member, without which the team's score could never grow.
    /// </summary>
    public bool CanCreateTeam =>
        !remoteGameData.ActivateFakeLeaderBoard && !HasTeam && OnlinePath.IsSegment(userData.AnonymousUserID);

    /// <summary>
    /// Adds the player's progress since the last change to the team's score, in one step on the server, so that
    /// members who level up at the same moment all count.
    /// </summary>
    public void UpdateTeamScore()
    {
        // Does nothing until the team has been read or made in this run, since userTeam is not
        // kept on the device, and nothing if the player is not among its members.
        string own = userData.AnonymousUserID;
        if (remoteGameData.ActivateFakeLeaderBoard || !HasTeam || Stored.userTeam is not { } team
            || own.Length == 0 || !team.members.Exists(member => member.userId == own))
        {
            return;
        }

        // The id and the level are taken now, because the lambda below runs later and away from
        // the main thread, and because the player's team may have changed by the time the write
        // ends.
        string teamId = Stored.teamId;
        int level = levelProgress.CurrentLevel;
        Log.Info("Save data running");
        var database = Database;
        var transact = Writes.Then(() => database.Transact(Teams, teamId, fields => AddLevel(fields, teamId, own, level)));
        World.MainThread.When(transact, change =>
        {
            // When a write fails, the server still holds the member's old level, so the next
            // successful change makes up for it: 7 to 8 fails, then 9 adds 2.
            if (!change.IsCompletedSuccessfully)
            {
                Log.Error($"The team's score could not be kept: {change.Exception?.InnerException?.Message}");
                return;
            }

            Log.Info("Added data to the teams document in the leaderboard collection.");
            // A null result means that AddLevel changed nothing. A result for a team that is no
            // longer the player's must not replace userTeam.
            if (change.Result is { } written && Stored.teamId == teamId)
                Stored.userTeam = Team.FromDocument(teamId, written);
            // A new score can change the order or the figures of a top ten that shows the team, so
            // only then are the boards loaded again.
            if (Stored.isTeamInFirstTen)
                GetLeaderBoardDatas();
        });
    }

    /// <summary>Runs on the server's copy, away from the main thread; null leaves the document as it is.</summary>
    private static JsonObject? AddLevel(JsonObject? fields, string teamId, string userId, int level)
    {
        // No document is made for a team that is not there.
        if (fields is null)
            return null;

        Team team;
        try
        {
            team = Team.FromDocument(teamId, fields);
        }
        catch (FormatException)
        {
            // A document that cannot be read is left alone, as writing it back from a partly read
            // team would lose data.
            return null;
        }

        if (team.members.Find(member => member.userId == userId) is not { } member)
            return null;

        // Only the difference is added, which keeps the score equal to the sum of the levels: with
        // a score of 50 and a member going from 7 to 9 it becomes 52. Running it again with 9 adds
        // 0.
        team.teamScore += level - member.level;
        member.level = level;
        return team.ToDocument();
    }

    /// <summary>Makes a team with the player as its only member. The team is the player's once it is written.</summary>
    public void CreateTeam(string name = DefaultName)
    {
        if (IsCreatingTeam || !CanCreateTeam)
            return;

        string id = Database.NewId();
        // The score starts at the level of the only member, the sum that AddLevel later moves by
        // differences. The fields not set here keep the defaults of Team.
        var team = new Team
        {
            docId = id,
            name = name,
            country = Stored.country,
            city = Stored.city,
            countryCode = Stored.countryCode,
            teamScore = levelProgress.CurrentLevel,
            members =
            [
                new TeamUser
                {
                    name = playerProfile.UserName,
                    userId = userData.AnonymousUserID,
                    countryCode = Stored.countryCode,
                    level = levelProgress.CurrentLevel,
                },
            ],
        };

        // Set before the write starts and cleared first when it ends, whether it worked or not, so
        // that a failed try can be repeated.
        IsCreatingTeam = true;
        Log.Info("Save data running");
        World.MainThread.When(Database.Set(Teams, id, team.ToDocument()), write =>
        {
            IsCreatingTeam = false;
            if (!write.IsCompletedSuccessfully)
            {
                Log.Error($"The team could not be made: {write.Exception?.InnerException?.Message}");
                return;
            }

            Log.Info("Added data to the teams document in the leaderboard collection.");
            // The id and the team must be in place before GetLeaderBoardDatas, which picks its
            // path by HasTeam; otherwise it would load the boards of a player without a team.
            Stored.teamId = id;
            Stored.userTeam = team;
            Stored.SaveData();
            IncreaseSavedTeamDataCount();
            GetLeaderBoardDatas();
        });
    }

    /// <summary>Counts the team in, in one step on the server.</summary>
    public void IncreaseSavedTeamDataCount() =>
        IncreaseCount(CountCollection, CountDocument, count => Stored.teamCount = count);

    public void GetTeamCount() =>
        ReadCount(CountCollection, CountDocument, count => Stored.teamCount = count, logsFields: false);

    /// <summary>Reads the player's team into <see cref="LeaderboardStoredDatas.userTeam"/>.</summary>
    public void GetTeamData()
    {
        if (!HasTeam)
        {
            // There is nothing to read, so whoever waits for the flag may go on.
            Stored.isGetTeamData = true;
            return;
        }

        string teamId = Stored.teamId;
        World.MainThread.When(Database.Get(Teams, teamId), read =>
        {
            if (!read.IsCompletedSuccessfully)
            {
                Log.Error($"The team could not be read: {read.Exception?.InnerException?.Message}");
                return;
            }

            if (read.Result is not { } document)
            {
                Log.Info($"Document {teamId} does not exist!");
                return;
            }

            Log.Info($"Document data for {document.Id} document:");
            try
            {
                var team = Team.FromDocument(document.Id, document.Fields);
                team.Log();
                Stored.userTeam = team;
                // Set only after userTeam holds the team, because LoadWorld takes this flag as
                // leave to ask for the neighbours of its score.
                Stored.isGetTeamData = true;
            }
            catch (FormatException error)
            {
                Log.Error($"The team cannot be read: {error.Message}");
            }
        });
    }

    /// <summary>Loads both team boards, the world's first; the country's starts once the world's is shown.</summary>
    public void GetLeaderBoardDatas()
    {
        if (remoteGameData.ActivateFakeLeaderBoard)
        {
            // The load numbers are taken here, before the routine first waits, so that a later
            // call outdates this one.
            StartRoutine(LoadFakes(NextWorldLoad(), NextCountryLoad()));
            return;
        }

        if (!HasTeam)
        {
            // Without a team there is no score to find neighbours for, so only the top tens are
            // loaded.
            Stored.isGetWorldTopTenTeams = false;
            StartRoutine(LoadTopTens(NextWorldLoad()));
            return;
        }

        // Cleared before the requests go out: a flag left true by an earlier load would end the
        // wait at once and show old results.
        Stored.isGetWorldTopTenTeams = Stored.isGetWorldUpperTreeTeams = Stored.isGetWorldLowerTreeTeams = false;
        Stored.isGetTeamData = false;
        GetTeamData();
        StartRoutine(LoadWorld(NextWorldLoad()));
    }

    public void GetCountryTopTenLeaderboardDatas()
    {
        // Uses the country stored before; unlike GetCountryLeaderBoardDatas, this path looks up no
        // location.
        Stored.isGetCountryTopTenTeams = false;
        StartRoutine(LoadCountryTopTen(NextCountryLoad()));
    }

    public void GetCountryLeaderBoardDatas()
    {
        Stored.isGetCountryTopTenTeams = Stored.isGetCountryUpperTreeTeams = Stored.isGetCountryLowerTreeTeams = false;
        StartRoutine(LoadCountry(NextCountryLoad()));
    }

    /// <summary>
    /// Paired with OnDisable, so that a disabled handler writes no scores and one enabled again
    /// does not add each change twice.
    /// </summary>
    protected override void OnEnable() => levelProgress.CurrentLevelChanged += UpdateTeamScore;

    protected override void OnDisable() => levelProgress.CurrentLevelChanged -= UpdateTeamScore;

    /// <summary>
    /// Made-up entries come a frame later, as a real load's would, so that the boards that start after the one that
    /// asked have subscribed by then.
    /// </summary>
    private IEnumerator<Wait> LoadFakes(int worldLoad, int countryLoad)
    {
        yield return Wait.NextFrame;
        // One routine fills both boards, so a newer load of either stops it.
        if (worldLoad != WorldLoad || countryLoad != CountryLoad)
            yield break;

        var fakes = new FakeBoards(playerProfile, countryFlagsStoredList, Random);
        int score = Stored.userTeam?.teamScore ?? levelProgress.CurrentLevel;
        fakes.FillTeams(Stored.ResultsOf(BoardType.TeamWorld), score, countryCode: null);
        fakes.FillTeams(Stored.ResultsOf(BoardType.TeamCountry), score, Stored.countryCode);
        // Takes the first team as the best, so FillTeams must have put at least one team in the
        // list, with the highest score first.
        Stored.teamBestScore = Stored.ResultsOf(BoardType.TeamWorld).FirstTenTeams![0].teamScore;
        Stored.isTeamInFirstTen = Stored.isTeamInFirstTenInCountry = false;
        Stored.RaiseWorldTeamRankComplete();
        Stored.RaiseCountryTeamRankComplete();
        if (!HasTeam || Stored.userTeam is null)
            Stored.RaiseUserTeamIsNullOrEmpty();
    }

    private IEnumerator<Wait> LoadTopTens(int load)
    {
        GetFirstTenTeams(false);
        yield return Wait.Until(() => Stored.isGetWorldTopTenTeams);
        if (load != WorldLoad)
            yield break;

        // The world board is announced before the missing team, and the country's load starts only
        // after both.
        Stored.RaiseWorldTeamRankComplete();
        Stored.RaiseUserTeamIsNullOrEmpty();
        GetCountryTopTenLeaderboardDatas();
    }

    private IEnumerator<Wait> LoadCountryTopTen(int load)
    {
        GetFirstTenTeams(true);
        yield return Wait.Until(() => Stored.isGetCountryTopTenTeams);
        if (load != CountryLoad)
            yield break;

        Stored.RaiseCountryTeamRankComplete();
        Stored.RaiseUserTeamIsNullOrEmpty();
    }

    /// <summary>The neighbours are asked for once the team's own score has been read.</summary>
    private IEnumerator<Wait> LoadWorld(int load)
    {
        // Until then Score could be 0 or out of date, and the neighbours would be sought around
        // the wrong score.
        yield return Wait.Until(() => Stored.isGetTeamData);

        GetFirstTenTeams(false);
        GetUpperTreeTeams(false);
        GetLowerTreeTeams(false);
        // The count is not waited for: IsWorldBoardIn leaves it out, so it may arrive after the
        // board is shown.
        GetTeamCount();
        yield return Wait.Until(() => IsWorldBoardIn);
        if (load != WorldLoad)
            yield break;

        Stored.RaiseWorldTeamRankComplete();
        GetCountryLeaderBoardDatas();
    }

    private IEnumerator<Wait> LoadCountry(int load)
    {
        if (LookUpCountry() is not { } lookup)
            yield break;

        yield return Wait.Until(() => lookup.IsDone);
        // Without a location the load ends here and no event is raised, so the country board is
        // not announced.
        if (!lookup.Found || load != CountryLoad)
            yield break;

        GetFirstTenTeams(true);
        GetUpperTreeTeams(true);
        GetLowerTreeTeams(true);
        GetTeamCount();
        yield return Wait.Until(() => IsCountryBoardIn && Stored.isGetTeamData);

        // Checked again because another load may have started while this one waited for its teams.
        if (load == CountryLoad)
            Stored.RaiseCountryTeamRankComplete();
    }

    private void GetFirstTenTeams(bool useLocation)
    {
        var load = Load(useLocation);
        Ask(FirstTen(Teams, "teamScore", Where(useLocation, Stored.country)), useLocation, load, Listed, teams =>
        {
            Results(useLocation).FirstTenTeams = teams;
            // The best score only rises here, over both boards: after a world top of 40, a country
            // top of 30 leaves it at 40.
            foreach (var team in teams)
                Stored.teamBestScore = Math.Max(Stored.teamBestScore, team.teamScore);

            bool isIn = HasTeam && teams.Exists(team => team.docId == Stored.teamId);
            if (useLocation)
            {
                // The world and the country keep separate flags; UpdateTeamScore looks only at the
                // world's.
                Stored.isTeamInFirstTenInCountry = isIn;
                Stored.isGetCountryTopTenTeams = true;
            }
            else
            {
                Stored.isTeamInFirstTen = isIn;
                Stored.isGetWorldTopTenTeams = true;
            }
        });
    }

    private void GetUpperTreeTeams(bool useLocation) => AskNeighbours(UpperTree, useLocation, teams =>
    {
        Results(useLocation).UpperTreeTeams = teams;
        if (useLocation)
            Stored.isGetCountryUpperTreeTeams = true;
        else
            Stored.isGetWorldUpperTreeTeams = true;
    });

    private void GetLowerTreeTeams(bool useLocation) => AskNeighbours(LowerTree, useLocation, teams =>
    {
        Results(useLocation).LowerTreeTeams = teams;
        if (useLocation)
            Stored.isGetCountryLowerTreeTeams = true;
        else
            Stored.isGetWorldLowerTreeTeams = true;
    });

    private static Team Listed(string id, JsonObject fields)
    {
        var team = Team.FromDocument(id, fields);
        // The id of the listed document wins over its "docId" field, unlike in FromDocument,
        // because GetFirstTenTeams compares it with Stored.teamId, which names the document.
        team.docId = id;
        return team;
    }

    /// <summary>
    /// Stands at 0 while no team has been read, which is why LoadWorld waits before using it.
    /// </summary>
    private int Score => Stored.userTeam?.teamScore ?? 0;

    private bool IsWorldBoardIn =>
        Stored.isGetWorldTopTenTeams && Stored.isGetWorldUpperTreeTeams && Stored.isGetWorldLowerTreeTeams;

    private bool IsCountryBoardIn =>
        Stored.isGetCountryTopTenTeams && Stored.isGetCountryUpperTreeTeams && Stored.isGetCountryLowerTreeTeams;

    /// <summary>
    /// Lets the same callbacks serve both boards, as long as the request and its results use the
    /// same useLocation.
    /// </summary>
    private BoardResults Results(bool useLocation) =>
        Stored.ResultsOf(useLocation ? BoardType.TeamCountry : BoardType.TeamWorld);

    /// <summary>The neighbours of the team's score; a listed document's id stands for its "docId".</summary>
    private void AskNeighbours(
        Func<string, string, IReadOnlyDictionary<string, JsonNode?>, int, DocumentQuery> query,
        bool useLocation,
        Action<List<Team>> take) => Ask(
        query(Teams, "teamScore", Where(useLocation, Stored.country), Score),
        useLocation,
        Load(useLocation),
        Listed,
        take);
}

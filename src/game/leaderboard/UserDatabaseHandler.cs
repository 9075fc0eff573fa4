using System.Text.Json.Nodes;
using Orvane.Services;
using static Orvane.LeaderBoard.BoardQueries;
using BoardType = Orvane.Enums.LeaderBoardType;

namespace Orvane.LeaderBoard;

/// <summary>Keeps the player's document on the boards and loads the two player boards.</summary>
public sealed class UserDatabaseHandler : BoardDatabaseHandler<UserDatabaseHandler>
{
    public const string Users = "users";
    public const string CountCollection = "saved_user_data";
    public const string CountDocument = "users";

    /// <summary>The country of the last document sent this run.</summary>
    private string? _sentCountry;
    private bool _isCounting;


    /// <summary>Writes the whole of the player's document, once the player has an id in the cloud.</summary>
    public void SaveData()
    {
        string id = userData.AnonymousUserID;
        if (remoteGameData.ActivateFakeLeaderBoard || string.IsNullOrEmpty(id))
            return;

        var user = new User
        {
            name = playerProfile.UserName,
            level = levelProgress.CurrentLevel,
            avatarId = playerProfile.UserAvatar.id,
            country = Stored.country,
            city = Stored.city,
            countryCode = Stored.countryCode,
        };
        Log.Info("Save data running");
        var database = Database;
        var document = user.ToDocument();
        _sentCountry = user.country;
        World.MainThread.When(Writes.Then(() => database.Set(Users, id, document)), OnSaved);
    }

    /// <summary>
    /// Only a write that succeeded, and the count that follows it, mark the first save: a count that failed is tried
    /// again at the next save, and one under way is not asked for twice.
    /// </summary>
    private void OnSaved(Task write)
    {
        if (write.IsFaulted)
        {
            Log.Error($"The player's document could not be written: {write.Exception.InnerException?.Message}");
            return;
        }

        Log.Info("Added data to the users document in the leaderboard collection.");
        if (Stored.saveUserDataFirstTime || _isCounting)
            return;

        _isCounting = true;
        CountIn(counted =>
        {
            _isCounting = false;
            if (!counted)
                return;
            Stored.saveUserDataFirstTime = true;
            Stored.SaveData();
        });
    }

    /// <summary>Counts the player in, in one step on the server, so that two first saves both count.</summary>
    public void IncreaseSavedUserDataCount() => CountIn(static _ => { });

    private void CountIn(Action<bool> done) =>
        IncreaseCount(CountCollection, CountDocument, count => Stored.userCount = count, done);

    public void GetUserCount() =>
        ReadCount(CountCollection, CountDocument, count => Stored.userCount = count, logsFields: true);

    /// <summary>Loads both player boards; each raises its event when all three of its lists have come.</summary>
    public void GetLeaderBoardDatas()
    {
        if (remoteGameData.ActivateFakeLeaderBoard)
        {
            StartRoutine(LoadFakes(NextWorldLoad(), NextCountryLoad()));
            return;
        }

        Stored.isGetWorldTopTenUsers = Stored.isGetWorldUpperTreeUsers = Stored.isGetWorldLowerTreeUsers = false;
        StartRoutine(LoadWorld(NextWorldLoad()));
        Stored.isGetCountryTopTenUsers = Stored.isGetCountryUpperTreeUsers = Stored.isGetCountryLowerTreeUsers = false;
        StartRoutine(LoadCountry(NextCountryLoad()));
    }

    public void GetFirstTenUser(bool useLocation)
    {
        var load = Load(useLocation);
        Ask(FirstTen(Users, "level", Where(useLocation, Stored.country)), useLocation, load, User.FromDocument, users =>
        {
            Results(useLocation).FirstTenUsers = users;
            foreach (var user in users)
                Stored.bestScore = Math.Max(Stored.bestScore, user.level);

            // Worked out again at each load, so that a player who has dropped out of the ten sees the neighbours.
            string own = userData.AnonymousUserID;
            bool isIn = own.Length > 0 && users.Exists(user => user.userId == own);
            if (useLocation)
                Stored.isUserInFirstTenInCountry = isIn;
            else
                Stored.isUserInFirstTen = isIn;

            if (useLocation)
                Stored.isGetCountryTopTenUsers = true;
            else
                Stored.isGetWorldTopTenUsers = true;
        });
    }

    public void GetUpperTreeUser(bool useLocation) => AskNeighbours(UpperTree, useLocation, users =>
    {
        Results(useLocation).UpperTreeUsers = users;
        if (useLocation)
            Stored.isGetCountryUpperTreeUsers = true;
        else
            Stored.isGetWorldUpperTreeUsers = true;
    });

    public void GetLowerTreeUser(bool useLocation) => AskNeighbours(LowerTree, useLocation, users =>
    {
        Results(useLocation).LowerTreeUsers = users;
        if (useLocation)
            Stored.isGetCountryLowerTreeUsers = true;
        else
            Stored.isGetWorldLowerTreeUsers = true;
    });

    protected override void OnEnable()
    {
        levelProgress.CurrentLevelChanged += SaveData;
        playerProfile.UserNameChanged += SaveData;
        userData.AnonymousUserIDChange += SaveData;
    }

    protected override void OnDisable()
    {
        levelProgress.CurrentLevelChanged -= SaveData;
        playerProfile.UserNameChanged -= SaveData;
        userData.AnonymousUserIDChange -= SaveData;
    }

    /// <summary>
    /// Made-up entries come a frame later, as a real load's would, so that the boards that start after the one that
    /// asked have subscribed by then.
    /// </summary>
    private IEnumerator<Wait> LoadFakes(int worldLoad, int countryLoad)
    {
        yield return Wait.NextFrame;
        if (worldLoad != WorldLoad || countryLoad != CountryLoad)
            yield break;

        var fakes = new FakeBoards(playerProfile, countryFlagsStoredList, Random);
        fakes.FillUsers(Stored.ResultsOf(BoardType.World), levelProgress.CurrentLevel, countryCode: null);
        fakes.FillUsers(Stored.ResultsOf(BoardType.Country), levelProgress.CurrentLevel, Stored.countryCode);
        Stored.bestScore = Stored.ResultsOf(BoardType.World).FirstTenUsers![0].level;
        Stored.isUserInFirstTen = Stored.isUserInFirstTenInCountry = false;
        Stored.RaiseWorldRankComplete();
        Stored.RaiseCountryRankComplete();
    }

    private IEnumerator<Wait> LoadWorld(int load)
    {
        GetFirstTenUser(false);
        GetUpperTreeUser(false);
        GetLowerTreeUser(false);
        GetUserCount();
        yield return Wait.Until(() => IsWorldBoardIn);

        if (load == WorldLoad)
            Stored.RaiseWorldRankComplete();
    }

    private IEnumerator<Wait> LoadCountry(int load)
    {
        if (LookUpCountry() is not { } lookup)
            yield break;

        yield return Wait.Until(() => lookup.IsDone);
        if (!lookup.Found || load != CountryLoad)
            yield break;

        // A document sent before the country was known is sent again first, so that the country's board finds the player.
        if (_sentCountry != Stored.country)
        {
            SaveData();
            var sent = Writes.Sent;
            yield return Wait.Until(() => sent.IsCompleted);
        }

        GetFirstTenUser(true);
        GetUpperTreeUser(true);
        GetLowerTreeUser(true);
        GetUserCount();
        yield return Wait.Until(() => IsCountryBoardIn);

        if (load == CountryLoad)
            Stored.RaiseCountryRankComplete();
    }

    private bool IsWorldBoardIn =>
        Stored.isGetWorldTopTenUsers && Stored.isGetWorldUpperTreeUsers && Stored.isGetWorldLowerTreeUsers;

    private bool IsCountryBoardIn =>
        Stored.isGetCountryTopTenUsers && Stored.isGetCountryUpperTreeUsers && Stored.isGetCountryLowerTreeUsers;

    private BoardResults Results(bool useLocation) =>
        Stored.ResultsOf(useLocation ? BoardType.Country : BoardType.World);

    private void AskNeighbours(
        Func<string, string, IReadOnlyDictionary<string, JsonNode?>, int, DocumentQuery> query,
        bool useLocation,
        Action<List<User>> take) => Ask(
        query(Users, "level", Where(useLocation, Stored.country), levelProgress.CurrentLevel),
        useLocation,
        Load(useLocation),
        User.FromDocument,
        take);
}

using Orvane.Analytics;
using Orvane.Helpers;
using Orvane.Levels;
using Orvane.PlayerData;
using Orvane.RemoteConfig;
using Orvane.Services;
using static Orvane.LeaderBoard.BoardQueries;
using BoardType = Orvane.Enums.LeaderBoardType;

namespace Orvane.LeaderBoard;

/// <summary>Keeps the player's document on the boards and loads the two player boards.</summary>
public sealed class UserDatabaseHandler : Singleton<UserDatabaseHandler>
{
    public const string Users = "users";
    public const string CountCollection = "saved_user_data";
    public const string CountDocument = "users";

    private readonly WriteQueue _writes = new();

    /// <summary>The country of the last document sent this run.</summary>
    private string? _sentCountry;
    private int _worldLoad;
    private int _countryLoad;
    private bool _isCounting;

    public required UserData userData { get; init; }

    public required RemoteGameData remoteGameData { get; init; }

    public required PlayerProfile playerProfile { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required LeaderboardStoredDatas leaderboardStoredDatas { get; init; }

    /// <summary>The countries that made-up entries come from.</summary>
    public required CountryFlagsStoredList countryFlagsStoredList { get; init; }

    private static IDocumentDatabase Database => Outside.Services.Documents;

    private LeaderboardStoredDatas Stored => leaderboardStoredDatas;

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
        World.MainThread.When(_writes.Then(() => database.Set(Users, id, document)), OnSaved);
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

    private void CountIn(Action<bool> done) => World.MainThread.When(
        Database.Increment(CountCollection, CountDocument, "count", 1),
        increment =>
        {
            if (increment.IsCompletedSuccessfully)
                Stored.userCount = unchecked((int)increment.Result);
            else
                Log.Error($"Document {CountDocument} could not be counted: {increment.Exception?.InnerException?.Message}");
            done(increment.IsCompletedSuccessfully);
        });

    public void GetUserCount() => World.MainThread.When(Database.Get(CountCollection, CountDocument), read =>
    {
        if (!read.IsCompletedSuccessfully)
        {
            Log.Error($"Document {CountDocument} could not be read: {read.Exception?.InnerException?.Message}");
        }
        else if (read.Result is not { } document)
        {
            Log.Info($"Document {CountDocument} does not exist!");
        }
        else
        {
            foreach (var (field, value) in document.Fields)
                Log.Info($"{field}: {value?.ToJsonString()}");
            if (Count(document.Fields) is { } count)
                Stored.userCount = count;
        }
    });

    /// <summary>Loads both player boards; each raises its event when all three of its lists have come.</summary>
    public void GetLeaderBoardDatas()
    {
        if (remoteGameData.ActivateFakeLeaderBoard)
        {
            StartRoutine(LoadFakes(++_worldLoad, ++_countryLoad));
            return;
        }

        Stored.isGetWorldTopTenUsers = Stored.isGetWorldUpperTreeUsers = Stored.isGetWorldLowerTreeUsers = false;
        StartRoutine(LoadWorld(++_worldLoad));
        Stored.isGetCountryTopTenUsers = Stored.isGetCountryUpperTreeUsers = Stored.isGetCountryLowerTreeUsers = false;
        StartRoutine(LoadCountry(++_countryLoad));
    }

    public void GetFirstTenUser(bool useLocation)
    {
        var load = Load(useLocation);
        Ask(FirstTen(Users, "level", Where(useLocation, Stored.country)), useLocation, load, users =>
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

    public void GetUpperTreeUser(bool useLocation)
    {
        var load = Load(useLocation);
        var query = UpperTree(Users, "level", Where(useLocation, Stored.country), levelProgress.CurrentLevel);
        Ask(query, useLocation, load, users =>
        {
            Results(useLocation).UpperTreeUsers = users;
            if (useLocation)
                Stored.isGetCountryUpperTreeUsers = true;
            else
                Stored.isGetWorldUpperTreeUsers = true;
        });
    }

    public void GetLowerTreeUser(bool useLocation)
    {
        var load = Load(useLocation);
        var query = LowerTree(Users, "level", Where(useLocation, Stored.country), levelProgress.CurrentLevel);
        Ask(query, useLocation, load, users =>
        {
            Results(useLocation).LowerTreeUsers = users;
            if (useLocation)
                Stored.isGetCountryLowerTreeUsers = true;
            else
                Stored.isGetWorldLowerTreeUsers = true;
        });
    }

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
        if (worldLoad != _worldLoad || countryLoad != _countryLoad)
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
        while (!(Stored.isGetWorldTopTenUsers && Stored.isGetWorldUpperTreeUsers && Stored.isGetWorldLowerTreeUsers))
            yield return Wait.NextFrame;

        if (load == _worldLoad)
            Stored.RaiseWorldRankComplete();
    }

    private IEnumerator<Wait> LoadCountry(int load)
    {
        if (!LocationHelper.TryGetInstance(out var location))
            yield break;

        var lookup = location.SetCountry();
        while (!lookup.IsDone)
            yield return Wait.NextFrame;
        if (!lookup.Found || load != _countryLoad)
            yield break;

        // A document sent before the country was known is sent again first, so that the country's board finds the player.
        if (_sentCountry != Stored.country)
        {
            SaveData();
            var sent = _writes.Sent;
            while (!sent.IsCompleted)
                yield return Wait.NextFrame;
        }

        GetFirstTenUser(true);
        GetUpperTreeUser(true);
        GetLowerTreeUser(true);
        GetUserCount();
        while (!(Stored.isGetCountryTopTenUsers && Stored.isGetCountryUpperTreeUsers
            && Stored.isGetCountryLowerTreeUsers))
        {
            yield return Wait.NextFrame;
        }

        if (load == _countryLoad)
            Stored.RaiseCountryRankComplete();
    }

    private int Load(bool useLocation) => useLocation ? _countryLoad : _worldLoad;

    private BoardResults Results(bool useLocation) =>
        Stored.ResultsOf(useLocation ? BoardType.Country : BoardType.World);

    /// <summary>A reply to an earlier load of the same board is dropped; a failed one sets no flag.</summary>
    private void Ask(DocumentQuery query, bool useLocation, int load, Action<List<User>> take) =>
        World.MainThread.When(Database.Query(query), reply =>
        {
            if (load != Load(useLocation))
                return;
            if (reply.IsCompletedSuccessfully)
                take(Read(reply.Result, User.FromDocument));
            else
                Log.Error($"A board query failed: {reply.Exception?.InnerException?.Message}");
        });
}

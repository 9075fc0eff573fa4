using System.Text.Json.Nodes;
using Orvane.Analytics;
using Orvane.Helpers;
using Orvane.Levels;
using Orvane.PlayerData;
using Orvane.RemoteConfig;
using Orvane.Services;
using static Orvane.LeaderBoard.BoardQueries;

namespace Orvane.LeaderBoard;

/// <summary>
/// What the player's and the team's handlers share: their wiring, the count document of their collection, and the
/// loads of a world and a country board, of which only the newest is answered.
/// </summary>
public abstract class BoardDatabaseHandler<T> : Singleton<T>
    where T : BoardDatabaseHandler<T>
{
    private int _worldLoad;
    private int _countryLoad;

    public required UserData userData { get; init; }

    public required RemoteGameData remoteGameData { get; init; }

    public required PlayerProfile playerProfile { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required LeaderboardStoredDatas leaderboardStoredDatas { get; init; }

    /// <summary>The countries that made-up entries come from.</summary>
    public required CountryFlagsStoredList countryFlagsStoredList { get; init; }

    protected static IDocumentDatabase Database => Outside.Services.Documents;

    /// <summary>This install's own writes, in the order in which they were made.</summary>
    private protected WriteQueue Writes { get; } = new();

    protected LeaderboardStoredDatas Stored => leaderboardStoredDatas;

    protected int WorldLoad => _worldLoad;

    protected int CountryLoad => _countryLoad;

    /// <summary>Starts a new load of the world board; the replies to older ones are dropped from now on.</summary>
    protected int NextWorldLoad() => ++_worldLoad;

    /// <inheritdoc cref="NextWorldLoad"/>
    protected int NextCountryLoad() => ++_countryLoad;

    protected int Load(bool useLocation) => useLocation ? _countryLoad : _worldLoad;

    /// <summary>Asks where the player is, for a country board; null where the scene has no lookup.</summary>
    protected static LocationLookup? LookUpCountry() =>
        LocationHelper.TryGetInstance(out var location) ? location.SetCountry() : null;

    /// <summary>Adds one to the count document in one step on the server, so that two at the same moment both count.</summary>
    protected void IncreaseCount(string collection, string document, Action<int> counted, Action<bool>? done = null) =>
        World.MainThread.When(Database.Increment(collection, document, "count", 1), increment =>
        {
            if (increment.IsCompletedSuccessfully)
                counted(unchecked((int)increment.Result));
            else
                Log.Error($"Document {document} could not be counted: {increment.Exception?.InnerException?.Message}");
            done?.Invoke(increment.IsCompletedSuccessfully);
        });

    /// <summary>Reads the count document; a missing one is logged and leaves the count as it was.</summary>
    protected void ReadCount(string collection, string document, Action<int> counted, bool logsFields) =>
        World.MainThread.When(Database.Get(collection, document), read =>
        {
            if (!read.IsCompletedSuccessfully)
            {
                Log.Error($"Document {document} could not be read: {read.Exception?.InnerException?.Message}");
                return;
            }

            if (read.Result is not { } found)
            {
                Log.Info($"Document {document} does not exist!");
                return;
            }

            if (logsFields)
            {
                foreach (var (field, value) in found.Fields)
                    Log.Info($"{field}: {value?.ToJsonString()}");
            }

            if (Count(found.Fields) is { } count)
                counted(count);
        });

    /// <summary>A reply to an earlier load of the same board is dropped; a failed one sets no flag.</summary>
    protected void Ask<TEntry>(
        DocumentQuery query,
        bool useLocation,
        int load,
        Func<string, JsonObject, TEntry> convert,
        Action<List<TEntry>> take) =>
        World.MainThread.When(Database.Query(query), reply =>
        {
            if (load != Load(useLocation))
                return;
            if (reply.IsCompletedSuccessfully)
                take(Read(reply.Result, convert));
            else
                Log.Error($"A {query.Collection} board query failed: {reply.Exception?.InnerException?.Message}");
        });
}

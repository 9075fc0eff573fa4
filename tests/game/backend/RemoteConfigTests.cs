/*
 * Checks how remote values reach the game's data: from the shipped file, a file of the test's own,
 * a local web server or a stubbed backend. A test writes the settings that name the source, starts
 * the game, accepts the policy and restarts, then waits for the log line that ends the
 * distribution before it reads the data. The game and its temporary folder are shared by the
 * helpers, so values stored in one run are there in the next. Several cases pin how far a
 * distribution gets when a value is broken.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvane.Content;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Services;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Backend;

public sealed class RemoteConfigTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private HeadlessGame _game;

    /// <summary>
    /// The game is built but not started, which leaves a test time to write its settings into the
    /// data folder.
    /// </summary>
    public RemoteConfigTests() => _game = new HeadlessGame(new HeadlessOptions { DataFolder = _folder["data"] });

    private GameData Data => _game.Data;

    private HeadlessHost Host => _game.Host;

    /// <summary>
    /// The game is disposed of first, as its data folder lies inside the temporary one.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(GameType.Pellidor, "ProductDatasPellidor")]
    [InlineData(GameType.Tavrin, "ProductDatasOrvane")]
    [InlineData(GameType.Zembric, "ProductDatasAndroid_v2")]
    public void The_shipped_configuration_brings_the_catalogue_the_patterns_and_the_piggy_bank_levels(
        GameType edition, string catalogueKey)
    {
        // The constructor's game was built without naming an edition, so it makes way for one of
        // the wanted edition in the same data folder.
        _game.Dispose();
        _game = new HeadlessGame(new HeadlessOptions { DataFolder = _folder["data"], Edition = edition });
        StartAfterThePolicy();

        var shipped = JsonNode.Parse(File.ReadAllText(ShippedFile))!;
        Assert.Equal(26, shipped.AsObject().Count);
        // This compares the catalogue as a JSON tree, where the order of properties does not
        // count. The next assertion compares text written from parsed nodes, so there the order
        // counts but white space does not.
        Assert.True(JsonNode.DeepEquals(
            JsonNode.Parse(ShopTables.Catalogue(edition)), JsonNode.Parse(Data.ShopData.ProductDataJson)));
        Assert.Equal(shipped[catalogueKey]!.ToJsonString(), JsonNode.Parse(Data.ShopData.ProductDataJson)!.ToJsonString());
        Assert.Equal(15, Data.ShopData.ProductDatas.Count);

        Assert.Equal(
            [10, 15, 20, 30, 40, 50, 65, 80, 100],
            Data.ShowPiggyBankLevelData.PiggyBankLevelDatas.Select(static entry => entry.level));
        Assert.NotEmpty(Data.DifficultyPatternData.StarterDifficultyPatternJson);
        // Patterns are compared by the four numbers that Shape takes from each, in list order, and
        // not as objects.
        Assert.Equal(Shape(DifficultyPatterns.Starter), Shape(Data.DifficultyPatternData.StarterDifficultyPatterns));
        Assert.Equal(Shape(DifficultyPatterns.Repeating), Shape(Data.DifficultyPatternData.DifficultyPatterns));

        // Zembric's events have no attribution tokens, and each is logged as it is sent.
        Assert.DoesNotContain(
            Host.Logged(LogLevel.Error), static line => !line.Contains(" has no token in ", StringComparison.Ordinal));
        Assert.Contains("Fetch completed successfully!", Host.Logged(LogLevel.Info));
    }

    [Fact]
    public void A_key_the_source_lacks_keeps_the_game_value_and_a_big_number_keeps_its_low_bits()
    {
        // 4294967297 is 2^32 + 1, so its low 32 bits give the level 1 that is expected below.
        // PiggyBankRevenue, FirstInterstitialLevel, ShowInterstitial and the piggy bank levels are
        // left out on purpose, to show the game's own 50, 6, true and empty list.
        UseFile(new()
        {
            ["ProductDatasPellidor"] = """{"productDatas": [{"productID": "gold", "productType": "Gold"}]}""",
            ["GoldRevenue"] = "70",
            ["SquidGameLevel"] = "4294967297",
            ["DefaultToyScale"] = "1.5",
        });
        StartAfterThePolicy();

        Assert.Equal("gold", Assert.Single(Data.ShopData.ProductDatas).productID);

        Assert.Equal((70, 50), (Data.Revenue.GoldRevenue, Data.Revenue.PiggyBankRevenue));
        Assert.Equal((1, 6, true), (
            Data.RemoteGameData.SquidGameLevel,
            Data.RemoteGameData.FirstInterstitialLevel,
            Data.RemoteGameData.ShowInterstitial));
        Assert.Equal(1.5f, Data.ToyScaleData.defaultToyScale);
        Assert.Empty(Data.ShowPiggyBankLevelData.PiggyBankLevelDatas);

        // Without a source the next run fetches nothing: the stored revenue stays, the toy scale is as assembled.
        File.Delete(_folder["remote.json"]);
        // The settings still name the deleted file, so this run's fetch has nothing to read.
        // SquidGameLevel goes from the fetched 1 back to 5, while GoldRevenue keeps its 70 across
        // the restart.
        _game.Restart();
        WaitForTheDistribution();
        Assert.Contains("Fetch failed for unknown reason", Host.Logged(LogLevel.Info));
        Assert.Equal((70, 1f, 5), (
            Data.Revenue.GoldRevenue,
            Data.ToyScaleData.defaultToyScale,
            Data.RemoteGameData.SquidGameLevel));
    }

    [Fact]
    public void Empty_values_clear_the_switches_and_stop_at_the_first_number()
    {
        StartAfterThePolicy();
        // 65 differs from the game's own 50, so finding it after the restart shows that the stored
        // number was kept and not set anew.
        Data.Revenue.GoldRevenue = 65;
        string shippedLevels = Data.ShowPiggyBankLevelData.PiggyBankLevelDatasJson;
        var all = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(ShippedFile))!;
        // Each shipped key stays defined, so nothing below can be kept merely because its key was
        // missing.
        UseFile(all.Keys.ToDictionary(static key => key, static _ => ""));
        _game.Restart();
        WaitForTheDistribution();

        Assert.Equal((false, false, false, false, false, false), (
            Data.RemoteGameData.ShowRewarded,
            Data.RemoteGameData.ShowInterstitial,
            Data.RemoteGameData.ShowInGameInterstitial,
            Data.RemoteGameData.ShowPausePopupInterstitial,
            Data.RemoteGameData.ShowLevelPassInterstitial,
            Data.ClaimStarPopupLogger.IsOldClaimStarPopup));
        // The switches above were changed but these numbers were not, and the error about a whole
        // number shows where the distribution ended.
        Assert.Equal((65, 40, 8), (
            Data.Revenue.GoldRevenue,
            Data.RemoteGameData.PopupInterstitialTimeInterval,
            Data.RemoteGameData.RateUsLevelInterval));
        Assert.Equal(shippedLevels, Data.ShowPiggyBankLevelData.PiggyBankLevelDatasJson);
        Assert.Contains(Host.Logged(LogLevel.Error), static line => line.Contains("whole number", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both cases log two errors. In the first they come from the cut-off starter text and the
    /// switch "maybe", while piggy level 3 is taken. In the second they come from "six" as a count
    /// and from a list where an object is expected, so the piggy levels stay empty.
    /// </summary>
    [Theory]
    [InlineData("""{"difficultyPattern": [""", """{"piggyBankLevelData": [{"level": 3}]}""", "maybe", 3)]
    [InlineData("""{"difficultyPattern": [{"stage": 1, "objectCount": "six"}]}""", "[]", "true", null)]
    public void A_broken_text_keeps_the_last_good_value_and_a_broken_switch_ends_the_distribution(
        string starter, string piggyLevels, string showInterstitial, int? piggyLevel)
    {
        // The repeating pattern is well formed in both cases, so only the broken starter text can
        // be what keeps it out.
        UseFile(new()
        {
            ["StarterDifficultyPattern"] = starter,
            ["DifficultyPattern"] = """{"difficultyPattern": [{"objectCount": 20, "time": 90}]}""",
            ["PiggyBankLevelDataJson"] = piggyLevels,
            ["ShowRewarded"] = "off",
            ["ShowInterstitial"] = showInterstitial,
            ["GoldRevenue"] = "80",
        });
        StartAfterThePolicy();

        // The patterns are taken both or neither; what the game had stays whole.
        Assert.Equal(Shape(DifficultyPatterns.Repeating), Shape(Data.DifficultyPatternData.DifficultyPatterns));
        Assert.Equal(
            piggyLevel is { } level ? [level] : [],
            Data.ShowPiggyBankLevelData.PiggyBankLevelDatas.Select(static entry => entry.level));
        Assert.False(Data.RemoteGameData.ShowRewarded);
        bool switchIsBroken = showInterstitial == "maybe";
        // GoldRevenue comes after the switch in the distribution: "maybe" ends it with the gold
        // still at 50, while "true" lets it go on to 80. The value "off" counts as false and adds
        // no error.
        Assert.Equal(switchIsBroken ? 50 : 80, Data.Revenue.GoldRevenue);
        Assert.Equal(2, Host.Logged(LogLevel.Error).Count);
    }

    [Fact]
    public async Task A_web_address_is_asked_on_each_start()
    {
        using var server = new HttpListener();
        int port = FreePort();
        string address = $"http://127.0.0.1:{port}/config/";
        server.Prefixes.Add(address);
        server.Start();
        // The address has to be in the settings before the first start, and the server has to be
        // listening by the time the game asks.
        File.WriteAllText(Settings(), Json(new { Services = new { RemoteConfigAddress = address } }));
        // One value is a JSON text and the other a JSON number; both have to arrive as whole
        // numbers, 90 and 12.
        var answered = Answer(server, """{"PiggyBankRevenue": "90", "SquidGameLevel": 12}""");

        StartAfterThePolicy();

        // Awaiting the answer brings out an exception from the server's task, and the limit keeps
        // a request that never comes from hanging the test.
        await answered.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        Assert.Equal((90, 12), (Data.Revenue.PiggyBankRevenue, Data.RemoteGameData.SquidGameLevel));
    }

    /// <summary>
    /// The first case reports a successful fetch in its info, yet expects 0 fetches: missing
    /// dependencies must stop the game before it asks. The other two fetch once and then go by the
    /// reported status.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.UnavailableMissing, LastFetchStatus.Success, 0, "Could not resolve all backend dependencies: UnavailableMissing")]
    [InlineData(DependencyStatus.Available, LastFetchStatus.Failure, 1, "Fetch throttled until 03/01/2027 13:00:00")]
    [InlineData(DependencyStatus.Available, LastFetchStatus.Pending, 1, "Latest Fetch call still pending.")]
    public void A_backend_that_is_not_there_or_a_fetch_that_did_not_end_well_writes_nothing(
        DependencyStatus dependencies, LastFetchStatus fetched, int fetches, string logged)
    {
        var backend = new StubBackend(dependencies, new RemoteConfigInfo(
            fetched, FetchFailureReason.Throttled, default, new DateTime(2027, 3, 1, 13, 0, 0, DateTimeKind.Utc)));
        _game.Dispose();
        _game = new HeadlessGame(new HeadlessOptions
        {
            DataFolder = _folder["data"],
            Replace = services => services with { Backend = backend },
        });
        // These steps repeat StartAfterThePolicy without its wait, which looks for lines starting
        // with "Remote data loaded" or "Fetch failed", whereas these cases end with other
        // messages.
        _game.Start();
        Data.Policies.IsAccepted = true;
        Data.UserData.PolicyAgree = 1;
        _game.Restart();
        Host.RunUntil(() => Host.Log.Any(entry => entry.Message == logged), withinSeconds: 5);
        // A further second gives a repeated message or a late write the time to show before the
        // counts are compared.
        Host.RunSeconds(1);

        Assert.Equal(fetches, backend.Fetches);
        Assert.Equal(1, Host.Log.Count(entry => entry.Message == logged));
        // The stub answers 7 for any key, so 50 shows that no remote value was written here.
        Assert.Equal(50, Data.Revenue.GoldRevenue);
        Assert.Empty(Data.ShowPiggyBankLevelData.PiggyBankLevelDatas);
    }

    private static string ShippedFile => Path.Combine(AppContext.BaseDirectory, "remote-config.json");

    private static IEnumerable<(int, int, int, int)> Shape(IEnumerable<DifficultyPattern> patterns) =>
        patterns.Select(static pattern => (pattern.stage, pattern.difficulty, pattern.objectCount, pattern.time));

    private static string Json(object value) => JsonSerializer.Serialize(value);

    /// <summary>
    /// Port 0 lets the system choose a free port. The probe is disposed of on return, which
    /// releases the port for the HTTP listener.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// Takes a single request, whatever its path below the prefix, and ends once the response is
    /// closed. A second request would get no answer from this task.
    /// </summary>
    private static Task Answer(HttpListener server, string json) => Task.Run(async () =>
    {
        var context = await server.GetContextAsync();
        byte[] body = Encoding.UTF8.GetBytes(json);
        context.Response.ContentType = "application/json";
        await context.Response.OutputStream.WriteAsync(body);
        context.Response.Close();
    });

    /// <summary>
    /// The folder is created here because a test may write its settings before the game has ever
    /// started.
    /// </summary>
    private string Settings()
    {
        Directory.CreateDirectory(_folder["data"]);
        return Path.Combine(_folder["data"], "appsettings.json");
    }

    /// <summary>
    /// Replaces the source and the whole settings file, and takes effect with the next start or
    /// restart. An edition's keys that are not in the values count as missing from the source.
    /// </summary>
    private void UseFile(Dictionary<string, string> values)
    {
        File.WriteAllText(_folder["remote.json"], Json(values));
        File.WriteAllText(Settings(), Json(new { Services = new { RemoteConfigAddress = _folder["remote.json"] } }));
    }

    /// <summary>The backend comes up with the managers that follow the policy.</summary>
    private void StartAfterThePolicy()
    {
        // The first start runs before the agreement. Both policy values are then set on its data,
        // and the restart is what lets the backend come up with them.
        _game.Start();
        Data.Policies.IsAccepted = true;
        Data.UserData.PolicyAgree = 1;
        _game.Restart();
        WaitForTheDistribution();
    }

    /// <summary>
    /// Either outcome ends the wait, so a test that expects a failed fetch does not run into the
    /// time limit.
    /// </summary>
    private void WaitForTheDistribution() => Host.RunUntil(
        () => Host.Logged(LogLevel.Info).Any(static line => line.StartsWith("Remote data loaded", StringComparison.Ordinal)
            || line.StartsWith("Fetch failed", StringComparison.Ordinal)),
        withinSeconds: 5);

    /// <summary>A backend whose check and fetch end as the test says, and whose every value is 7.</summary>
    private sealed class StubBackend(DependencyStatus dependencies, RemoteConfigInfo info) : IBackend, IRemoteConfig
    {
        public int Fetches { get; private set; }

        public IRemoteConfig RemoteConfig => this;

        public RemoteConfigInfo Info => info;

        public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(dependencies);

        public Task SetDefaults(IReadOnlyDictionary<string, string> defaults) => Task.CompletedTask;

        /// <summary>
        /// The task succeeds even when the case is a failed or pending fetch; the game can learn
        /// the outcome only from Info.
        /// </summary>
        public Task Fetch(TimeSpan cacheExpiration)
        {
            Fetches++;
            return Task.CompletedTask;
        }

        public Task<bool> Activate() => Task.FromResult(true);

        public RemoteValue GetValue(string key) => new("7", IsDefined: true);
    }
}

/*
 * Runs a chain of tasks, where each step starts the next through World.MainThread.When: the
 * dependency check, the defaults, the fetch, the activation and then the distribution. A failed
 * check ends the chain, and so does a fetch whose status is not Success. The link receiver and the
 * realtime database start beside the chain and do not wait for the fetched values. Distribution
 * writes the texts first, each guarded on its own, and then the switches and numbers, which share
 * one guard and so depend on their order.
 */
using System.Globalization;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.RemoteConfig;
using Orvane.Services;
using Orvane.Toys;

namespace Orvane.Analytics;

/// <summary>
/// Brings the backend up once a run and hands what its remote configuration holds to the data objects. Nothing waits
/// for it: each value is written when the reply comes, and a run that gets none plays with what the objects hold.
/// </summary>
public sealed class FirebaseInit : Behaviour
{
    /// <summary>
    /// CatalogueKey picks from these by position, so a key that is moved or inserted changes which
    /// catalogue an edition loads.
    /// </summary>
    private static readonly string[] CatalogueKeys =
        ["ProductDatas_v2", "ProductDatasAndroid_v2", "ProductDatasOrvane", "ProductDatasPellidor"];

    /// <summary>
    /// Only GameType and Platform are read here, to choose the catalogue key.
    /// </summary>
    public required UserData userData { get; init; }

    public required ShopData shopData { get; init; }

    public required DifficultyPatternData difficultyPatternData { get; init; }

    public required ShowPiggyBankLevelData piggyBankLevelData { get; init; }

    public required RemoteGameData remoteGameData { get; init; }

    public required ClaimStarPopupLogger claimStarPopupLogger { get; init; }

    public required Revenue revenue { get; init; }

    public required ToyScaleData toyScaleData { get; init; }

    /// <summary>Starts to listen for links once the backend is up.</summary>
    public required DynamicLinkReceiver dynamicLinkReceiver { get; init; }

    private static IRemoteConfig RemoteConfig => Outside.Services.Backend.RemoteConfig;

    protected override void OnStart() =>
        World.MainThread.When(Outside.Services.Backend.CheckAndFixDependencies(), OnDependenciesChecked);

    private void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        // Reading Result of a failed or cancelled check would throw, so both are turned into
        // UnavailableOther and leave by the same logged exit as a bad status.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all backend dependencies: {status}");
            return;
        }

        Log.Info("Backend is initialised.");
        InitFirebaseRemoteConfig();
        StartRoutine(dynamicLinkReceiver.Init());
        if (FirebaseRealtimeDB.TryGetInstance(out var database))
        {
            // This looks at the stored id at once, so a player who has none yet gets no listener
            // from this call. SignAnonymousAccount then reads ActivateFakeLeaderBoard, which may
            // still hold its value from before the fetch.
            database.CheckUserAlreadyInviteSomeUsers();
            database.SignAnonymousAccount();
        }
    }

    /// <summary>The game gives the service no defaults of its own: a key the server lacks keeps the game's value.</summary>
    private void InitFirebaseRemoteConfig() => World.MainThread.When(
        RemoteConfig.SetDefaults(new Dictionary<string, string>()),
        _ =>
        {
            Log.Info("RemoteConfig configured and ready!");
            // The outcome of setting the defaults is not looked at: the fetch starts even if that
            // task failed.
            FetchDataAsync();
        });

    /// <summary>
    /// The returned task is the bare fetch, which ends before FetchComplete has done its work;
    /// awaiting it does not mean that the values are written.
    /// </summary>
    private Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        var fetch = RemoteConfig.Fetch(TimeSpan.Zero);
        World.MainThread.When(fetch, FetchComplete);
        return fetch;
    }

    private void FetchComplete(Task fetchTask)
    {
        // These branches only log; the status below decides what happens next. IsCompleted is true
        // for cancelled and faulted tasks as well, so it has to be tested last.
        if (fetchTask.IsCanceled)
            Log.Info("Fetch canceled.");
        else if (fetchTask.IsFaulted)
            Log.Info("Fetch encountered an error.");
        else if (fetchTask.IsCompleted)
            Log.Info("Fetch completed successfully!");

        var info = RemoteConfig.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                // Fetched values are served only after activation, so distribution waits for that
                // task to end. Its result is ignored: whatever GetValue then returns is handed
                // out.
                World.MainThread.When(RemoteConfig.Activate(), _ => Distribute(info));
                break;
            case LastFetchStatus.Failure:
                switch (info.LastFetchFailureReason)
                {
                    case FetchFailureReason.Invalid:
                        break;
                    case FetchFailureReason.Throttled:
                        Log.Info("Fetch throttled until " + info.ThrottledEndTime.ToString(CultureInfo.InvariantCulture));
                        break;
                    case FetchFailureReason.Error:
                        Log.Info("Fetch failed for unknown reason");
                        break;
                    default:
                        // A reason without a case throws instead of passing unnoticed, so a new
                        // FetchFailureReason needs its own case above.
                        throw new ArgumentOutOfRangeException(nameof(fetchTask), info.LastFetchFailureReason, null);
                }

                break;
            case LastFetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(fetchTask), info.LastFetchStatus, null);
        }
    }

    /// <summary>
    /// A text that its object cannot take leaves that object as it was and the rest goes on; a number or a switch
    /// that cannot be read ends the distribution there, the keys before it written.
    /// </summary>
    private void Distribute(RemoteConfigInfo info)
    {
        Log.Info(string.Format(
            CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", info.FetchTime));

        try
        {
            // Texts go first, so that a number that cannot be read further on does not cost the
            // player the catalogue or the patterns.
            DistributeTexts();
            DistributeSettings();
        }
        catch (FormatException error)
        {
            Log.Error($"The remote configuration stops at a value that cannot be read: {error.Message}");
        }
    }

    private void DistributeTexts()
    {
        // An edition without a catalogue key skips this step, as does a key that the source lacks.
        // StringValue is read inside the lambda, so Take guards the reading as well as the write.
        if (CatalogueKey() is { } catalogueKey && Read(catalogueKey) is { } catalogue)
            Take("catalogue", () => shopData.ProductDataJson = catalogue.StringValue);

        // Init takes the two patterns as a pair. If the starter text is there but
        // DifficultyPattern is missing or empty, neither is applied.
        string? starter = Read("StarterDifficultyPattern")?.StringValue;
        string? pattern = Read("DifficultyPattern")?.StringValue;
        if (!string.IsNullOrEmpty(starter) && !string.IsNullOrEmpty(pattern))
            Take("difficulty patterns", () => difficultyPatternData.Init(starter, pattern));

        string? piggyBankLevels = Read("PiggyBankLevelDataJson")?.StringValue;
        if (!string.IsNullOrEmpty(piggyBankLevels))
            Take("piggy-bank levels", () => piggyBankLevelData.Init(piggyBankLevels));
    }

    /// <summary>
    /// The order decides what survives a bad value: if GoldRevenue cannot be read, the seven
    /// switches above it are already written, while PiggyBankRevenue and all that follows keep
    /// their values.
    /// </summary>
    private void DistributeSettings()
    {
        SetSwitch("ShowRewarded", value => remoteGameData.ShowRewarded = value);
        SetSwitch("ShowInterstitial", value => remoteGameData.ShowInterstitial = value);
        SetSwitch("ShowInGameInterstitial", value => remoteGameData.ShowInGameInterstitial = value);
        SetSwitch("ShowPausePopupInterstitial", value => remoteGameData.ShowPausePopupInterstitial = value);
        SetSwitch("ShowLevelPassInterstitial", value => remoteGameData.ShowLevelPassInterstitial = value);
        SetSwitch("ActivateFakeLeaderBoard", value => remoteGameData.ActivateFakeLeaderBoard = value);
        SetSwitch("IsOldClaimStarPopup", value => claimStarPopupLogger.IsOldClaimStarPopup = value);
        // SetWhole wraps instead of failing on large numbers: 4294967301, which is 2^32 + 5,
        // arrives as 5, and 2147483648 as -2147483648.
        SetWhole("GoldRevenue", value => revenue.GoldRevenue = value);
        SetWhole("PiggyBankRevenue", value => revenue.PiggyBankRevenue = value);
        SetWhole("PopupInterstitialTimeInterval", value => remoteGameData.PopupInterstitialTimeInterval = value);
        SetWhole("InGameInterstitialTimeInterval", value => remoteGameData.InGameInterstitialTimeInterval = value);
        SetWhole("FirstInterstitialLevel", value => remoteGameData.FirstInterstitialLevel = value);
        SetWhole("DelayBetweenInterstitial", value => remoteGameData.DelayBetweenInterstitial = value);
        // Fractions have no helper of their own, so the two scales call Set directly and narrow
        // the double to a float.
        Set("DefaultToyScale", static value => (float)value.DoubleValue, value => toyScaleData.DefaultToyScale = value);
        Set(
            "DefaultToyScaleInSlot",
            static value => (float)value.DoubleValue,
            value => toyScaleData.DefaultToyScaleInSlot = value);
        SetWhole("RateUsLevelInterval", value => remoteGameData.RateUsLevelInterval = value);
        SetWhole("FrequentlyNotificationPeriod", value => remoteGameData.FrequentlyNotificationPeriod = value);
        SetWhole("SquidGameLevel", value => remoteGameData.SquidGameLevel = value);
        SetWhole("BonusLevelsRepeatPeriod", value => remoteGameData.BonusLevelsRepeatPeriod = value);
    }

    /// <summary>
    /// Platform matters for Zembric alone, where everything but iOS takes the Android key. Null,
    /// for an edition not named here, leaves the catalogue untouched.
    /// </summary>
    private string? CatalogueKey() => userData.GameType switch
    {
        GameType.Zembric => userData.Platform == Platform.IOS ? CatalogueKeys[0] : CatalogueKeys[1],
        GameType.Tavrin => CatalogueKeys[2],
        GameType.Pellidor => CatalogueKeys[3],
        _ => null,
    };

    /// <summary>Null for a key that the source does not have, so that the game's value stays.</summary>
    private static RemoteValue? Read(string key) => RemoteConfig.GetValue(key) is { IsDefined: true } value
        ? value
        : null;

    /// <summary>
    /// Catches the kinds of error that parsing raises and lets others through. Nothing is rolled
    /// back here, so a write must finish parsing before it changes its object, or the logged
    /// promise that the old values stay is broken.
    /// </summary>
    private static void Take(string what, Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or FormatException
            or ArgumentException or NotSupportedException or InvalidOperationException)
        {
            Log.Error($"The remote {what} cannot be read; the ones in use stay. ({error.Message})");
        }
    }

    /// <summary>
    /// The conversion runs before the write, so a value that fails to convert never reaches its
    /// object. The exception is not caught here: a FormatException climbs to Distribute and ends
    /// the remaining settings.
    /// </summary>
    private static void Set<T>(string key, Func<RemoteValue, T> read, Action<T> write)
    {
        if (Read(key) is { } value)
            write(read(value));
    }

    private static void SetSwitch(string key, Action<bool> write) => Set(key, static value => value.BooleanValue, write);

    /// <summary>The server keeps 64 bits; the game takes the low 32.</summary>
    private static void SetWhole(string key, Action<int> write) =>
        Set(key, static value => unchecked((int)value.LongValue), write);
}

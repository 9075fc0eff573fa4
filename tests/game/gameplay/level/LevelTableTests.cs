/*
 * Checks that small stored records (level progress, piggy bank offers, the level table,
 * advertisement counters) outlive the object that wrote them. Each test changes an object, then
 * builds another of the same Name and enables it, so that what the second one holds was read back
 * and not left in memory. The constructor has to set the static SaveFolder.Current first, because
 * enabling an object reads from it. The counter tests also move the world's clock, to cross the
 * end of a day without waiting.
 */
using Orvane.Data;
using Orvane.Economy;
using Orvane.Helpers;
using Orvane.Levels;
using Orvane.RemoteConfig;

namespace Orvane.Tests.Gameplay;

/// <summary>The small records of where the player stands, each saved, read back, and given its edge cases.</summary>
public sealed class LevelTableTests : IDisposable
{
    private readonly StandInWorld _world = new();

    public LevelTableTests() =>
        SaveFolder.Current = new SaveFolder(_world.Folder["saves"], "a password", _world.StandIns.Services.Files);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_level_is_told_before_it_is_written_and_once_as_it_is_read_back()
    {
        var progress = Open(Progress);
        List<bool> writtenWhenTold = [];
        // The handler is attached after Open, so it hears the assignment alone. It records whether
        // the file exists at that moment, and the single false expected below means that listeners
        // run before the save.
        progress.CurrentLevelChanged += () => writtenWhenTold.Add(File.Exists(progress.FilePath));

        progress.CurrentLevel = 4;
        int told = 0;
        // Progress() is used here without Open, because Enable raises the event while loading and
        // the handler must be there before it does.
        var reread = Progress();
        reread.CurrentLevelChanged += () => told++;
        reread.Enable();

        Assert.Equal([false], writtenWhenTold);
        Assert.Equal((4, 1), (reread.CurrentLevel, told));
    }

    [Fact]
    public void The_piggy_bank_levels_keep_what_the_operators_sent_and_every_offer_made()
    {
        var due = Open(static () => new ShowPiggyBankLevelData { Name = "ShowPiggyBankLevelData" });
        var made = Open(static () => new PiggyBankShowedLevels { Name = "PiggyBankShowedLevels" });
        due.Init("""{"piggyBankLevelData":[{"level":12},{"level":30}]}""");
        // A text without piggyBankLevelData throws and leaves the earlier list standing, which is
        // why 12 and 30 are still found after reopening.
        Assert.Throws<System.Text.Json.JsonException>(() => due.Init("""{"levels":[]}"""));
        made.AddShowLevel(12);
        // Level 12 is added twice on purpose: repeats are kept, so 12, 12 and 30 count as 3 after
        // the restart.
        made.AddShowLevel(12);
        made.AddShowLevel(30);

        due = Open(static () => new ShowPiggyBankLevelData { Name = "ShowPiggyBankLevelData" });
        made = Open(static () => new PiggyBankShowedLevels { Name = "PiggyBankShowedLevels" });

        Assert.Equal([12, 30], due.PiggyBankLevelDatas.Select(static data => data.level));
        Assert.Equal((3, true, false), (made.ShowedLevelsCount, made.IsLevelAlreadySaved(12), made.IsLevelAlreadySaved(5)));
        made.ResetLevelList();
        // ResetLevelList does not reach the saved list, since an object opened after it still
        // counts 3.
        Assert.Equal(3, Open(static () => new PiggyBankShowedLevels { Name = "PiggyBankShowedLevels" }).ShowedLevelsCount);
    }

    [Fact]
    public void The_level_table_is_the_shipped_one_until_a_text_replaces_it_and_says_so()
    {
        LevelData[] shipped = [new() { level = 1, objectList = ["apple"], time = 50 }];
        var table = Open(() => new LevelDataLogger { Name = "LevelDataLogger", levelDatas = shipped });
        int changes = 0;
        table.OnLevelDataChanged += () => changes++;
        // With nothing saved, the table hands out the very array it was given, not a copy.
        Assert.Same(shipped, table.LevelDatas);

        table.Init("""
            {"levelData":[{"level":1,"objectList":["pear","pear"],"time":40},
                          {"level":2,"objectList":["fig"],"unlockObjectList":["fig"],"time":45}]}
            """);
        table = Open(() => new LevelDataLogger { Name = "LevelDataLogger", levelDatas = shipped });

        // The handler hangs on the first table only, so this 1 comes from Init; the reopened table
        // has no listener.
        Assert.Equal(1, changes);
        Assert.Equal([["pear", "pear"], ["fig"]], table.LevelDatas.Select(static data => data.objectList));
        // A level whose text leaves out unlockObjectList gets null there, not an empty list, so
        // readers must allow for null.
        Assert.Equal([null, ["fig"]], table.LevelDatas.Select(static data => data.unlockObjectList));
    }

    [Fact]
    public void The_claim_stars_variant_survives_a_restart()
    {
        // The object is dropped straight after the assignment, so the setter itself has to save.
        Open(static () => new ClaimStarPopupLogger { Name = "ClaimStarPopupLogger" }).IsOldClaimStarPopup = true;

        Assert.True(Open(static () => new ClaimStarPopupLogger { Name = "ClaimStarPopupLogger" }).IsOldClaimStarPopup);
    }

    [Fact]
    public void The_gold_advertisements_are_counted_in_windows_of_a_day_that_the_first_one_after_opens()
    {
        var start = new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);
        _world.Host.Clock.SetDate(start);
        var log = Open(static () => new WatchedRewardedAdsLog { Name = "WatchedRewardedAdsLog" });

        log.LastRewardedAdWatchedTime = start.AddHours(1).UtcDateTime;
        log.LastRewardedAdWatchedTime = start.AddHours(2).UtcDateTime;
        Assert.Equal(2, log.Counter);
        // This is 24.5 hours after the log was opened but only 23.5 after the first advertisement,
        // and the count still falls to 0. The day is therefore not measured from that first
        // advertisement, and the one that opens a new window is not counted in it. The clock has
        // not moved, so the assigned time alone decides.
        log.LastRewardedAdWatchedTime = start.AddHours(24.5).UtcDateTime;
        Assert.Equal(0, log.Counter);

        log.Counter = 4;
        _world.Host.Clock.SetDate(start.AddHours(49));
        int heard = 0;
        // The handler is attached inside the factory because the expired window is found during
        // Enable. The clock stands 24.5 hours after the last advertisement, so the saved 4 becomes
        // 0 and the change is told once.
        log = Open(() =>
        {
            var reopened = new WatchedRewardedAdsLog { Name = "WatchedRewardedAdsLog" };
            reopened.RewardedAdCountChanged += () => heard++;
            return reopened;
        });
        Assert.Equal((0, 1), (log.Counter, heard));
    }

    [Fact]
    public void The_minute_advertisement_is_counted_from_the_first_of_each_local_day()
    {
        _world.Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East");
        var installed = new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);
        _world.Host.Clock.SetDate(installed);
        var log = Open(static () => new WatchedRewardedAdsForAdditionalTimeLog { Name = "Minutes" });
        List<bool> capped = [];
        log.RewardedAdForAddTimeCountChanged += capped.Add;

        // Only the local date is passed, without the time of day. The first advertisement on a new
        // log counts as 1, unlike the first of the next day, which sets the count to 0.
        log.LastRewardedAdWatchedTime = _world.Host.World.Time.Now.Date;
        Assert.Equal(1, log.Counter);

        _world.Host.Clock.SetDate(installed.AddDays(1));
        log.LastRewardedAdWatchedTime = _world.Host.World.Time.Now.Date;
        Assert.Equal(0, log.Counter);
        // The same date is assigned a second time and still counts, so the setter must not skip
        // equal values.
        log.LastRewardedAdWatchedTime = _world.Host.World.Time.Now.Date;
        Assert.Equal(1, log.Counter);
        Assert.Equal([true, true, true], capped);
    }

    /// <summary>
    /// Each call builds its own chest, user data and remote data, so two results share none of
    /// these objects.
    /// </summary>
    private static LevelProgress Progress() => new()
    {
        Name = "LevelProgress",
        chest = new Chest { Name = "LevelChest", chestType = Enums.ChestType.LevelChest, target = 5 },
        userData = new Analytics.UserData
        {
            Name = "UserData",
            GameType = Enums.GameType.Pellidor,
            Platform = Enums.Platform.Android,
            AdmostConsentPolicyLink = "",
        },
        remoteGameData = new RemoteGameData { Name = "RemoteGameData" },
    };

    /// <summary>A fresh object of the kind, enabled: what the next run would find.</summary>
    private static T Open<T>(Func<T> make)
        where T : StoredScriptableObject
    {
        // The factory runs to its end before Enable, so handlers that it attaches hear the events
        // raised while loading.
        var data = make();
        data.Enable();
        return data;
    }
}

using Orvane.Analytics;
using Orvane.Data;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.IAP;
using Orvane.Levels;
using Orvane.RemoteConfig;
using Orvane.Services;

namespace Orvane.Tests.Economy;

/// <summary>
/// The player's economy in a world of its own, with saves in a folder of its own. <see cref="Reopen"/> closes the game
/// and opens it again on the same clock and the same saves, as a player does.
/// </summary>
public sealed class Wallet : IDisposable
{
    private readonly TemporaryFolder _saves = new();

    public Wallet() => Open();

    public ManualClock Clock { get; } = new();

    public HeadlessHost Host { get; private set; } = null!;

    public UserData UserData { get; private set; } = null!;

    public RemoteGameData RemoteGameData { get; private set; } = null!;

    public LevelProgress LevelProgress { get; private set; } = null!;

    public Resource Life { get; private set; } = null!;

    public FreeLifeLog FreeLifeLog { get; private set; } = null!;

    public UnlimitedLives UnlimitedLives { get; private set; } = null!;

    public DateTime Now => Host.World.Time.UtcNow;

    /// <summary>Brings one more stored object into use, in the current run.</summary>
    public T Stored<T>(T data)
        where T : DataObject
    {
        Host.World.MakeCurrent();
        data.Enable();
        return data;
    }

    /// <summary>The bytes of the object's file, or none; every save writes them anew.</summary>
    public static byte[] FileOf(StoredScriptableObject stored) =>
        File.Exists(stored.FilePath) ? File.ReadAllBytes(stored.FilePath) : [];

    public void Reopen(TimeSpan closedFor)
    {
        Host.Dispose();
        Clock.Advance(closedFor);
        Open();
    }

    public void Dispose()
    {
        Host.Dispose();
        _saves.Dispose();
    }

    private void Open()
    {
        Host = new HeadlessHost(clock: Clock);
        Host.World.MakeCurrent();
        SaveFolder.Current = new SaveFolder(_saves.Path, "a password of the tests", LocalFileSystem.Instance);

        UserData = new UserData
        {
            Name = "UserData",
            GameType = GameType.Pellidor,
            Platform = Platform.Android,
            AdmostConsentPolicyLink = "",
        };
        var remote = RemoteGameData = new RemoteGameData { Name = "RemoteGameData" };
        var chest = new Chest { Name = "LevelChest", chestType = ChestType.LevelChest, target = 5 };
        LevelProgress = new LevelProgress
        {
            Name = "LevelProgress",
            chest = chest,
            userData = UserData,
            remoteGameData = remote,
        };
        Life = new Resource { Name = "Life", maximum = 5 };
        FreeLifeLog = new FreeLifeLog { Name = "FreeLifeLog" };
        UnlimitedLives = new UnlimitedLives { Name = "UnlimitedLives" };
        DataObject[] all = [UserData, remote, chest, LevelProgress, Life, FreeLifeLog, UnlimitedLives];
        Array.ForEach(all, data => data.Enable());
    }
}

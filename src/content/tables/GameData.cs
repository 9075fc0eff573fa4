using Orvane.Analytics;
using Orvane.Content.Toys;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.PlayerData;
using Orvane.RemoteConfig;

namespace Orvane.Content;

/// <summary>
/// Every data object of a run, with the values that it is assembled with. The name of a stored object fixes the name
/// of its file: change one, and every player loses what it held.
/// </summary>
public sealed class GameData
{
    private readonly List<DataObject> _inOrder = [];

    public GameData(GameType edition)
    {
        // They are enabled in this order, and others read the first two as they load.
        UserData = Add(new UserData
        {
            Name = "UserData",
            GameType = edition,
            Platform = Platform.Android,
            AdmostConsentPolicyLink = Pages.Privacy,
        });
        RemoteGameData = Add(new RemoteGameData { Name = "RemoteGameData" });

        Policies = Add(new Policies
        {
            Name = "Policies",
            userData = UserData,
            tavrinPrivacyLink = Pages.Privacy,
            tavrinTermsLink = Pages.Terms,
            pellidorPrivacyLink = Pages.Privacy,
            pellidorTermsLink = Pages.Terms,
        });
        Settings = Add(new Settings { Name = "Settings", IsSoundOn = true, IsMusicOn = true, IsVibrationOn = true });

        LevelChest = Add(new Chest { Name = "LevelChest", chestType = ChestType.LevelChest, target = 5 });
        LevelProgress = Add(new LevelProgress
        {
            Name = "LevelProgress",
            chest = LevelChest,
            userData = UserData,
            remoteGameData = RemoteGameData,
        });

        FailStatusHolder = Add(new FailStatusHolder { Name = "FailStatusHolder" });

        foreach (var kind in Toys.All)
            Add(kind);

        // Last, because it can save as it loads, and a start-up that meets an unreadable file must write nothing.
        PlayerProfile = Add(new PlayerProfile
        {
            Name = "PlayerProfile",
            userData = UserData,
            playerAvatar = Avatars.Of(edition)[0],
            playerAvatars = Avatars.Zembric,
            tavrinPlayerAvatars = Avatars.Tavrin,
            pellidorPlayerAvatars = Avatars.Pellidor,
        });
    }

    public UserData UserData { get; }

    public RemoteGameData RemoteGameData { get; }

    public Policies Policies { get; }

    public Settings Settings { get; }

    public Chest LevelChest { get; }

    public LevelProgress LevelProgress { get; }

    public PlayerProfile PlayerProfile { get; }

    /// <summary>Not saved: a run begins with its first load, and with no level lost.</summary>
    public FailStatusHolder FailStatusHolder { get; }

    public ToyCatalogue Toys { get; } = new();

    /// <summary>The objects that hold state, in the order in which they are enabled.</summary>
    public IReadOnlyList<DataObject> All => _inOrder;

    /// <summary>Loads the saves.</summary>
    public void Enable() => _inOrder.ForEach(static data => data.Enable());

    private T Add<T>(T data)
        where T : DataObject
    {
        _inOrder.Add(data);
        return data;
    }
}

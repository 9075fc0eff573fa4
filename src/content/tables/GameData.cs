using Orvane.Analytics;
using Orvane.Content.Art;
using Orvane.Content.Toys;
using Orvane.DailyReward;
using Orvane.DynamicData;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.IAP;
using Orvane.Interaction;
using Orvane.LeaderBoard;
using Orvane.Levels;
using Orvane.Notifications;
using Orvane.PlayerData;
using Orvane.RemoteConfig;
using Orvane.Toys;
using Orvane.UI;
using Orvane.UI.Shop;
using Orvane.UI.SpinWheel;

namespace Orvane.Content;

/// <summary>
/// Every data object of a run, with the values that it is assembled with. The name of a stored object fixes the name
/// of its file: change one, and every player loses what it held.
/// </summary>
public sealed class GameData
{
    /// <summary>A full set of lives.</summary>
    public const int FullLives = 5;

    /// <summary>The gold that the piggy bank holds when it is full.</summary>
    public const int PiggyBankSize = 1000;

    /// <summary>The gold for each friend who comes through an invitation.</summary>
    public const int InvitePrize = 100;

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
        RateUs = Add(new RateUs { Name = "RateUs" });
        ABTestData = Add(new ABTestData { Name = "ABTestData" });
        TimeLoggerForNotification = Add(new TimeLoggerForNotification { Name = "TimeLoggerForNotification" });

        LevelChest = Add(new Chest { Name = "LevelChest", chestType = ChestType.LevelChest, target = 5 });
        LevelProgress = Add(new LevelProgress
        {
            Name = "LevelProgress",
            chest = LevelChest,
            userData = UserData,
            remoteGameData = RemoteGameData,
        });

        LevelDataLogger = Add(new LevelDataLogger { Name = "LevelDataLogger", levelDatas = LevelDatas.All });
        DifficultyPatternData = Add(new DifficultyPatternData
        {
            Name = "DifficultyPatternData",
            starterDifficultyPatterns = DifficultyPatterns.Starter,
            difficultyPatterns = DifficultyPatterns.Repeating,
        });
        SkillRankData = Add(new SkillRankData
        {
            Name = "SkillRankData",
            skillRanks = SkillRanks.All,
            isRankSystemActive = true,
        });
        SkillRank = Add(new SkillRank
        {
            Name = "SkillRank",
            skillRankData = SkillRankData,
            difficultyPatternData = DifficultyPatternData,
            levelDataLogger = LevelDataLogger,
            userData = UserData,
        });
        ShowPiggyBankLevelData = Add(new ShowPiggyBankLevelData { Name = "ShowPiggyBankLevelData" });
        PiggyBankShowedLevels = Add(new PiggyBankShowedLevels { Name = "PiggyBankShowedLevels" });
        ClaimStarPopupLogger = Add(new ClaimStarPopupLogger { Name = "ClaimStarPopupLogger" });
        OutOfBoxesRewardedAdLog = Add(new OutOfBoxesRewardedAdLog { Name = "OutOfBoxesRewardedAdLog" });
        WatchedRewardedAdsLog = Add(new WatchedRewardedAdsLog { Name = "WatchedRewardedAdsLog" });
        WatchedRewardedAdsForAdditionalTimeLog = Add(
            new WatchedRewardedAdsForAdditionalTimeLog { Name = "WatchedRewardedAdsForAdditionalTimeLog" });
        FreeGoldLog = Add(new FreeGoldLog { Name = "FreeGoldLog" });
        StarChest = Add(new Chest
        {
            Name = "StarChest",
            chestType = ChestType.StarChest,
            target = 1000,
            shouldIncreaseTarget = true,
            increaseTargetValue = 1000,
        });
        PiggyBank = Add(new Chest
        {
            Name = "PiggyBank",
            chestType = ChestType.PiggyBank,
            target = PiggyBankSize,
            maximum = PiggyBankSize,
        });
        Gold = Add(new Resource { Name = "Gold" });
        InviteRewards = Add(new InviteRewards { Name = "InviteRewards", gold = Gold, prizeAmount = InvitePrize });
        Stars = Add(new Resource { Name = "Stars", chest = StarChest });
        CollectedGoldsInLevel = Add(new Resource { Name = "CollectedGoldsInLevel" });
        OpponentStars = Add(new Resource { Name = "OpponentStars" });
        Life = Add(new Resource { Name = "Life", maximum = FullLives });
        Revenue = Add(new Revenue { Name = "Revenue" });
        Costs = Add(new Costs { Name = "Costs" });
        UnlimitedLives = Add(new UnlimitedLives { Name = "UnlimitedLives" });
        FreeLifeLog = Add(new FreeLifeLog { Name = "FreeLifeLog" });
        // Zembric never leaves its first level, so its hint is there from the start.
        Hint = Add(PowerUpOf(
            PowerUpType.Hint, "icons/hint", unlockLevel: edition == GameType.Zembric ? 1 : 3, cost: 100));
        // The freeze lasts as long as its button stays locked.
        FreezeTime = Add(PowerUpOf(PowerUpType.FreezeTime, "icons/freeze", unlockLevel: 5, cost: 150, cooldown: 10));
        Magnet = Add(PowerUpOf(PowerUpType.Magnet, "icons/magnet", unlockLevel: 6, cost: 200, strength: 3));
        ExtraTime = Add(PowerUpOf(PowerUpType.ExtraTime, "icons/extra-time", unlockLevel: 8, cost: 150, strength: 30));
        NoAds = Add(new NoAds { Name = "NoAds" });
        ShopData = Add(new ShopData { Name = "ShopData", goldIconList = ShopTables.GoldIcons("GoldIconList") });
        PriceTable = Add(ShopTables.Prices(edition));
        BundleImageList = Add(ShopTables.BundleImages(edition));
        BundleRewardList = Add(ShopTables.RewardIcons());
        BundleLimitedTimeData = Add(new BundleLimitedTimeData { Name = "BundleLimitedTimeData" });
        PurchasedProductData = Add(new PurchasedProductData { Name = "PurchasedProductData" });
        BundlePopupData = Add(new BundlePopupData { Name = "BundlePopupData" });
        FailStatusHolder = Add(new FailStatusHolder { Name = "FailStatusHolder" });
        DailyRewardData = Add(new DailyRewardData { Name = "DailyRewardData" });
        DayPrefabData = Add(new DayPrefabData
        {
            Name = "DayPrefabData",
            userData = UserData,
            dayDatasTavrin = DailyRewards.Tavrin,
            dayDatasPellidor = DailyRewards.Pellidor,
        });
        DailyRewardImageData = Add(DailyRewards.Images("DailyRewardImageData", UserData));
        WheelDatas = Add(new WheelDatas { Name = "WheelDatas", spinWheelDatas = WheelSlices.All });

        foreach (var kind in Toys.All)
            Add(kind);

        ToyScaleData = Add(new ToyScaleData { Name = "ToyScaleData", defaultToyScale = 1 });
        GameZone = Add(new GameZone { Name = "GameZone" });
        ToyDataLogger = Add(new ToyDataLogger { Name = "ToyDataLogger" });
        ToyDataInSlotLogger = Add(new ToyDataInSlotLogger { Name = "ToyDataInSlotLogger" });
        LevelTimeLogger = Add(new LevelTimeLogger { Name = "LevelTimeLogger" });
        SaveDataLogger = Add(new SaveDataLogger { Name = "SaveDataLogger" });
        TestCustomGameVariables = Add(new TestCustomGameVariables { Name = "TestCustomGameVariables" });
        LeaderboardStoredDatas = Add(new LeaderboardStoredDatas { Name = "LeaderboardStoredDatas" });
        CountryFlagsStoredList = Add(Flags.List("CountryFlagsStoredList"));

        AvatarRecords = [.. Avatars.Records(edition).Select(Add)];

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

    public RateUs RateUs { get; }

    public ABTestData ABTestData { get; }

    /// <summary>When this install was first opened, from which the reminders of its first days are counted.</summary>
    public TimeLoggerForNotification TimeLoggerForNotification { get; }

    public Chest LevelChest { get; }

    public LevelProgress LevelProgress { get; }

    public PlayerProfile PlayerProfile { get; }

    public IReadOnlyList<AvatarScriptableObject> AvatarRecords { get; }

    public LevelDataLogger LevelDataLogger { get; }

    public DifficultyPatternData DifficultyPatternData { get; }

    public SkillRankData SkillRankData { get; }

    public SkillRank SkillRank { get; }

    public ShowPiggyBankLevelData ShowPiggyBankLevelData { get; }

    public PiggyBankShowedLevels PiggyBankShowedLevels { get; }

    public ClaimStarPopupLogger ClaimStarPopupLogger { get; }

    public OutOfBoxesRewardedAdLog OutOfBoxesRewardedAdLog { get; }

    public WatchedRewardedAdsLog WatchedRewardedAdsLog { get; }

    public WatchedRewardedAdsForAdditionalTimeLog WatchedRewardedAdsForAdditionalTimeLog { get; }

    public FreeGoldLog FreeGoldLog { get; }
    public Chest StarChest { get; }

    /// <summary>Fed by every won level; its content can be taken once it holds enough.</summary>
    public Chest PiggyBank { get; }

    public Resource Gold { get; }

    public InviteRewards InviteRewards { get; }

    public Resource Stars { get; }

    /// <summary>The gold picked up in the level being played.</summary>
    public Resource CollectedGoldsInLevel { get; }

    public Resource OpponentStars { get; }

    public Resource Life { get; }

    public Revenue Revenue { get; }

    public Costs Costs { get; }

    public UnlimitedLives UnlimitedLives { get; }

    public FreeLifeLog FreeLifeLog { get; }

    public PowerUp Hint { get; }

    public PowerUp FreezeTime { get; }

    public PowerUp Magnet { get; }

    public PowerUp ExtraTime { get; }

    public NoAds NoAds { get; }

    /// <summary>The product catalogue, empty until the operators have sent one.</summary>
    public ShopData ShopData { get; }

    public PriceTable PriceTable { get; }

    public BundleImageList BundleImageList { get; }

    public BundleRewardList BundleRewardList { get; }

    /// <summary>When each limited-time offer began to count down.</summary>
    public BundleLimitedTimeData BundleLimitedTimeData { get; }

    /// <summary>Not saved: the product whose rewards the reward popup lists.</summary>
    public PurchasedProductData PurchasedProductData { get; }

    /// <summary>Not saved: the offer that the offer popup shows.</summary>
    public BundlePopupData BundlePopupData { get; }


    /// <summary>Where the player is in the chain of daily rewards.</summary>
    public DailyRewardData DailyRewardData { get; }

    public DayPrefabData DayPrefabData { get; }

    public DailyRewardImageData DailyRewardImageData { get; }

    public WheelDatas WheelDatas { get; }

    /// <summary>Not saved: a run begins with its first load, and with no level lost.</summary>
    public FailStatusHolder FailStatusHolder { get; }

    public ToyCatalogue Toys { get; } = new();

    public ToyScaleData ToyScaleData { get; }

    public GameZone GameZone { get; }

    /// <summary>The toys on the board of an interrupted level.</summary>
    public ToyDataLogger ToyDataLogger { get; }

    /// <summary>The toys in the bar of an interrupted level.</summary>
    public ToyDataInSlotLogger ToyDataInSlotLogger { get; }

    public LevelTimeLogger LevelTimeLogger { get; }

    /// <summary>Whether an interrupted level waits to be taken up again.</summary>
    public SaveDataLogger SaveDataLogger { get; }

    public TestCustomGameVariables TestCustomGameVariables { get; }

    public LeaderboardStoredDatas LeaderboardStoredDatas { get; }

    public CountryFlagsStoredList CountryFlagsStoredList { get; }

    /// <summary>The objects that hold state, in the order in which they are enabled.</summary>
    public IReadOnlyList<DataObject> All => _inOrder;

    /// <summary>Loads the saves.</summary>
    public void Enable() => _inOrder.ForEach(static data => data.Enable());

    private PowerUp PowerUpOf(
        PowerUpType type, string icon, int unlockLevel, int cost, int strength = 1, float cooldown = 0.5f) => new()
        {
            Name = type + "PowerUp",
            powerUpType = type,
            iconTavrin = Pictures.Get(icon),
            iconPellidor = Pictures.Get(icon),
            levelToUnlock = unlockLevel,
            cost = cost,
            iterationCountOrvane = strength,
            iterationCountPellidor = strength,
            cooldownDuration = cooldown,
            userData = UserData,
        };

    private T Add<T>(T data)
        where T : DataObject
    {
        _inOrder.Add(data);
        return data;
    }
}

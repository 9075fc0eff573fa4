/*
 * Answers which identifier the advertising network gets for the application, the banner or a
 * placement, decided first by the test switch, then by the edition, then by the platform. OnCreate
 * copies the game type and the policy answer out of userData, and the live lookups read that copy,
 * so they count on OnCreate having run. AdmostAds finds this component in its own OnCreate and, in
 * its OnStart, asks for the application, banner and default interstitial identifiers of both
 * platforms and for the rewarded units. For an edition that is not listed, the application and
 * banner lookups fall back to the test pair, while the placement lookups throw.
 */
using Orvane.Analytics;
using Orvane.Enums;
using Orvane.Services;

namespace Orvane.Ads;

/// <summary>
/// The advertising identifiers of each edition and platform: the application, the banner, and each interstitial and
/// rewarded placement, with a test set that answers everything while <see cref="isTest"/> is on. Only the first
/// interstitial and the first rewarded placement are loaded; the others reach the network as the tag of a show.
/// </summary>
#pragma warning disable CA1707 // The placements' identifiers are named after the placements.
public sealed class AdController : Behaviour
{
    // The test set, answered for everything while the test switch is on.
    public const string TestApplicationIdAndroid = "39c3a9cf-ccec-4198-a97b-b2f4ae30ce76";
    /// <summary>
    /// The application's test pair also answers for an edition that GetApplicationID does not list,
    /// even with the test switch off.
    /// </summary>
    public const string TestApplicationIdIOS = "2fcf134d-5bd5-4495-b7c6-13afebb92ccc";
    /// <summary>
    /// GetBannerZoneID falls back to this pair in the same way when no arm matches the edition.
    /// </summary>
    public const string TestBannerIdAndroid = "ae3141f4-3085-40e2-b931-2823a92bd82c";
    public const string TestBannerIdIOS = "fc03db41-9095-4e9e-a2c5-39e8e5a47a41";
    /// <summary>
    /// One pair stands for all interstitial types in test mode, so a type such as
    /// level_pass_interstitial, which throws in live mode, still gets an answer.
    /// </summary>
    public const string TestInterstitialIdAndroid = "07d5b119-b593-4e22-b467-f7c11f396b90";
    public const string TestInterstitialIdIOS = "92ce093a-2d94-484e-bdd0-0269862d4f67";
    /// <summary>
    /// One pair covers the rewarded types too: with isTest on, RewardedIds returns it without
    /// looking at the type or the edition.
    /// </summary>
    public const string TestRewardedVideoIdAndroid = "fc7a2edf-137c-454e-acc6-1b550dc81bef";
    public const string TestRewardedVideoIdIOS = "b60ebd3a-ca6f-418f-9e9f-fd7f9c83cb57";

    // Game type 0.
    public const string HaskeluneApplicationIdAndroid = "ac4d8ae4-2e36-4a35-acaf-7aba760113ca";
    /// <summary>
    /// The lookups choose the Haskelune and haskelune_ identifiers when _gameType is
    /// GameType.Zembric. The enum member and the constants carry different names, so search for
    /// both before changing this set.
    /// </summary>
    public const string HaskeluneApplicationIdIOS = "48a3f6ff-6c27-4985-8ca3-9c3d60a0f58d";
    public const string HaskeluneBannerIdAndroid = "a407c553-16c7-4f33-9184-6f9389eb7ae5";
    public const string HaskeluneBannerIdIOS = "73433856-9b8f-4c9c-9934-e4e5131fd6f1";
    /// <summary>
    /// For GameType.Zembric this pair answers default_interstitial and pause_popup_interstitial
    /// alike, so a new value here moves both placements.
    /// </summary>
    public const string haskelune_default_interstitial_android = "11ce6ce9-7170-43aa-8575-51c56480acc4";
    public const string haskelune_default_interstitial_ios = "ecd6ea69-1332-493b-b200-729e8e19abcc";
    public const string haskelune_pause_popup_interstitial_android = "a4e48c2e-b91b-40a3-9933-299333af5801";
    public const string haskelune_pause_popup_interstitial_ios = "a82ba54d-1c32-44aa-8640-be4acd082da9";
    public const string haskelune_in_game_interstitial_android = "fab9ee13-61cb-459b-a6cf-696f8904a5fc";
    public const string haskelune_in_game_interstitial_ios = "7ff60840-95fb-402b-b728-73fc58870d9a";
    /// <summary>
    /// AdmostAds requests a unit for default_rewarded only, so in this edition its one rewarded
    /// unit is created with this pair while isTest is off.
    /// </summary>
    public const string haskelune_default_rewarded_android = "aa7c0aee-dc91-46a5-8d41-9c25da33a622";
    public const string haskelune_default_rewarded_ios = "984d8910-a57c-4c67-8d3a-56efca4e547a";
    public const string haskelune_in_game_powerup_rewarded_android = "602f3750-25aa-40d3-a106-cb154c2d32ca";
    public const string haskelune_in_game_powerup_rewarded_ios = "c5dda742-43bd-4904-b76b-ecf6671d47e0";
    public const string haskelune_home_extralife_rewarded_android = "40f6d12c-a53b-479e-88c1-c5a61882cd69";
    public const string haskelune_home_extralife_rewarded_ios = "c5d0a4c5-c032-47ee-a318-a080c5e586f0";
    public const string haskelune_level_success_popup_extra_point_rewarded_android = "97b0a504-3738-4dbf-8c22-d59aaf6b280c";
    public const string haskelune_level_success_popup_extra_point_rewarded_ios = "2a46669e-00a8-4bb0-9eb9-a760be976846";
    public const string haskelune_level_fail_popup_extra_time_rewarded_android = "86df726f-c2c8-409f-9650-ebe6812346dd";
    public const string haskelune_level_fail_popup_extra_time_rewarded_ios = "23d604aa-8824-4a7f-87e1-65b4742c36de";
    public const string haskelune_shop_earn_gold_rewarded_android = "59edadbf-c483-438b-977b-b352a8ed493b";
    public const string haskelune_shop_earn_gold_rewarded_ios = "d09747c3-0e7e-4459-8f20-a32421d2b9f7";

    // Game type 1.
    public const string TavrinApplicationIdAndroid = "7cdcb865-4014-4bb1-a1b8-5d414c7c60b5";
    public const string TavrinApplicationIdIOS = "62c2c632-5936-4924-ad0a-f4f999429767";
    public const string TavrinBannerIdAndroid = "33ec42e0-aa06-4b98-9798-ecd7972521d4";
    public const string TavrinBannerIdIOS = "0c7cb298-dda3-4e01-b31a-b4778b016aae";
    /// <summary>
    /// As in the Haskelune set, GameType.Tavrin gives this pair for default_interstitial and for
    /// pause_popup_interstitial.
    /// </summary>
    public const string tavrin_default_interstitial_android = "2ca73d89-c497-4921-9fd4-6c27d26f5258";
    public const string tavrin_default_interstitial_ios = "c8a3b39b-8598-4a99-b850-e7a31d1d4417";
    public const string tavrin_pause_popup_interstitial_android = "a5492d42-d871-43bc-a172-8624cc00974b";
    public const string tavrin_pause_popup_interstitial_ios = "34af2f4b-7897-4aed-8568-9ef7ee3fb09a";
    public const string tavrin_in_game_interstitial_android = "c4d25082-4c0c-49e1-a141-10003954c7e3";
    public const string tavrin_in_game_interstitial_ios = "17a1cbd9-a936-44d0-8843-d02a323a5be3";
    public const string tavrin_default_rewarded_android = "b760fa30-743e-4b9b-aa86-5dcc1b139521";
    public const string tavrin_default_rewarded_ios = "80b12c4f-2cff-4cad-9e64-ceeb40a0c5c0";
    public const string tavrin_in_game_powerup_rewarded_android = "6d99c43d-6736-4af1-8e11-96e71d674705";
    public const string tavrin_in_game_powerup_rewarded_ios = "e032b674-51d4-4440-a3d0-7e3ac1fb0c82";
    public const string tavrin_home_extralife_rewarded_android = "3dd48467-32e4-426b-a8c2-482d962ff311";
    public const string tavrin_home_extralife_rewarded_ios = "706db79f-d50d-4f34-a386-48b85673c765";
    public const string tavrin_level_success_popup_extra_point_rewarded_android = "f3b116f5-775c-4eea-b66c-8c5fce0fc3e7";
    public const string tavrin_level_success_popup_extra_point_rewarded_ios = "dca4411c-dd6f-4b85-a9fe-b7bbd5045fca";
    public const string tavrin_level_fail_popup_extra_time_rewarded_android = "39e5bee0-d1eb-4b52-8d6a-d6743c089a0f";
    public const string tavrin_level_fail_popup_extra_time_rewarded_ios = "ce5a60dc-5b26-4990-a933-b7ef856fac6e";
    public const string tavrin_shop_earn_gold_rewarded_android = "f9d63422-9698-4a6e-a5af-b48be6591ae5";
    public const string tavrin_shop_earn_gold_rewarded_ios = "af24e0c5-b89f-429e-8ae1-5d19c424d603";

    // Game type 2, which alone has a placement for the gold of an extra-gold level.
    public const string PellidorApplicationIdAndroid = "9c67cdd4-dc32-46dc-b9b0-67b2fbbc9e3e";
    public const string PellidorApplicationIdIOS = "1c3fd9d4-28a1-472f-9bb5-b0f7088fde3a";
    public const string PellidorBannerIdAndroid = "e54659b1-fcf5-4e10-9382-e34fdb56ae94";
    public const string PellidorBannerIdIOS = "c866150c-0f63-4967-834b-9fafb40351a7";
    public const string pellidor_default_interstitial_android = "69a4b816-55d9-45ad-b5f0-c633248b9ec7";
    public const string pellidor_default_interstitial_ios = "1aba6254-74a3-4b3b-aa21-db957cf398f9";
    /// <summary>
    /// Pellidor answers pause_popup_interstitial with this pair of its own, where the other two
    /// editions give their default pair.
    /// </summary>
    public const string pellidor_pause_popup_interstitial_android = "d3a08c5b-1d4f-41bd-af75-b760e65bb0ab";
    public const string pellidor_pause_popup_interstitial_ios = "d7647e37-64a6-4687-b5d0-20452985534d";
    public const string pellidor_in_game_interstitial_android = "06535c8c-6506-4053-8b1b-076d8cd3bd74";
    public const string pellidor_in_game_interstitial_ios = "29d40c09-4f34-43ef-b07a-ec4fd00100c2";
    public const string pellidor_default_rewarded_android = "e506fc19-487a-4d27-b4cf-6e1036ec28d9";
    public const string pellidor_default_rewarded_ios = "89a5d950-e0b6-49ca-ab44-16ea0c93094a";
    public const string pellidor_in_game_powerup_rewarded_android = "575470c7-cb88-434d-8344-fda1025cd8b7";
    public const string pellidor_in_game_powerup_rewarded_ios = "bf9971d1-ef2d-4c99-ad17-5e7e540c38ae";
    public const string pellidor_home_extralife_rewarded_android = "9b721740-1460-49b2-9606-87c8f84180e7";
    public const string pellidor_home_extralife_rewarded_ios = "c33c6cb6-ebb3-4a1f-96df-da0a0360e645";
    public const string pellidor_level_success_popup_extra_point_rewarded_android = "1530ad26-b729-4e22-bb34-440317d53de0";
    public const string pellidor_level_success_popup_extra_point_rewarded_ios = "770f484b-5ff5-452c-a484-eb901bbcddf6";
    public const string pellidor_level_fail_popup_extra_time_rewarded_android = "034fb42f-3ad4-4601-b77d-657a468261a4";
    public const string pellidor_level_fail_popup_extra_time_rewarded_ios = "90496878-d81b-4a90-ae7c-fecdf6b98fef";
    public const string pellidor_shop_earn_gold_rewarded_android = "0a559221-7120-4f26-80c1-7d1ce97a3a91";
    public const string pellidor_shop_earn_gold_rewarded_ios = "67f3290c-45b0-46f9-82d4-4839cac532c0";
    /// <summary>
    /// RewardedIds has an arm for this placement under Pellidor only; the same request under Tavrin
    /// or Zembric throws ArgumentOutOfRangeException while isTest is off.
    /// </summary>
    public const string pellidor_level_success_popup_extra_gold_rewarded_android = "6748837d-d75b-428a-9d8f-24429700af7a";
    public const string pellidor_level_success_popup_extra_gold_rewarded_ios = "9259629d-e944-4c6b-94cf-4b8f892e56f3";

    /// <summary>
    /// Written once, in OnCreate, and read by the live lookups. Until then it holds the enum's zero
    /// value, so an early lookup would answer for that value and not for the player's edition.
    /// </summary>
    private GameType _gameType;

    /// <summary>
    /// Must be set when the component is built, because OnCreate reads it without a null check.
    /// </summary>
    public required UserData userData { get; init; }

    /// <summary>Every lookup answers from the test set.</summary>
    public bool isTest { get; init; }

    /// <summary>
    /// Gives the same object as userData under a second name; there is no separate state to keep in
    /// step.
    /// </summary>
    public UserData UserData => userData;

    /// <summary>The answer to the advertising question when the game started; the facade asks the player's data itself.</summary>
    public int PolicyAgree { get; set; } = -1;

    /// <summary>
    /// The test switch is looked at before the edition, so with isTest on the answer does not
    /// depend on OnCreate having run. An unlisted edition gets the test pair here and no exception:
    /// AdmostAds can still build its start configuration, and the failure comes later, when it asks
    /// for a placement.
    /// </summary>
    public string GetApplicationID(Platform platform) => isTest
        ? Pick(platform, TestApplicationIdAndroid, TestApplicationIdIOS)
        : _gameType switch
        {
            GameType.Pellidor => Pick(platform, PellidorApplicationIdAndroid, PellidorApplicationIdIOS),
            GameType.Tavrin => Pick(platform, TavrinApplicationIdAndroid, TavrinApplicationIdIOS),
            GameType.Zembric => Pick(platform, HaskeluneApplicationIdAndroid, HaskeluneApplicationIdIOS),
            _ => Pick(platform, TestApplicationIdAndroid, TestApplicationIdIOS),
        };

    /// <summary>
    /// Follows the same order as GetApplicationID: test switch, edition, platform, with the test
    /// pair for an unlisted edition. AdmostAds calls it once per platform for the start
    /// configuration, and GetBannerPlacementID always passes Platform.Android.
    /// </summary>
    public string GetBannerZoneID(Platform platform) => isTest
        ? Pick(platform, TestBannerIdAndroid, TestBannerIdIOS)
        : _gameType switch
        {
            GameType.Pellidor => Pick(platform, PellidorBannerIdAndroid, PellidorBannerIdIOS),
            GameType.Tavrin => Pick(platform, TavrinBannerIdAndroid, TavrinBannerIdIOS),
            GameType.Zembric => Pick(platform, HaskeluneBannerIdAndroid, HaskeluneBannerIdIOS),
            _ => Pick(platform, TestBannerIdAndroid, TestBannerIdIOS),
        };

    /// <summary>Only the default, pause-popup and in-game placements have identifiers.</summary>
    public string GetInterstitialZoneID(InterstitialType interstitialType, Platform platform)
    {
        // Returns ahead of the switch below, so in test mode neither an unlisted edition nor a
        // type without an identifier can throw.
        if (isTest)
            return Pick(platform, TestInterstitialIdAndroid, TestInterstitialIdIOS);

        // Both platforms' identifiers are chosen together and narrowed to one afterwards. For
        // example, Tavrin with pause_popup_interstitial takes the shared arm and yields the
        // tavrin_default pair, while Tavrin with level_pass_interstitial matches no specific arm
        // and reaches the one for listed editions, which blames the placement. Only an unlisted
        // edition falls through to the last arm, which blames the game type. A new edition
        // therefore needs its own arms and a place in that listed-editions pattern, or its missing
        // placements are reported as an unknown game type.
        var (android, ios) = (_gameType, interstitialType) switch
        {
            (GameType.Pellidor, InterstitialType.default_interstitial) =>
                (pellidor_default_interstitial_android, pellidor_default_interstitial_ios),
            (GameType.Pellidor, InterstitialType.pause_popup_interstitial) =>
                (pellidor_pause_popup_interstitial_android, pellidor_pause_popup_interstitial_ios),
            (GameType.Pellidor, InterstitialType.in_game_interstitial) =>
                (pellidor_in_game_interstitial_android, pellidor_in_game_interstitial_ios),
            (GameType.Tavrin, InterstitialType.default_interstitial or InterstitialType.pause_popup_interstitial) =>
                (tavrin_default_interstitial_android, tavrin_default_interstitial_ios),
            (GameType.Tavrin, InterstitialType.in_game_interstitial) =>
                (tavrin_in_game_interstitial_android, tavrin_in_game_interstitial_ios),
            (GameType.Zembric, InterstitialType.default_interstitial or InterstitialType.pause_popup_interstitial) =>
                (haskelune_default_interstitial_android, haskelune_default_interstitial_ios),
            (GameType.Zembric, InterstitialType.in_game_interstitial) =>
                (haskelune_in_game_interstitial_android, haskelune_in_game_interstitial_ios),
            (GameType.Pellidor or GameType.Tavrin or GameType.Zembric, _) =>
                throw new ArgumentOutOfRangeException(
                    nameof(interstitialType), interstitialType, "This placement has no identifier of its own."),
            _ => throw UnknownGameType(_gameType),
        };
        // The platform plays no part until here, so a missing placement throws for Android and iOS
        // alike.
        return Pick(platform, android, ios);
    }

    /// <summary>A new rewarded ad unit with the identifiers of the placement.</summary>
    public IAdvert SetReardedVideo(RewardedVideoType rewardedVideoType)
    {
        // Looked up first, so a placement without identifiers throws before any ad unit is
        // created.
        var (android, ios) = RewardedIds(rewardedVideoType);
        // The unit receives both identifiers and no platform is chosen here; AdmostAds picks
        // between AndroidId and IosId when it needs one to compare or report. Each call creates
        // another unit, and the caller has to subscribe to its reports and keep it.
        return Outside.Services.Advertising.CreateRewarded(android, ios);
    }

    /// <summary>The same placements, each with a new ad unit of its own.</summary>
    public Dictionary<RewardedVideoType, IAdvert> SetRewardedVideoZoneID(
        IReadOnlyDictionary<RewardedVideoType, IAdvert?> rewardedVideoList) =>
        rewardedVideoList.Keys.ToDictionary(static type => type, SetReardedVideo);

    /// <summary>
    /// AdmostAds does its lookups in OnStart, by which time these copies have to be in place.
    /// </summary>
    protected override void OnCreate()
    {
        // A later change of userData.GameType does not reach this copy, so the identifiers stay
        // with the edition found here.
        _gameType = userData.GameType;
        // Replaces the initial -1. Consent sent to the network does not come from this copy:
        // AdmostAds.SetUserConsent reads PolicyAgree from its own userData, where 0 becomes "0"
        // and any other value, -1 included, becomes "1".
        PolicyAgree = userData.PolicyAgree;
    }

    /// <summary>
    /// Returns the exception and leaves the throwing to the caller, so a switch arm can write it as
    /// a throw expression. The interstitial and rewarded lookups share it, and the rejected game
    /// type travels along as the actual value.
    /// </summary>
    private static ArgumentOutOfRangeException UnknownGameType(GameType gameType) =>
        new(nameof(gameType), gameType, "An edition without advertising identifiers.");

    /// <summary>
    /// Anything other than Platform.Android gets the iOS identifier, so Platform.Editor does too.
    /// AdmostAds.IdOf follows the same rule, and the two must agree for an identifier from here to
    /// match one from there.
    /// </summary>
    private static string Pick(Platform platform, string android, string ios) =>
        platform == Platform.Android ? android : ios;

    /// <summary>The clearing of the slot bar has none in any edition, and the extra gold only in game type 2.</summary>
    private (string Android, string Ios) RewardedIds(RewardedVideoType rewardedVideoType)
    {
        // Returns both identifiers, unlike the string lookups, because CreateRewarded takes the
        // pair.
        if (isTest)
            return (TestRewardedVideoIdAndroid, TestRewardedVideoIdIOS);

        // Each listed edition names its placements one by one, and what is left over throws. For
        // example, Pellidor with level_success_popup_extra_gold_rewarded yields its own pair,
        // while Zembric with the same type passes all the specific arms and ends in the one that
        // blames the placement. An unlisted edition ends in the last arm, whatever the type. There
        // is no fallback to default_rewarded, so SetRewardedVideoZoneID fails as a whole if a
        // single key has no identifiers; AdmostAds passes just default_rewarded, which all three
        // editions have.
        return (_gameType, rewardedVideoType) switch
        {
            (GameType.Pellidor, RewardedVideoType.default_rewarded) =>
                (pellidor_default_rewarded_android, pellidor_default_rewarded_ios),
            (GameType.Pellidor, RewardedVideoType.in_game_powerup_rewarded) =>
                (pellidor_in_game_powerup_rewarded_android, pellidor_in_game_powerup_rewarded_ios),
            (GameType.Pellidor, RewardedVideoType.home_extralife_rewarded) =>
                (pellidor_home_extralife_rewarded_android, pellidor_home_extralife_rewarded_ios),
            (GameType.Pellidor, RewardedVideoType.level_success_popup_extra_point_rewarded) =>
                (pellidor_level_success_popup_extra_point_rewarded_android,
                    pellidor_level_success_popup_extra_point_rewarded_ios),
            (GameType.Pellidor, RewardedVideoType.level_success_popup_extra_gold_rewarded) =>
                (pellidor_level_success_popup_extra_gold_rewarded_android,
                    pellidor_level_success_popup_extra_gold_rewarded_ios),
            (GameType.Pellidor, RewardedVideoType.level_fail_popup_extra_time_rewarded) =>
                (pellidor_level_fail_popup_extra_time_rewarded_android,
                    pellidor_level_fail_popup_extra_time_rewarded_ios),
            (GameType.Pellidor, RewardedVideoType.shop_earn_gold_rewarded) =>
                (pellidor_shop_earn_gold_rewarded_android, pellidor_shop_earn_gold_rewarded_ios),
            (GameType.Tavrin, RewardedVideoType.default_rewarded) =>
                (tavrin_default_rewarded_android, tavrin_default_rewarded_ios),
            (GameType.Tavrin, RewardedVideoType.in_game_powerup_rewarded) =>
                (tavrin_in_game_powerup_rewarded_android, tavrin_in_game_powerup_rewarded_ios),
            (GameType.Tavrin, RewardedVideoType.home_extralife_rewarded) =>
                (tavrin_home_extralife_rewarded_android, tavrin_home_extralife_rewarded_ios),
            (GameType.Tavrin, RewardedVideoType.level_success_popup_extra_point_rewarded) =>
                (tavrin_level_success_popup_extra_point_rewarded_android,
                    tavrin_level_success_popup_extra_point_rewarded_ios),
            (GameType.Tavrin, RewardedVideoType.level_fail_popup_extra_time_rewarded) =>
                (tavrin_level_fail_popup_extra_time_rewarded_android, tavrin_level_fail_popup_extra_time_rewarded_ios),
            (GameType.Tavrin, RewardedVideoType.shop_earn_gold_rewarded) =>
                (tavrin_shop_earn_gold_rewarded_android, tavrin_shop_earn_gold_rewarded_ios),
            (GameType.Zembric, RewardedVideoType.default_rewarded) =>
                (haskelune_default_rewarded_android, haskelune_default_rewarded_ios),
            (GameType.Zembric, RewardedVideoType.in_game_powerup_rewarded) =>
                (haskelune_in_game_powerup_rewarded_android, haskelune_in_game_powerup_rewarded_ios),
            (GameType.Zembric, RewardedVideoType.home_extralife_rewarded) =>
                (haskelune_home_extralife_rewarded_android, haskelune_home_extralife_rewarded_ios),
            (GameType.Zembric, RewardedVideoType.level_success_popup_extra_point_rewarded) =>
                (haskelune_level_success_popup_extra_point_rewarded_android,
                    haskelune_level_success_popup_extra_point_rewarded_ios),
            (GameType.Zembric, RewardedVideoType.level_fail_popup_extra_time_rewarded) =>
                (haskelune_level_fail_popup_extra_time_rewarded_android,
                    haskelune_level_fail_popup_extra_time_rewarded_ios),
            (GameType.Zembric, RewardedVideoType.shop_earn_gold_rewarded) =>
                (haskelune_shop_earn_gold_rewarded_android, haskelune_shop_earn_gold_rewarded_ios),
            (GameType.Pellidor or GameType.Tavrin or GameType.Zembric, _) =>
                throw new ArgumentOutOfRangeException(
                    nameof(rewardedVideoType), rewardedVideoType, "This placement has no identifier in this edition."),
            _ => throw UnknownGameType(_gameType),
        };
    }
}

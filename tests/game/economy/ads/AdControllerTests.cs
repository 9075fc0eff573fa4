/*
 * Checks which advert identifiers each edition of the game gets for banners, interstitials and
 * rewarded videos, and which placements are refused. Controller builds an identifier source for a
 * chosen edition by switching the shared user data over for a moment and then putting it back. The
 * tests compare the answers by shape, distinctness and sharing, so no identifier is written out
 * here. A placement without an identifier must fail with the name of the argument and not fall
 * back to another one.
 */
using System.Text.RegularExpressions;
using Orvane.Ads;
using Orvane.Enums;
using Orvane.Tests.Screens;

namespace Orvane.Tests.Economy;

public sealed partial class AdControllerTests : IDisposable
{
    private readonly BoosterRig _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(GameType.Zembric, false)]
    [InlineData(GameType.Tavrin, false)]
    [InlineData(GameType.Pellidor, false)]
    [InlineData(GameType.Pellidor, true)]
    public void Every_edition_has_identifiers_of_its_own_for_each_platform_and_the_test_set_stands_in_for_all(
        GameType edition, bool isTest)
    {
        var ids = Controller(edition, isTest);
        // The query is lazy: the other editions' controllers are built when it is walked further
        // down, by which time the user data is back on its own edition.
        var others = new[] { GameType.Zembric, GameType.Tavrin, GameType.Pellidor }
            .Where(other => other != edition).Select(other => Controller(other, isTest));

        // Ten answers: four pairs for Android and iOS, then the two sides of one rewarded
        // placement. Outside the test set all ten must differ, and in it 10 - 2 = 8 do.
        string[] answers =
        [
            .. Both(ids.GetApplicationID),
            .. Both(ids.GetBannerZoneID),
            .. Both(platform => ids.GetInterstitialZoneID(InterstitialType.default_interstitial, platform)),
            .. Both(platform => ids.GetInterstitialZoneID(InterstitialType.in_game_interstitial, platform)),
            ids.SetReardedVideo(RewardedVideoType.default_rewarded).AndroidId,
            ids.SetReardedVideo(RewardedVideoType.default_rewarded).IosId,
        ];

        Assert.All(answers, id => Assert.Matches(Guid(), id));
        // The test set has one interstitial pair for every placement.
        Assert.Equal(answers.Length - (isTest ? 2 : 0), answers.Distinct().Count());
        // For the test set the question must come out false, which it does as soon as one other
        // edition has the same iOS banner.
        Assert.Equal(!isTest, others.All(other => other.GetBannerZoneID(Platform.IOS) != ids.GetBannerZoneID(Platform.IOS)));
        // The editor has no identifiers of its own and answers with those of iOS.
        Assert.Equal(ids.GetApplicationID(Platform.IOS), ids.GetApplicationID(Platform.Editor));
    }

    [Theory]
    [InlineData(GameType.Zembric, true)]
    [InlineData(GameType.Tavrin, true)]
    [InlineData(GameType.Pellidor, false)]
    public void Only_three_interstitial_placements_have_identifiers_and_the_pause_popup_shares_the_default_but_in_one(
        GameType edition, bool isShared)
    {
        var ids = Controller(edition, isTest: false);

        // Sharing is compared on Android alone, and the row says whether the pause popup repeats
        // the default identifier in that edition.
        Assert.Equal(
            isShared,
            ids.GetInterstitialZoneID(InterstitialType.pause_popup_interstitial, Platform.Android)
                == ids.GetInterstitialZoneID(InterstitialType.default_interstitial, Platform.Android));
        // A placement without an identifier is an error for the caller to see, with the faulty
        // argument named.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() =>
            ids.GetInterstitialZoneID(InterstitialType.pause_popup_close_button_interstitial, Platform.Android));
        Assert.Equal("interstitialType", error.ParamName);
    }

    [Theory]
    [InlineData(GameType.Zembric, false, false)]
    [InlineData(GameType.Tavrin, false, false)]
    [InlineData(GameType.Pellidor, false, true)]
    [InlineData(GameType.Tavrin, true, true)]
    public void The_extra_gold_placement_is_known_only_where_extra_gold_levels_are_and_the_clearing_nowhere(
        GameType edition, bool isTest, bool hasExtraGold)
    {
        var ids = Controller(edition, isTest);

        // Walks the whole enum, so a rewarded type added later counts as known and fails here
        // until it has an identifier or a rule of its own below.
        foreach (var type in Enum.GetValues<RewardedVideoType>())
        {
            // Two types are special: extra gold depends on the row, and clearing the box is known
            // in the test set alone. That makes the clearing a refusal in the three real editions.
            bool isKnown = type switch
            {
                RewardedVideoType.level_success_popup_extra_gold_rewarded => hasExtraGold,
                RewardedVideoType.level_fail_popup_clean_box_rewarded => isTest,
                _ => true,
            };
            if (isKnown)
            {
                Assert.Matches(Guid(), ids.SetReardedVideo(type).AndroidId);
                continue;
            }

            var error = Assert.Throws<ArgumentOutOfRangeException>(() => ids.SetReardedVideo(type));
            Assert.Equal("rewardedVideoType", error.ParamName);
        }

        // The result must hold just the keys that were passed in, and a null advert is accepted as
        // the value of one.
        var list = ids.SetRewardedVideoZoneID(
            new Dictionary<RewardedVideoType, Services.IAdvert?> { [RewardedVideoType.default_rewarded] = null });
        Assert.Equal([RewardedVideoType.default_rewarded], list.Keys);
    }

    [Fact]
    public void The_facade_shows_the_banner_of_its_own_edition()
    {
        var ids = Controller(GameType.Pellidor, isTest: false);

        Assert.Same(_game.Ads.adController, _game.Ads.SceneObject.Get<AdController>());
        // The facade is given no edition here, so its banner has to match that of a controller
        // built for Pellidor.
        Assert.Equal(ids.GetBannerZoneID(Platform.Android), _game.Ads.GetBannerPlacementID());
    }

    /// <summary>
    /// Anchored at both ends and limited to lower case, so an empty, padded or upper-case
    /// identifier does not match.
    /// </summary>
    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex Guid();

    /// <summary>
    /// Asks the same lookup for Android first and iOS second.
    /// </summary>
    private static string[] Both(Func<Platform, string> lookup) => [lookup(Platform.Android), lookup(Platform.IOS)];

    /// <summary>
    /// Gives a controller for the edition asked for while the rig's game stays on its own. The
    /// frame must run before the edition is put back, because the controller has to take up its
    /// identifiers while the wanted one is set. The tests query it only after that.
    /// </summary>
    private AdController Controller(GameType edition, bool isTest)
    {
        var played = _game.Data.UserData.GameType;
        _game.Data.UserData.GameType = edition;
        var controller = _game.Scene.Create($"{edition} identifiers").Add(
            new AdController { userData = _game.Data.UserData, isTest = isTest });
        _game.Host.RunFrame();
        _game.Data.UserData.GameType = played;
        return controller;
    }
}

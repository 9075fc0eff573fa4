/*
 * Wins levels through LevelPlay and checks what follows the win: the pay, the popups and their
 * order, and the level that is built next. Each test starts a headless game of its own and sets
 * its data either in the arrange callback, which runs before the level's scenes are asked for, or
 * after the constructor returns, when the board is already laid out. The board is then emptied,
 * the popups are answered as a player would, and the result is read from the saved data, the
 * raised events and the open popups. Managers are reached through static instances, so these calls
 * make sense while a play is running.
 */
using Orvane.Ads;
using Orvane.Content;
using Orvane.Core;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Toys;
using Orvane.UI;
using static Orvane.Tests.Gameplay.LevelPlay;

namespace Orvane.Tests.Gameplay;

public sealed class LevelEndTests
{
    /// <summary>What a won level pays, as shipped.</summary>
    private const int Revenue = 50;

    /// <summary>
    /// Whole tens of seconds count: 45 seconds left give 4 stars and 9 give none.
    /// </summary>
    [Theory]
    [InlineData(GameType.Tavrin, 45, 4)]
    [InlineData(GameType.Tavrin, 9, 0)]
    [InlineData(GameType.Pellidor, 45, 4)]
    public void Each_ten_seconds_left_are_a_star_and_the_level_pays_gold_and_the_piggy_bank(
        GameType edition, int secondsLeft, int extraStars)
    {
        using var play = new LevelPlay(edition, level: 7);
        // Gold and the piggy bank are compared with what they held before the win, while the stars
        // are checked as a whole amount, which relies on a new game holding none.
        int gold = play.Data.Gold.Amount;
        int piggyBank = play.Data.PiggyBank.Amount;
        // Set once the board stands and just before it is emptied. A second lost on the way does
        // no harm: 44 still gives 4 stars and 8 still gives none.
        LevelTimeManager.Instance.SetLevelTime(secondsLeft);

        play.EmptyBoard();
        play.RunUntilOpen(PopupKeys.ClaimStar);

        Assert.Equal(extraStars, play.Data.Stars.Amount);
        Assert.Equal(gold + Revenue, play.Data.Gold.Amount);
        Assert.Equal(piggyBank + Revenue, play.Data.PiggyBank.Amount);
        // The level number has already moved on when the claim popup opens, before the player
        // answers it.
        Assert.Equal(8, play.Data.LevelProgress.CurrentLevel);
        // Assert.Single fails on no match as well as on two, so the event must have come exactly
        // once by now.
        Assert.Equal("WellDoneCanvasOff", Assert.Single(play.Events, e => e == "WellDoneCanvasOff"));
    }

    /// <summary>
    /// The life goes from 5 to 4 at the win itself. The same 4 at the end shows that starting level
    /// two does not take another.
    /// </summary>
    [Fact]
    public void Winning_level_one_pays_the_life_for_level_two_and_the_next_level_is_built_in_the_same_scenes()
    {
        using var play = new LevelPlay(GameType.Pellidor, level: 1, NoChestIsFull);
        // Kept to be compared by reference later: the same controller after the next start means
        // that the scene was not loaded again.
        var level = Level;

        play.EmptyBoard();
        play.RunUntilOpen(PopupKeys.ClaimStar);
        Assert.Equal(4, play.Data.Life.Amount);
        play.Press(PopupKeys.ClaimStar, positive: false);
        play.RunUntilOpen(PopupKeys.PowerUpChoice);
        Assert.Equal(PopupOrder.Beneath, OrderOf(PopupKeys.PowerUpChoice));
        Assert.True(LevelTimeManager.IsGamePaused);
        // Without this, the wait below would end at once on level one's "OnToysSpawned", and the
        // exact list would hold the events of both levels.
        play.Events.Clear();

        play.Press(PopupKeys.PowerUpChoice);
        play.Host.RunUntil(() => play.Events.Contains("OnToysSpawned"));

        // A reloaded scene would put "game scene" into this list, so its absence counts too.
        Assert.Equal(["LevelStart, blocked", "OnToysSpawned"], play.Events);
        Assert.Same(level, Level);
        Assert.Equal(1, play.GameScenes);
        Assert.Equal((2, 4), (play.Data.LevelProgress.CurrentLevel, play.Data.Life.Amount));
        Assert.False(LevelTimeManager.IsGamePaused);
        Assert.False(IsOpen(PopupKeys.PowerUpChoice));
    }

    /// <summary>
    /// The star chest is filled on purpose: with a full chest and newly unlocked toys at once, the
    /// showcase comes and the chest stays shut.
    /// </summary>
    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void Toys_that_unlock_come_to_the_showcase_first_and_no_chest_follows_them(GameType edition)
    {
        using var play = new LevelPlay(edition, level: 2, data => data.StarChest.Amount = data.StarChest.Target);
        bool showcaseWasThere = false;
        // The order can be seen only from inside the event: asked later, InstanceExists would not
        // tell whether the showcase came before the claim popup or after it.
        Controller(PopupKeys.ClaimStar).PopupShownStart += () => showcaseWasThere = ShowcaseController.InstanceExists;

        play.EmptyBoard();
        play.Press(PopupKeys.ClaimStar, positive: false);
        play.RunUntilOpen(PopupKeys.UnlockedToys);
        play.Host.RunSeconds(1);

        Assert.True(showcaseWasThere);
        Assert.Equal(4, ShowcaseController.Instance.GetSlots());
        Assert.True(LevelTimeManager.IsGamePaused);

        play.Press(PopupKeys.UnlockedToys);
        play.RunUntilOpen(PopupKeys.PowerUpChoice);
        // A chest popup might open a little after the choice, so its absence is checked two frames
        // on.
        play.Host.RunFrames(2);

        Assert.False(ShowcaseController.InstanceExists);
        Assert.DoesNotContain(play.Game.World.Scenes.Loaded, scene => scene.Path.StartsWith("toyShowcase", StringComparison.Ordinal));
        Assert.False(IsOpen(PopupKeys.StarChestOpen));
        Assert.Equal(3, play.Data.LevelProgress.CurrentLevel);
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(100, false)]
    public void The_piggy_bank_is_offered_once_for_each_offer_level_passed_and_that_level_is_kept_either_way(
        int saved, bool isOffered)
    {
        // No toy opens at level 14 or 15, which would put the showcase in place of the offer.
        using var play = new LevelPlay(GameType.Pellidor, level: 13, NoChestIsFull);

        // In place of the offer levels that the remote configuration brought as the game started.
        play.Data.ShowPiggyBankLevelData.Init("""{"piggyBankLevelData":[{"level":13}]}""");
        // The win adds its 50 before the offer is weighed: 450 becomes 500 and is offered, 50
        // becomes 100 and is not.
        play.Data.PiggyBank.Amount = saved - Revenue;

        WinAndClaim(play);
        Assert.Equal(isOffered, IsOpen(PopupKeys.PiggyBank));
        Assert.True(IsOpen(PopupKeys.PowerUpChoice));
        // The level is marked as used even when too little was saved, so a fuller bank later does
        // not bring the offer back for it.
        Assert.True(play.Data.PiggyBankShowedLevels.IsLevelAlreadySaved(13));

        // Called in both cases, also where the piggy bank did not open. The pause after it lets
        // the popup go, since Press waits until its button can be hit by the pointer.
        PopupManager.Instance.Hide(PopupKeys.PiggyBank);
        play.Host.RunSeconds(0.5);
        play.Press(PopupKeys.PowerUpChoice);
        play.Host.RunSeconds(2);
        // Far more than the 500 that was enough before, so a lack of savings cannot be what holds
        // the second offer back.
        play.Data.PiggyBank.Amount = 1000;
        WinAndClaim(play);

        Assert.False(IsOpen(PopupKeys.PiggyBank));
        Assert.True(IsOpen(PopupKeys.PowerUpChoice));
    }

    [Fact]
    public void Full_chests_open_over_the_next_level_and_leaving_for_the_menu_closes_what_is_left_of_the_level()
    {
        using var play = new LevelPlay(GameType.Pellidor, level: 7, data =>
        {
            data.StarChest.Amount = data.StarChest.Target;
            data.LevelChest.Amount = data.LevelChest.Target;
        });

        WinAndClaim(play);
        Assert.True(IsOpen(PopupKeys.StarChestOpen));
        Assert.True(IsOpen(PopupKeys.LevelChestOpen));
        // The chests lie over the power-up choice, which is already open beneath them for the next
        // level.
        Assert.Equal(PopupOrder.Usual, OrderOf(PopupKeys.StarChestOpen));
        Assert.Equal(PopupOrder.Beneath, OrderOf(PopupKeys.PowerUpChoice));

        // As claiming a chest does.
        LevelTimeManager.UnPauseGame();
        SceneLoader.Instance.LoadMainMenu(shouldHideBannerAd: true);
        play.Host.RunSeconds(1);

        // The popup controllers still answer after the level's scenes are gone, so the choice is
        // shut only if leaving closes it.
        Assert.False(IsOpen(PopupKeys.PowerUpChoice));
        Assert.False(GameplayController.InstanceExists);
    }

    [Fact]
    public void An_advert_given_up_leaves_the_popup_to_try_again_and_one_watched_through_multiplies_the_stars()
    {
        using var play = new LevelPlay(GameType.Tavrin, level: 7, NoChestIsFull);
        // Thirty seconds give the 3 stars that the rest of the test multiplies.
        LevelTimeManager.Instance.SetLevelTime(30);
        play.EmptyBoard();
        var claim = Controller(PopupKeys.ClaimStar);
        var multiplier = claim.SceneObject.FindInChildren<ClaimMultipleStars>()!;
        var cursor = claim.SceneObject.FindInChildren<ClaimStarMultiplierBarManager>()!;

        play.Press(PopupKeys.ClaimStar);
        Assert.False(cursor.IsCollectable);
        // Closed at once, before it has been watched through, so it pays nothing: the popup stays,
        // the cursor can be used again and the stars are still 3.
        play.CloseAdvert();
        Assert.True(claim.IsOpen);
        Assert.True(cursor.IsCollectable);
        Assert.Equal(3, play.Data.Stars.Amount);

        // The next advert is loading as this one closes; the player looks again a moment later.
        play.Host.RunSeconds(1);

        play.Press(PopupKeys.ClaimStar);
        // Read after the press that starts the advert, and used in place of a fixed number, so the
        // test holds for whichever multiplier the bar gave.
        int times = multiplier.ClaimMultiplier;
        // Half a second more than the advert lasts, so that closing it counts as having watched
        // it.
        play.Host.RunSeconds(AdvertOverlay.RewardedSeconds + 0.5);
        play.CloseAdvert();
        play.RunUntilOpen(PopupKeys.PowerUpChoice);

        Assert.Equal(3 * times, play.Data.Stars.Amount);
        Assert.False(claim.IsOpen);
        Assert.Contains("hosted show_rewarded rewarded_type='rew_x3_gold'", play.Sinks.Received);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Boosters_that_armed_themselves_again_stay_behind_when_an_extra_gold_level_follows_at_once(
        bool extraTime, bool magnet)
    {
        // Level 27, which follows, is an extra-gold level, and it starts with no power-up choice
        // in between.
        using var play = new LevelPlay(GameType.Pellidor, level: 26, NoChestIsFull);
        var boosters = new[] { (play.Data.ExtraTime, extraTime), (play.Data.Magnet, magnet) };
        // Armed after level 26 has been laid out, so that its start does not use them up and they
        // are still armed when the next level comes.
        foreach (var (booster, isArmed) in boosters)
            (booster.Count, booster.IsInUse) = (2, isArmed);

        play.EmptyBoard();
        play.Press(PopupKeys.ClaimStar, positive: false);
        play.Host.RunUntil(() => play.Events.Contains("BonusLevelStart"), what: "the extra-gold board");
        // Gives a magnet or a touch block time to appear if a booster were to run after all.
        play.Host.RunSeconds(3);

        Assert.Equal(LevelType.ExtraGoldConcept, play.Data.LevelProgress.LevelType);
        Assert.False(IsOpen(PopupKeys.PowerUpChoice));
        Assert.False(IsOpen(PopupKeys.DisableTouch));
        Assert.DoesNotContain(play.Game.World.Scenes.AllObjects(), node => node.Find<MagnetPowerUp>() is not null);
        // Both counts are still 2, so nothing was spent, and both boosters are disarmed.
        Assert.All(boosters, booster => Assert.Equal((2, false), (booster.Item1.Count, booster.Item1.IsInUse)));
    }

    [Fact]
    public void Extra_time_armed_for_an_extra_gold_level_leaves_the_board_open_to_touch()
    {
        // Here the booster is armed before the level is asked for, so it is the start of the
        // extra-gold level itself that meets it.
        using var play = new LevelPlay(GameType.Pellidor, level: 27, data =>
            (data.ExtraTime.Count, data.ExtraTime.IsInUse) = (1, true));
        play.Host.RunSeconds(3);

        Assert.Contains("BonusLevelStart", play.Events);
        Assert.False(IsOpen(PopupKeys.DisableTouch));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_magnet_that_takes_the_board_s_last_sets_ends_the_level_as_a_win_open_to_touch(bool isLimitedToys)
    {
        using var play = new LevelPlay(GameType.Pellidor, level: isLimitedToys ? 15 : 7, data =>
        {
            NoChestIsFull(data);
            (data.Magnet.Count, data.Magnet.IsInUse) = (2, true);
            (data.RemoteGameData.SquidGameLevel, data.RemoteGameData.BonusLevelsRepeatPeriod) = (5, 6);
        });
        // LevelPlay sets the level number before it runs the arrange callback with the remote
        // values, so the type is confirmed before the rest of the test builds on it.
        Assert.Equal(
            isLimitedToys ? LevelType.LimitedToysType : LevelType.Standard, play.Data.LevelProgress.LevelType);
        var magnet = play.Game.World.Scenes.AllObjects().Single(node => node.Find<MagnetPowerUp>() is not null);

        // Before the magnet comes to rest, the board is cut down to the sets that it pulls: a set of each of as many
        // kinds, or on a limited-toys level, where a kind gives set after set, all of them of one kind.
        int sets = play.Data.Magnet.IterationCount;
        // With an IterationCount of 2, for example, a limited-toys board keeps one kind of 6 toys,
        // and a standard board keeps two kinds of 3 each.
        var (kindsKept, toysKept) = isLimitedToys ? (1, 3 * sets) : (sets, 3);
        // The list is made before anything is destroyed, so the loop below does not walk the
        // scene's objects while they change.
        var kinds = play.Game.World.Scenes.AllObjects().Where(node => node.Find<Toy>() is { IsAlive: true })
            .GroupBy(node => node.Get<Toy>().ToyMetadata.ToyId).ToList();
        // Trimming can only take toys away, so the board must hold enough of each kind from the
        // start.
        Assert.True(kinds.Count >= kindsKept && kinds.All(kind => kind.Count() >= toysKept));
        foreach (var (kind, index) in kinds.Select((kind, index) => (kind, index)))
        {
            // A kept kind skips its first toysKept toys and loses the rest. A kind past kindsKept
            // skips none and loses all.
            foreach (var toy in kind.Skip(index < kindsKept ? toysKept : 0))
                toy.Destroy();
        }

        // The board is not emptied by the test, so the win has to come from the magnet's own
        // merges.
        play.Host.RunUntil(() => play.Events.Contains("LevelEnd"), withinSeconds: 10, what: "the win");
        play.Host.RunFrames(2);
        // An advert may or may not follow this win. If one is showing, it is sat out as EmptyBoard
        // does, or it would cover the claim popup.
        if (play.Adverts.IsShowing)
        {
            play.Host.RunSeconds(AdvertOverlay.InterstitialSeconds + 0.1);
            play.CloseAdvert();
        }

        play.RunUntilOpen(PopupKeys.ClaimStar);
        Assert.False(IsOpen(PopupKeys.DisableTouch));
        Assert.False(magnet.IsAlive);
        play.Press(PopupKeys.ClaimStar, positive: false);
        play.Host.RunUntil(() => !IsOpen(PopupKeys.ClaimStar), what: "the stars to be claimed");
        Assert.Equal(isLimitedToys ? 16 : 8, play.Data.LevelProgress.CurrentLevel);
    }

    /// <summary>
    /// Starts both chests empty, so that a chest popup does not cover the one a test wants to
    /// press.
    /// </summary>
    private static void NoChestIsFull(GameData data) => data.StarChest.Amount = data.LevelChest.Amount = 0;

    /// <summary>
    /// Wins the level, declines the multiplied stars and stops at the power-up choice, two frames
    /// on so that popups opening beside it can be seen. It suits only levels after which that
    /// choice comes by itself: unlocked toys need a press first, and before an extra-gold level the
    /// choice does not open.
    /// </summary>
    private static void WinAndClaim(LevelPlay play)
    {
        play.EmptyBoard();
        play.Press(PopupKeys.ClaimStar, positive: false);
        play.RunUntilOpen(PopupKeys.PowerUpChoice);
        play.Host.RunFrames(2);
    }
}

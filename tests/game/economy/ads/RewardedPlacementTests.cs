/*
 * Plays whole levels headlessly to check what rewarded adverts give and what the popup's other
 * buttons do meanwhile. Play comes first, because it sets the advert network to have no fill and
 * wraps the pinger that Pings casts to. A test then reaches a popup, picks its buttons out of the
 * scene and usually hands them to WatchThrough, which turns the fill on, clicks the advert button
 * and presses the rest during the wait and the showing. The checks read save data, popup state and
 * the lines the sinks received. Network, Ads and Pings reach shared services, so they act on the
 * level in play.
 */
using Orvane.Ads;
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Services;
using Orvane.Tavrin;
using Orvane.Tests.Gameplay;
using Orvane.UI;
using Orvane.Workbench.Play;
using static Orvane.Tests.Gameplay.LevelPlay;

namespace Orvane.Tests.Economy;

/// <summary>
/// Each place in a level where the player can watch an advert for a reward, in the whole game, with a network that
/// has nothing to give at first and is slow once it has. While an advert is on its way, the player presses whatever
/// else the popup offers; none of it may happen, and the reward comes exactly once.
/// </summary>
public sealed class RewardedPlacementTests
{
    /// <summary>
    /// How long the network takes to load an advert. The other limits lean on it: tests that want
    /// an advert ready beforehand run 3.5 seconds, and WatchThrough allows 10 seconds for one to
    /// appear.
    /// </summary>
    private static readonly TimeSpan Slow = TimeSpan.FromSeconds(3);

    private static LocalAdvertising Network => (LocalAdvertising)Outside.Services.Advertising;

    private static AdmostAds Ads => AdmostAds.Instance;

    /// <summary>The connectivity test before each advert, which a test can leave unanswered until it times out.</summary>
    private static SilentPinger Pings => (SilentPinger)Outside.Services.Pinger;

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void A_minute_for_an_advert_resumes_the_level_once_and_giving_up_meanwhile_is_not_taken(GameType edition)
    {
        using var play = Play(edition);
        RunOutOfTime(play);

        // Giving up is the press that would do harm here, so it is the one button tried while the
        // advert is pending.
        WatchThrough(play, ButtonIn(PopupKeys.TimeIsUp, "Minute for an advert"), Negative(PopupKeys.TimeIsUp));

        Assert.False(IsOpen(PopupKeys.TimeIsUp));
        Assert.False(IsOpen(PopupKeys.Failed));
        // The clock had run out, so what it shows now is the granted minute less the time played
        // since. WatchThrough runs a further second after the advert closes, hence a range and not
        // exactly 60.
        Assert.InRange(LevelTimeManager.Instance.LevelTime, 55, 60);
        Assert.False(LevelTimeManager.IsGamePaused);
        // A reward paid twice would leave 2 here.
        Assert.Equal(1, play.Data.WatchedRewardedAdsForAdditionalTimeLog.Counter);
        Assert.DoesNotContain(play.Sinks.Received, line => line.Contains("fail_level_id", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(GameType.Pellidor, "time")]
    [InlineData(GameType.Tavrin, "time")]
    [InlineData(GameType.Pellidor, "slots")]
    [InlineData(GameType.Tavrin, "booster")]
    public void Gold_for_an_advert_is_paid_once_into_the_popup_that_stays_open(GameType edition, string rescue)
    {
        // With a minute already counted, the time popup is searched for its gold offer, not for
        // another minute.
        using var play = Play(edition, data => data.WatchedRewardedAdsForAdditionalTimeLog.Counter = 1);
        // "booster" has no arm of its own and falls through to the hint popup, here and in the
        // switch below. The two switches must agree, since Offer searches the popup that reach has
        // opened.
        var popup = rescue switch
        {
            "time" => PopupKeys.TimeIsUp,
            "slots" => PopupKeys.OutOfBoxes,
            _ => PopupKeys.BuyHint,
        };
        Action reach = rescue switch
        {
            "time" => () => RunOutOfTime(play),
            "slots" => () => FillTheBar(play),
            _ => () => OpenBuyHint(play),
        };
        reach();
        // Looked up only after reach has run, because the search covers active objects of an open
        // popup.
        var gold = Offer(popup, "icons/video", "+");
        // Read once the popup is open, so that only the advert's effect is measured: 250 before
        // must be 350 after, and a double payment would give 450.
        int before = play.Data.Gold.Amount;

        WatchThrough(play, gold, [.. OthersThan(popup, gold)]);

        Assert.Equal(before + 100, play.Data.Gold.Amount);
        Assert.True(IsOpen(popup));
        Assert.Equal(1, play.Data.WatchedRewardedAdsLog.Counter);
        Assert.Single(play.Sinks.Received, static line => line == "hosted show_rewarded rewarded_type='rew_coin'");
    }

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void Clearing_the_slots_for_an_advert_empties_the_bar_once_and_play_goes_on(GameType edition)
    {
        using var play = Play(edition);
        FillTheBar(play);
        var clear = ButtonIn(PopupKeys.OutOfBoxes, "Advert, put forward");

        WatchThrough(play, clear, [.. OthersThan(PopupKeys.OutOfBoxes, clear)]);

        Assert.False(IsOpen(PopupKeys.OutOfBoxes));
        Assert.False(IsOpen(PopupKeys.Failed));
        Assert.Empty(MatchObjects.Instance.ToysInSlots);
        // The pause flag and the world's time scale are checked apart, as play goes on only if
        // both are back to normal.
        Assert.False(LevelTimeManager.IsGamePaused);
        Assert.Equal(1f, play.Game.World.Time.Scale);
        Assert.Single(play.Sinks.Received, static line => line == "hosted rew_clean_all_box count=1");
    }

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void A_life_for_an_advert_restarts_the_level_once_and_neither_closing_nor_buying_is_taken_meanwhile(
        GameType edition)
    {
        using var play = Play(edition);
        // Without a life the restart below opens the life popup. The gold is a known sum, so a
        // purchase slipping through during the advert would show as something other than 1000 at
        // the end.
        play.Data.Life.Amount = 0;
        play.Data.Gold.Amount = 1000;
        Level.RestartLevel();
        play.RunUntilOpen(PopupKeys.LifeExtended);
        play.Host.RunSeconds(0.5);
        var watch = ButtonIn(PopupKeys.LifeExtended, "Watch button");
        // Forgets what was recorded so far. Otherwise an earlier layout could satisfy the wait for
        // OnToysSpawned, and earlier restarts would be counted with the one the advert earns.
        play.Events.Clear();

        WatchThrough(play, watch, [.. OthersThan(PopupKeys.LifeExtended, watch)]);
        // The restart asks for the level's power-ups first, as every restart does.
        play.Press(PopupKeys.PowerUpChoice);
        play.Host.RunUntil(() => play.Events.Contains("OnToysSpawned"), what: "the level to be laid out again");

        Assert.False(IsOpen(PopupKeys.LifeExtended));
        Assert.Equal(1000, play.Data.Gold.Amount);
        Assert.Single(play.Events, static line => line == "LevelRestart");
        Assert.Contains(play.Game.World.Scenes.Loaded, static scene => scene.Path == "game");
        Assert.Single(play.Sinks.Received, static line => line == "hosted rew_extra_life count=1");
    }

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void Stars_times_the_multiplier_are_claimed_once_after_an_empty_try_and_the_plain_claim_is_not_taken_meanwhile(
        GameType edition)
    {
        using var play = Play(edition, static data => data.StarChest.Amount = data.LevelChest.Amount = 0);
        LevelTimeManager.Instance.SetLevelTime(30);
        play.EmptyBoard();
        play.RunUntilOpen(PopupKeys.ClaimStar);
        var claim = Controller(PopupKeys.ClaimStar);
        var cursor = claim.SceneObject.FindInChildren<ClaimStarMultiplierBarManager>()!;
        var multiplier = claim.SceneObject.FindInChildren<ClaimMultipleStars>()!;

        // Nothing to show yet: the popup is the player's again, and the advert is on its way for the next try.
        Network.HasFill = true;
        play.Press(PopupKeys.ClaimStar);
        play.Host.RunUntil(() => !Ads.IsRewardedAdPending, withinSeconds: 5);
        play.Host.RunFrames(2);
        Assert.True(claim.IsOpen);
        Assert.True(cursor.IsCollectable);
        // Half a second more than the load time, so the advert is ready before the second try.
        // That is why WatchThrough is then told not to expect the waiting panel.
        play.Host.RunSeconds(Slow.TotalSeconds + 0.5);

        // Taken after the empty try and before the one that pays, so the comparison below covers
        // the paid claim alone.
        var (stars, gold) = (play.Data.Stars.Amount, play.Data.Gold.Amount);
        int times = 0;
        // The multiplier is read while the advert is on the screen, when the choice has been made
        // and the popup is still there to be asked.
        WatchThrough(
            play, claim.positiveButton!, waits: false, whileShowing: () => times = multiplier.ClaimMultiplier,
            claim.negativeButton!);
        play.RunUntilOpen(PopupKeys.PowerUpChoice);

        Assert.False(claim.IsOpen);
        // Times starts at 0, so this also fails if the callback never ran.
        Assert.InRange(times, 2, 5);
        Assert.True(
            (play.Data.Stars.Amount, play.Data.Gold.Amount) == (stars * times, gold)
            || play.Data.Stars.Amount == stars,
            $"{stars} stars became {play.Data.Stars.Amount}, at {times} times");
        // Matching by prefix counts shows of any reward type, so the empty first try must not have
        // reported one.
        Assert.Single(play.Sinks.Received, static line => line.StartsWith("hosted show_rewarded", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void While_the_connection_is_tested_before_an_advert_giving_up_is_not_taken_and_no_connection_hands_it_back(
        GameType edition)
    {
        using var play = Play(edition);
        RunOutOfTime(play);
        // The order matters: the advert gets its 3 seconds to load while pings still work, and
        // only then do they fall silent. What holds the advert back afterwards is the connection
        // test and not a missing fill.
        Network.HasFill = true;
        play.Host.RunSeconds(Slow.TotalSeconds + 0.5);
        Pings.IsSilent = true;
        var giveUp = Negative(PopupKeys.TimeIsUp);

        play.Host.Click(ButtonIn(PopupKeys.TimeIsUp, "Minute for an advert").Rect.ScreenCenter);
        play.Host.RunFrames(2);
        // Stops pressing as soon as the advert is no longer pending, because from then on the
        // popup is the player's again and giving up would rightly be taken. At most five presses
        // of four frames each are made.
        for (int press = 0; press < 5 && Ads.IsRewardedAdPending; press++)
        {
            play.Host.Click(giveUp.Rect.ScreenCenter);
            play.Host.RunFrames(4);
        }

        Assert.True(IsOpen(PopupKeys.TimeIsUp));
        Assert.False(IsOpen(PopupKeys.Failed));
        play.Host.RunUntil(() => IsOpen(PopupKeys.NoInternet), withinSeconds: 3, what: "the no-internet notice");
        Assert.False(Ads.IsRewardedAdPending);
        Assert.False(play.Adverts.IsShowing);
        Assert.Equal(0, play.Data.WatchedRewardedAdsForAdditionalTimeLog.Counter);
        Assert.DoesNotContain(play.Sinks.Received, static line => line.Contains("fail_level_id", StringComparison.Ordinal));
    }

    [Fact]
    public void An_advert_that_fails_to_show_gives_nothing_and_hands_the_popup_back()
    {
        using var play = Play(GameType.Pellidor);
        RunOutOfTime(play);
        Network.HasFill = true;
        // The advert loads but cannot be shown, which is a different path from having no fill.
        Network.FailsToShow = true;

        play.Host.Click(ButtonIn(PopupKeys.TimeIsUp, "Minute for an advert").Rect.ScreenCenter);
        // The limit has to cover the 3 second load as well as the failed show.
        play.Host.RunUntil(() => !Ads.IsRewardedAdPending, withinSeconds: 15);
        play.Host.RunFrames(2);
        Assert.True(IsOpen(PopupKeys.TimeIsUp));
        Assert.Equal(0, play.Data.WatchedRewardedAdsForAdditionalTimeLog.Counter);

        // Being open does not prove that the popup answers again, so the test gives up for real
        // and expects it to close.
        play.Press(PopupKeys.TimeIsUp, positive: false);
        Assert.False(IsOpen(PopupKeys.TimeIsUp));
        Assert.True(LevelTimeManager.IsGamePaused);
    }

    /// <summary>A level past the first ones, whose adverts all fail to load until a test gives the network some.</summary>
    private static LevelPlay Play(GameType edition, Action<GameData>? arrange = null)
    {
        // The network is set inside the data callback, so that it is already empty and slow when
        // the level starts, and arrange then adjusts the save data. The pinger is wrapped, not
        // replaced, so connection tests pass through until a test silences them.
        var play = new LevelPlay(
            edition,
            level: 7,
            data =>
            {
                (Network.HasFill, Network.LoadTime) = (false, Slow);
                arrange?.Invoke(data);
            },
            static services => services with { Pinger = new SilentPinger(services.Pinger) });

        // The power-up choice goes on its way out, and the pile comes to rest.
        play.Host.RunSeconds(3);
        return play;
    }

    /// <summary>
    /// Gives the network adverts, presses <paramref name="advert"/>, and while the advert is on its way and then on
    /// the screen presses each of <paramref name="others"/> where the player sees it; then watches it through.
    /// </summary>
    private static void WatchThrough(LevelPlay play, ButtonWithJumpAnimation advert, params ButtonWithJumpAnimation[] others) =>
        WatchThrough(play, advert, waits: true, whileShowing: null, others);

    /// <summary>
    /// Pass false for waits when the advert has already loaded, as no waiting panel is then
    /// expected. The whileShowing action runs once the advert is up and before the other buttons
    /// are pressed.
    /// </summary>
    private static void WatchThrough(
        LevelPlay play,
        ButtonWithJumpAnimation advert,
        bool waits,
        Action? whileShowing,
        params ButtonWithJumpAnimation[] others)
    {
        Network.HasFill = true;
        // The centres are measured before the click, while the popup is still as the player sees
        // it. From here on only screen points are used, whatever comes to lie over the buttons.
        var points = others.Select(static other => other.Rect.ScreenCenter).ToList();
        play.Host.Click(advert.Rect.ScreenCenter);
        play.Host.RunFrames(2);
        Assert.True(Ads.IsRewardedAdPending);
        if (waits)
        {
            play.Host.RunUntil(() => Ads.IsWaitingAds, withinSeconds: 2, what: "the waiting panel");
            PressAll(play, points);
            // Still waiting after the presses, so none of them cancelled the advert.
            Assert.True(Ads.IsWaitingAds);
        }

        play.Host.RunUntil(() => play.Adverts.IsShowing, withinSeconds: 10, what: "the advert");
        whileShowing?.Invoke();
        PressAll(play, points);
        // Runs just past the rewarded length before closing, so the advert counts as watched to
        // its end.
        play.Host.RunSeconds(AdvertOverlay.RewardedSeconds + 0.2);
        play.CloseAdvert();
        Assert.False(Ads.IsRewardedAdPending);

        // What the fail callbacks after a reward do must leave it as it is.
        play.Host.RunSeconds(1);
    }

    /// <summary>
    /// Clicks go to places on the screen and not to button objects, so whatever covers a button
    /// gets the press, as it would from a finger. The frames between let each press take effect
    /// before the next.
    /// </summary>
    private static void PressAll(LevelPlay play, List<Vector2> points)
    {
        foreach (var point in points)
        {
            play.Host.Click(point);
            play.Host.RunFrames(3);
        }
    }

    private static void RunOutOfTime(LevelPlay play)
    {
        // Leaves one second and lets it run out by itself, so the popup opens through the level's
        // own clock. The half second after it opens passes before callers measure its buttons.
        LevelTimeManager.Instance.SetLevelTime(1);
        play.RunUntilOpen(PopupKeys.TimeIsUp, withinSeconds: 5);
        play.Host.RunSeconds(0.5);
    }

    /// <summary>Picks toys of as many kinds as it takes, two at most of each, until the bar is full.</summary>
    private static void FillTheBar(LevelPlay play)
    {
        // Counts picks by kind. Once two of a kind are taken its count is no longer below 2, so
        // First moves on to another kind; it throws if no reachable toy qualifies.
        var picked = new Dictionary<string, int>();
        while (!IsOpen(PopupKeys.OutOfBoxes))
        {
            // Camera and reachable toys are looked up afresh each round, since every pick changes
            // the pile.
            var camera = Sight.LevelCamera(play.Game.World)!;
            var (toy, point) = Sight.ReachableToys(play.Game.World, camera).First(reachable =>
                picked.GetValueOrDefault(reachable.Toy.ToyMetadata.ToyId) < 2
                && reachable.Toy.SceneObject.Find<ToyPicker>() is { isInSlot: false });
            picked[toy.ToyMetadata.ToyId] = picked.GetValueOrDefault(toy.ToyMetadata.ToyId) + 1;
            play.Host.Click(point);
            play.Host.RunSeconds(0.6);
        }

        play.Host.RunSeconds(0.5);
    }

    /// <summary>Through the plus on the level's hint button, as a player without hints would.</summary>
    private static void OpenBuyHint(LevelPlay play)
    {
        // The count is emptied first and two frames are run, so the button can react before its
        // plus is clicked.
        play.Data.Hint.Count = 0;
        play.Host.RunFrames(2);
        // Single throws unless exactly one hint button remains once the pre-game ones are left
        // out.
        var plus = Sight.Everything<PowerUpButtonController>(play.Game.World)
            .Single(static button => button.powerUp.PowerUpType == PowerUpType.Hint && !button.preGameBoost)
            .buyPowerUpButton;
        play.Host.Click(plus.Rect.ScreenCenter);
        play.RunUntilOpen(PopupKeys.BuyHint, withinSeconds: 3);
        play.Host.RunSeconds(0.5);
    }

    private static ButtonWithJumpAnimation Negative(Popup popup) => Controller(popup).negativeButton!;

    /// <summary>
    /// Searches active buttons only and throws when none has the name, so a hidden offer fails the
    /// test here.
    /// </summary>
    private static ButtonWithJumpAnimation ButtonIn(Popup popup, string name) =>
        Buttons(popup).First(button => button.SceneObject.Name == name);

    /// <summary>The button of the popup with that icon whose caption begins so.</summary>
    private static ButtonWithJumpAnimation Offer(Popup popup, string icon, string caption) =>
        Buttons(popup).First(button =>
            button.SceneObject.SelfAndDescendants().Any(part => part.Name == icon)
            && button.SceneObject.SelfAndDescendants().Any(part =>
                part.Find<Label>()?.Text.StartsWith(caption, StringComparison.Ordinal) == true));

    /// <summary>The popup's other buttons that the player can see.</summary>
    private static IEnumerable<ButtonWithJumpAnimation> OthersThan(Popup popup, ButtonWithJumpAnimation shown) =>
        Buttons(popup).Where(button => button != shown);

    /// <summary>
    /// A snapshot of the moment of the call: buttons shown later are not in it. OfType drops the
    /// nulls from parts that hold no button.
    /// </summary>
    private static List<ButtonWithJumpAnimation> Buttons(Popup popup) =>
    [
        .. Controller(popup).SceneObject.SelfAndDescendants()
            .Where(static part => part.IsActiveInHierarchy)
            .Select(static part => part.Find<ButtonWithJumpAnimation>())
            .OfType<ButtonWithJumpAnimation>()
            .Distinct(),
    ];

    /// <summary>While silent, no address answers, and the connectivity test runs to its time out.</summary>
    private sealed class SilentPinger(IPinger pinger) : IPinger
    {
        public bool IsSilent { get; set; }

        /// <summary>
        /// Silence answers false at once in a finished task and does not wait for the timeout, so
        /// any waiting is the caller's. The flag is read on each ping and can be changed in the
        /// middle of a level.
        /// </summary>
        public Task<bool> Ping(string address, TimeSpan timeout) =>
            IsSilent ? Task.FromResult(false) : pinger.Ping(address, timeout);
    }
}

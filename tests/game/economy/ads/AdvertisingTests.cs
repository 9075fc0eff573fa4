/*
 * Plays adverts from request to close in a headless game with a local advert network, covering
 * rewarded videos, interstitials and the banner. A test picks how the network behaves through a
 * factory given to the rig, lets time run, and closes the overlay by clicking its button. Rewarded
 * requests go through Request, which writes their callbacks to the shared outcome list in order of
 * arrival. For interstitials the tests watch the tracker, whose availability flags and countdowns
 * decide when the next one may appear. Several tests stop game time to tell real-time waits from
 * game-time countdowns.
 */
using Orvane.Content;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Services;
using Orvane.Tests.Screens;

namespace Orvane.Tests.Economy;

public sealed class AdvertisingTests
{
    /// <summary>
    /// The test framework builds a new instance of the class for each case, so the list starts
    /// empty every time.
    /// </summary>
    private readonly List<string> _outcome = [];

    /// <summary>
    /// A failure is also reported after a reward, twice when the advert was watched, so a caller
    /// must not read it as "no reward was given". With rewarded adverts switched off the reward
    /// comes at once and no failure follows.
    /// </summary>
    [Theory]
    [InlineData("watched", new[] { "complete", "fail", "fail" })]
    [InlineData("abandoned", new[] { "fail" })]
    [InlineData("offline", new[] { "fail" })]
    [InlineData("empty", new[] { "fail", "fail" })]
    [InlineData("broken", new[] { "fail" })]
    [InlineData("switched off", new[] { "complete" })]
    public void A_rewarded_advert_rewards_at_most_once_and_every_end_of_it_reports_a_failure(
        string network, string[] outcome)
    {
        using var game = new BoosterRig(clock => new LocalAdvertising(clock)
        {
            HasFill = network != "empty",
            FailsToShow = network == "broken",
        });
        game.Connection.IsOnline = network != "offline";
        game.Data.RemoteGameData.ShowRewarded = network != "switched off";
        // This second lets the network finish its first load, so the advert is ready when it is
        // requested.
        game.Host.RunSeconds(1);

        // The empty network is asked without the waiting panel, so the failure comes without the
        // long wait tested further down.
        Request(game, openWaitPanel: network != "empty");
        // Some cases end without an overlay, so the run stops at the first callback or the first
        // sight of an advert, whichever comes first.
        game.Host.RunUntil(() => _outcome.Count > 0 || game.Overlay.IsShowing, withinSeconds: 10);
        if (game.Overlay.IsShowing)
        {
            // Staying for 5.1 seconds earns the reward. Closing after 1 second counts as
            // abandoning the advert.
            game.Host.RunSeconds(network == "watched" ? 5.1 : 1);
            game.Click(game.Overlay.closeButton);
        }

        game.Host.RunSeconds(1);
        Assert.Equal(outcome, _outcome);
        Assert.False(game.Overlay.IsShowing);
        Assert.Equal(network == "offline", BoosterRig.IsOpen(PopupKeys.NoInternet));
        // A request that gets as far as the network costs two pings, even if nothing is filled or
        // shown. Being offline or switched off ends it before the first.
        Assert.Equal(network is "switched off" or "offline" ? 0 : 2, game.Connection.Pings);
    }

    [Fact]
    public void The_waiting_panel_holds_the_player_until_an_advert_arrives_and_then_asks_once_more()
    {
        using var game = new BoosterRig(Network(loadSeconds: 3));
        // Game time stands still, so the wait can end only if it runs on real time.
        game.World.Time.Scale = 0;

        Request(game, openWaitPanel: true);
        game.Host.RunFrames(2);
        Assert.True(game.Ads.IsWaitingAds);
        Assert.Single(game.Ads.waitPanelParent.Children);

        double began = game.World.Time.RealSeconds;
        game.Host.RunUntil(() => game.Overlay.IsShowing, withinSeconds: 5);
        // Loading takes 3 seconds from about the time of the request, and two frames have already
        // gone by, so slightly less than 3 is allowed.
        Assert.InRange(game.World.Time.RealSeconds - began, 2.8, 3.3);
        game.Host.RunFrame();
        // A removed panel may still be listed among the children, so the check asks whether any of
        // them is alive.
        Assert.DoesNotContain(game.Ads.waitPanelParent.Children, panel => panel.IsAlive);
        // The request was for in_game_powerup_rewarded. The repeat after the wait goes out as
        // default_rewarded, so this field no longer tells what the player first asked for.
        Assert.Equal(RewardedVideoType.default_rewarded, game.Ads.latestRewardedVideoType);

        game.Host.RunSeconds(5.1);
        game.Click(game.Overlay.closeButton);
        Assert.Equal(["complete", "fail", "fail"], _outcome);
        // The line is expected twice, although the player gets to see one advert.
        Assert.Equal(2, game.Sinks.Received.Count(line => line == "hosted show_admost_rewarded count=1"));
    }

    [Fact]
    public void With_nothing_to_show_the_wait_ends_after_eight_seconds_of_real_time_with_one_more_try()
    {
        using var game = new BoosterRig(clock => new LocalAdvertising(clock) { HasFill = false });
        game.World.Time.Scale = 0;

        Request(game, openWaitPanel: true);
        // The limit is 8 seconds: at 7.8 the player is still held, and at 8.3 the panel has gone.
        game.Host.RunSeconds(7.8);
        Assert.True(game.Ads.IsWaitingAds);
        Assert.Contains(game.Ads.waitPanelParent.Children, panel => panel.IsAlive);

        game.Host.RunSeconds(0.5);
        Assert.False(game.Ads.IsWaitingAds);
        Assert.DoesNotContain(game.Ads.waitPanelParent.Children, panel => panel.IsAlive);
        // Two pings for the request and two for the one further try.
        Assert.Equal(4, game.Connection.Pings);
        // What matters is that no reward is given, not how many failures are reported.
        Assert.All(_outcome, outcome => Assert.Equal("fail", outcome));
    }

    /// <summary>
    /// Level 7 is the first that allows an interstitial. The last two rows repeat the row that
    /// shows one with a single condition changed, so each of those conditions is tested alone.
    /// </summary>
    [Theory]
    [InlineData(6, false, true, false)]
    [InlineData(7, false, true, true)]
    [InlineData(7, true, true, false)]
    [InlineData(7, false, false, false)]
    public void An_interstitial_comes_only_after_the_first_levels_without_the_no_ads_flag_and_while_it_is_switched_on(
        int level, bool noAds, bool isSwitchedOn, bool isShown)
    {
        using var game = new BoosterRig();
        game.Host.RunSeconds(1);
        game.Data.LevelProgress.CurrentLevel = level;
        game.Data.NoAds.IsPurchasedNoAds = noAds;
        game.Data.RemoteGameData.ShowInGameInterstitial = isSwitchedOn;
        // Set by hand so that the countdown cannot be the reason for a refusal.
        game.Ads.interstitialAdTracker.IsAvailableForInGame = true;

        game.Ads.ShowInterstitial(InterstitialType.in_game_interstitial);

        Assert.Equal(isShown, game.Overlay.IsShowing);
        // Showing the advert uses up the availability, while a refused one leaves it in place for
        // the next attempt.
        Assert.Equal(!isShown, game.Ads.interstitialAdTracker.IsAvailableForInGame);
    }

    [Fact]
    public void An_interstitial_stops_time_and_music_can_be_closed_after_two_seconds_and_leaves_a_paused_level_paused()
    {
        using var game = new BoosterRig();
        game.Data.Settings.IsMusicOn = true;
        game.Data.LevelProgress.CurrentLevel = 9;
        game.Host.RunSeconds(1);

        // In the first round the level is running when the advert closes. In the second it was
        // paused meanwhile, and closing must not set it going again.
        for (int round = 0; round < 2; round++)
        {
            game.Ads.interstitialAdTracker.IsAvailableForInGame = true;
            game.Ads.ShowInterstitial(InterstitialType.in_game_interstitial);
            Assert.Equal((0f, false), (game.World.Time.Scale, game.Data.Settings.IsMusicOn));
            // Set while the advert is up, since the state at closing time decides whether time
            // goes back to 1 or stays at 0.
            LevelTimeManager.IsGamePaused = round == 1;

            // After 1.5 seconds the button is still hidden, and at 2.1 it can be clicked.
            game.Host.RunSeconds(1.5);
            Assert.False(game.Overlay.closeButton.SceneObject.IsActiveInHierarchy);
            game.Host.RunSeconds(0.6);
            game.Click(game.Overlay.closeButton);

            Assert.False(game.Overlay.IsShowing);
            Assert.Equal((round == 0 ? 1f : 0f, true), (game.World.Time.Scale, game.Data.Settings.IsMusicOn));
            game.Host.RunSeconds(1);
        }
    }

    [Fact]
    public void An_interstitial_that_is_still_loading_is_asked_for_again_and_its_countdown_starts_over()
    {
        // A load of 30 seconds makes sure nothing is ready when the interstitial is asked for.
        using var game = new BoosterRig(Network(loadSeconds: 30));
        game.Data.LevelProgress.CurrentLevel = 9;
        var tracker = game.Ads.interstitialAdTracker;
        tracker.IsAvailableForPauseButton = true;

        game.Ads.ShowInterstitial(InterstitialType.level_pass_interstitial);

        Assert.False(game.Overlay.IsShowing);
        // Even an attempt that shows nothing uses up the availability and puts the button
        // countdown back to 40.
        Assert.Equal((false, 40), (tracker.IsAvailableForPauseButton, tracker.LeftTimeForButtons));
        Assert.Contains("ad FailedShow Interstitial admost level_pass_interstitial", game.Sinks.Received);
    }

    [Theory]
    [InlineData(InterstitialType.default_interstitial)]
    [InlineData((InterstitialType)7)]
    public void An_interstitial_without_a_countdown_of_its_own_is_refused_by_name_once_past_the_gates(
        InterstitialType interstitialType)
    {
        using var game = new BoosterRig();
        game.Data.LevelProgress.CurrentLevel = 9;

        // Level 9 passes the level gate, so the call gets as far as choosing a countdown and fails
        // there. The type is noted as the latest before that, which is why it can be read
        // afterwards.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => game.Ads.ShowInterstitial(interstitialType));

        Assert.Equal("interstitialType", error.ParamName);
        Assert.Equal(interstitialType, game.Ads.latestInterstitialType);
        Assert.False(game.Overlay.IsShowing);
    }

    [Fact]
    public void The_button_countdown_lets_an_interstitial_through_on_its_forty_first_tick_and_game_time_alone_counts()
    {
        using var game = new BoosterRig();
        var tracker = game.Ads.interstitialAdTracker;

        // The countdown falls by one a second from 40, and the tick after the fortieth sets the
        // flag: not yet at 40.5 seconds, but by 42.
        game.Host.RunSeconds(40.5);
        Assert.False(tracker.IsAvailableForPauseButton);
        game.Host.RunSeconds(1.5);
        Assert.True(tracker.IsAvailableForPauseButton);

        tracker.ResetLeftTimeForButtons();
        game.World.Time.Scale = 0;
        // A minute of real time with game time stopped must leave the countdown at 40.
        game.Host.RunSeconds(60);
        Assert.Equal((false, 40), (tracker.IsAvailableForPauseButton, tracker.LeftTimeForButtons));
        Assert.False(tracker.IsInterstitialActiveInGameLoop);
    }

    /// <summary>
    /// A button interstitial raises the in-game countdown to at least 25: 5 becomes 25, and 30
    /// stays 30. An in-game one restarts its own countdown at the full interval of 120.
    /// </summary>
    [Theory]
    [InlineData(InterstitialType.level_pass_interstitial, 5, 25)]
    [InlineData(InterstitialType.pause_popup_restart_button_interstitial, 30, 30)]
    [InlineData(InterstitialType.in_game_interstitial, 5, 120)]
    public void Showing_one_kind_of_interstitial_keeps_the_other_kind_at_least_the_delay_away(
        InterstitialType type, int inGameLeft, int inGameAfter)
    {
        using var game = new BoosterRig();
        game.Host.RunSeconds(1);
        game.Data.LevelProgress.CurrentLevel = 9;
        var tracker = game.Ads.interstitialAdTracker;
        // The reset takes its value from this interval, so the interval is lowered for a moment to
        // give the countdown its starting value. Afterwards it goes back to 120, so that a later
        // reset can be told apart.
        game.Data.RemoteGameData.InGameInterstitialTimeInterval = inGameLeft;
        tracker.ResetLeftTimeForGameLoop();
        game.Data.RemoteGameData.InGameInterstitialTimeInterval = 120;
        (tracker.IsAvailableForPauseButton, tracker.IsAvailableForInGame) = (true, true);

        game.Ads.ShowInterstitial(type);

        Assert.True(game.Overlay.IsShowing);
        Assert.Equal(inGameAfter, tracker.LeftTimeForGameLoop);
        bool isInGame = type == InterstitialType.in_game_interstitial;
        // A button interstitial clears its own flag and restarts at 40. An in-game one leaves the
        // button flag set and the countdown at some other number.
        Assert.Equal((isInGame, !isInGame), (tracker.IsAvailableForPauseButton, tracker.LeftTimeForButtons == 40));
    }

    [Fact]
    public void A_rewarded_advert_turns_music_off_while_it_shows_and_back_on_only_if_it_was_on()
    {
        using var game = new BoosterRig();
        game.Host.RunSeconds(1);

        foreach (bool isMusicOn in (bool[])[true, false])
        {
            game.Data.Settings.IsMusicOn = isMusicOn;
            Request(game, openWaitPanel: false);
            game.Host.RunUntil(() => game.Overlay.IsShowing, withinSeconds: 2);
            Assert.False(game.Data.Settings.IsMusicOn);
            // Unlike an interstitial, a rewarded advert leaves game time running.
            Assert.Equal(1f, game.World.Time.Scale);

            // Closed at once and so without a reward, which shows that the music comes back
            // whatever the outcome.
            game.Click(game.Overlay.closeButton);
            Assert.Equal(isMusicOn, game.Data.Settings.IsMusicOn);
            game.Host.RunSeconds(1);
        }
    }

    [Fact]
    public void The_banner_shows_once_it_is_ready_and_asked_for_and_never_for_a_player_without_adverts()
    {
        using var game = new BoosterRig(Network(loadSeconds: 1));
        var banner = game.Overlay.banner;

        // Asking before the banner has loaded is not remembered: it stays hidden at 1.1 seconds,
        // when it is ready, and appears only when asked for again.
        game.Ads.TriggerBanner();
        Assert.False(banner.IsActive);
        game.Host.RunSeconds(1.1);
        Assert.False(banner.IsActive);

        game.Ads.TriggerBanner();
        Assert.True(banner.IsActive);
        game.Ads.HideBanner();
        Assert.False(banner.IsActive);

        game.Data.NoAds.IsPurchasedNoAds = true;
        // The banner is loaded by now, so the purchase alone keeps it hidden.
        game.Ads.TriggerBanner();
        Assert.False(banner.IsActive);
    }

    /// <summary>
    /// Just the answer 0 is passed on as "0". Both -1 and 1 start the network with "1".
    /// </summary>
    [Theory]
    [InlineData(-1, "1")]
    [InlineData(1, "1")]
    [InlineData(0, "0")]
    public void Only_a_plain_no_starts_the_network_without_consent(int answer, string consent)
    {
        using var game = new BoosterRig();
        game.Data.UserData.PolicyAgree = answer;

        game.Ads.SetUserConsent();

        Assert.Equal(consent, game.Network.Consent);
    }

    /// <summary>
    /// Returns a factory and not a network, because the advertising needs the rig's clock, which
    /// exists only once the rig is being built.
    /// </summary>
    private static Func<TimeProvider, LocalAdvertising> Network(double loadSeconds) =>
        clock => new LocalAdvertising(clock) { LoadTime = TimeSpan.FromSeconds(loadSeconds) };

    /// <summary>
    /// Asks for the power-up video and records both callbacks, so the order and number of the
    /// endings can be compared as plain words.
    /// </summary>
    private void Request(BoosterRig game, bool openWaitPanel) => game.Ads.ShowRewardedVideo(
        RewardedVideoType.in_game_powerup_rewarded,
        openWaitPanel,
        () => _outcome.Add("complete"),
        () => _outcome.Add("fail"));
}

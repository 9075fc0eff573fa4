/*
 * Tests the offers made when time runs out or the slot bar fills, and the popups met on the way
 * out of a level. Helpers bring up a rescue popup on a level bench, list its visible buttons in
 * reading order, and find a button by name. The tests set gold, advert records and the clock
 * first, since these decide which offers a showing puts forward, and then press and compare. Most
 * expected numbers rest on a price of 100 gold and an advert reward of 100 gold.
 */
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Levels;
using Orvane.Tests.Gameplay;
using Orvane.UI;

namespace Orvane.Tests.Screens;

public sealed class RescuePopupTests : IDisposable
{
    private readonly LevelBench _bench = new(arrange: static data => data.LevelProgress.CurrentLevel = 7);

    private GameData Data => _bench.Data;

    private HeadlessHost Host => _bench.Host;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void The_days_free_minute_comes_first_and_then_gold_buys_one_once_per_click()
    {
        // Enough for two minutes at 100 each, so a second purchase would be possible and would
        // show in the balance.
        Data.Gold.Amount = 250;
        RunOutOfTime();
        Assert.Equal(["Minute for an advert"], Offers(PopupKeys.TimeIsUp));

        _bench.Press(ButtonIn(PopupKeys.TimeIsUp, "Minute for an advert"));
        // The advert sets the clock to 60 seconds, and both the time scale and the pause flag must
        // be back to normal for play to go on.
        Assert.Equal((60, 1f, false), (_bench.Timer.LevelTime, Host.World.Time.Scale, LevelTimeManager.IsGamePaused));
        Assert.False(LevelBench.IsOpen(PopupKeys.TimeIsUp));

        RunOutOfTime();
        Assert.Equal(["Minute for gold", "Gold for an advert"], Offers(PopupKeys.TimeIsUp));
        var buy = ButtonIn(PopupKeys.TimeIsUp, "Minute for gold");
        // Clicks the same spot twice with no wait between. The second click must not buy again:
        // 250 - 100 leaves 150, while two purchases would leave 50.
        Host.Click(buy.Rect.ScreenCenter);
        Host.Click(buy.Rect.ScreenCenter);
        Host.RunSeconds(0.5);

        Assert.Equal((150, 60), (Data.Gold.Amount, _bench.Timer.LevelTime));
        Assert.False(LevelTimeManager.IsGamePaused);
    }

    [Fact]
    public void Without_the_gold_the_minute_cannot_be_bought_and_gold_from_an_advert_changes_that_only_next_time()
    {
        // One watched advert uses up the day's free minute, so the popup offers the minute for
        // gold.
        Data.WatchedRewardedAdsForAdditionalTimeLog.Counter = 1;
        // One short of the price, the largest amount that must still be refused.
        Data.Gold.Amount = 99;
        RunOutOfTime();
        var buy = ButtonIn(PopupKeys.TimeIsUp, "Minute for gold");
        Assert.False(buy.Interactable);

        _bench.Press(ButtonIn(PopupKeys.TimeIsUp, "Gold for an advert"));
        Assert.Equal((199, 1), (Data.Gold.Amount, Data.WatchedRewardedAdsLog.Counter));
        // The player now has 199, but this popup does not look at the gold again while it is open,
        // so the button stays off.
        Assert.False(buy.Interactable);
        _bench.Press(buy);
        // Pressing the disabled button neither takes gold nor adds time.
        Assert.Equal((199, 0), (Data.Gold.Amount, _bench.Timer.LevelTime));

        // At the daily limit the advert button gives nothing more, so the gold stays at 199.
        Data.WatchedRewardedAdsLog.Counter = Data.WatchedRewardedAdsLog.MaxRewardedAdInOneDay;
        _bench.Press(ButtonIn(PopupKeys.TimeIsUp, "Gold for an advert"));
        Assert.Equal(199, Data.Gold.Amount);
    }

    [Fact]
    public void The_bar_is_cleared_for_gold_once_and_play_goes_on()
    {
        // The gold button put forward was hidden while the gold came in.
        FillTheBar();
        // This first showing put the advert forward and hid the gold button. The second must bring
        // that button back in a state that can be clicked.
        PopupManager.Instance.Hide(PopupKeys.OutOfBoxes);
        Data.Gold.Amount = 150;
        // An advert rewarded just now holds the next one back, which puts the gold button forward.
        Data.OutOfBoxesRewardedAdLog.LastRewardGivenTime = Host.World.Time.UtcNow;
        Host.RunSeconds(0.3);
        FillTheBar();
        Assert.Equal(["Gold for an advert", "Gold, put forward", "Advert, held back"], Offers(PopupKeys.OutOfBoxes));

        var clear = ButtonIn(PopupKeys.OutOfBoxes, "Gold, put forward");
        Host.Click(clear.Rect.ScreenCenter);
        Host.Click(clear.Rect.ScreenCenter);
        Host.RunSeconds(0.5);

        // The two quick clicks cost 100 once, taking 150 to 50, and the level runs again.
        Assert.Equal((50, false, 1f), (Data.Gold.Amount, LevelTimeManager.IsGamePaused, Host.World.Time.Scale));
        Assert.False(LevelBench.IsOpen(PopupKeys.OutOfBoxes));
    }

    [Fact]
    public void The_clearing_advert_is_put_forward_eight_hours_after_the_last_one_and_counts_down_till_then()
    {
        // A fixed date makes the hours below exact, whatever the day on which the test runs.
        var start = new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
        Host.Clock.SetDate(start);
        FillTheBar();
        // No advert has been rewarded yet, so there is nothing to wait for and the advert comes
        // first.
        Assert.Equal(["Gold for an advert", "Advert, put forward", "Gold, held back"], Offers(PopupKeys.OutOfBoxes));
        Assert.True(Notification.IsActiveInHierarchy);

        _bench.Press(ButtonIn(PopupKeys.OutOfBoxes, "Advert, put forward"));
        Host.Clock.SetDate(start.AddHours(3));
        FillTheBar();
        Assert.Equal(["Gold for an advert", "Gold, put forward", "Advert, held back"], Offers(PopupKeys.OutOfBoxes));
        Assert.False(Notification.IsActiveInHierarchy);
        // Three of the eight hours have passed, which leaves five. The popup has run for a moment
        // since the clock was set, so a second less is accepted too.
        Assert.Contains(Captions(PopupKeys.OutOfBoxes), text => text is "05:00:00" or "04:59:59");

        // Time that has passed with the popup open is not counted down past zero.
        Host.Clock.SetDate(start.AddHours(8.5));
        // Lets the open popup refresh its countdown after the clock has jumped.
        Host.RunSeconds(0.6);
        Assert.Contains("00:00:00", Captions(PopupKeys.OutOfBoxes));
        // Half an hour past the end, the remainder is minus 30 minutes. A custom time format drops
        // the minus sign, so without a stop at zero this text would appear.
        Assert.DoesNotContain("00:30:00", Captions(PopupKeys.OutOfBoxes));

        // The popup is hidden and shown again because the arrangement is checked on a new showing,
        // now that the eight hours are over.
        PopupManager.Instance.Hide(PopupKeys.OutOfBoxes);
        FillTheBar();
        Assert.Equal(["Gold for an advert", "Advert, put forward", "Gold, held back"], Offers(PopupKeys.OutOfBoxes));
    }

    [Fact]
    public void From_the_first_frame_of_their_growing_the_rescue_popups_show_one_arrangement_of_their_offers()
    {
        Data.WatchedRewardedAdsForAdditionalTimeLog.Counter = 1;
        Data.OutOfBoxesRewardedAdLog.LastRewardGivenTime = Host.World.Time.UtcNow;
        LevelTimeManager.PauseGame();

        PopupManager.Instance.Show(PopupKeys.TimeIsUp, null, null, PopupOrder.Usual);
        PopupManager.Instance.Show(PopupKeys.OutOfBoxes, null, null, PopupOrder.Usual);
        // A single frame is run, so the offers must already be right when the popups begin to grow
        // and may not change places in view.
        Host.RunFrame();

        Assert.Equal(["Minute for gold", "Gold for an advert"], Offers(PopupKeys.TimeIsUp));
        Assert.Equal(["Gold for an advert", "Gold, put forward", "Advert, held back"], Offers(PopupKeys.OutOfBoxes));
    }

    [Fact]
    public void Gold_from_an_advert_makes_the_clearing_affordable_at_once()
    {
        Data.Gold.Amount = 99;
        Data.OutOfBoxesRewardedAdLog.LastRewardGivenTime = Host.World.Time.UtcNow;
        FillTheBar();
        var clear = ButtonIn(PopupKeys.OutOfBoxes, "Gold, put forward");
        Assert.False(clear.Interactable);

        _bench.Press(ButtonIn(PopupKeys.OutOfBoxes, "Gold for an advert"));

        // Here the open popup does take up the new gold: 99 + 100 = 199 enables the button without
        // another showing. The popup for lost time behaves differently.
        Assert.Equal((199, true), (Data.Gold.Amount, clear.Interactable));
        Assert.True(LevelBench.IsOpen(PopupKeys.OutOfBoxes));
    }

    [Fact]
    public void A_lost_level_with_no_life_left_offers_lives_in_place_of_the_failed_popup()
    {
        // With no life to spend, trying again has to lead to the offer of lives.
        Data.Life.Amount = 0;
        PopupManager.Instance.Show(PopupKeys.Failed, null, null, PopupOrder.Usual);
        Host.RunSeconds(0.3);

        _bench.Press(ButtonIn(PopupKeys.Failed, "Try again button"));

        Assert.False(LevelBench.IsOpen(PopupKeys.Failed));
        Assert.True(LevelBench.IsOpen(PopupKeys.LifeExtended));
    }

    [Fact]
    public void Second_thoughts_close_in_silence_and_the_cross_goes_back_to_the_pause_popup()
    {
        int confirmed = 0;
        PopupManager.Instance.Show(PopupKeys.SecondThought, () => confirmed++, null, PopupOrder.Usual);
        Host.RunSeconds(0.3);
        _bench.Press(ButtonIn(PopupKeys.SecondThought, "Yes button"));
        // Confirming calls the given action once and closes the popup.
        Assert.Equal((1, false), (confirmed, LevelBench.IsOpen(PopupKeys.SecondThought)));

        PopupManager.Instance.Show(PopupKeys.SecondThought, () => confirmed++, null, PopupOrder.Usual);
        Host.RunSeconds(0.3);
        _bench.Press(ButtonIn(PopupKeys.SecondThought, "glyphs/close button"));
        // The count is still 1, so the cross opened the pause popup without calling the action.
        Assert.Equal((1, true), (confirmed, LevelBench.IsOpen(PopupKeys.Pause)));
    }

    private static SceneObject Notification =>
        Root(PopupKeys.OutOfBoxes).SelfAndDescendants().First(static child => child.Name == "icons/notification");

    private static SceneObject Root(Popup popup) => PopupManager.Instance.GetPopupController(popup)!.SceneObject;

    /// <summary>
    /// Looks through hidden objects as well, so finding a button does not show that the player can
    /// see it; the list of offers does that.
    /// </summary>
    private static ButtonWithJumpAnimation ButtonIn(Popup popup, string name) =>
        Root(popup).SelfAndDescendants().First(child => child.Name == name).Get<ButtonWithJumpAnimation>();

    /// <summary>The names of the buttons that the player can see, from left to right and top to bottom.</summary>
    private static List<string> Offers(Popup popup) =>
    [
        .. Root(popup).SelfAndDescendants()
            .Where(static child => child.IsActiveInHierarchy && child.Find<ButtonWithJumpAnimation>() is not null)
            .Where(static child => !child.Name.StartsWith("Give up", StringComparison.Ordinal))
            .OrderByDescending(static child => child.Rect.ScreenCenter.Y)
            .ThenBy(static child => child.Rect.ScreenCenter.X)
            .Select(static child => child.Name),
    ];

    /// <summary>
    /// Takes in the texts of hidden labels too, and leaves out objects that have no label or no
    /// text.
    /// </summary>
    private static IEnumerable<string> Captions(Popup popup) =>
        Root(popup).SelfAndDescendants().Select(static child => child.Find<Label>()?.Text).OfType<string>();

    private void RunOutOfTime()
    {
        _bench.Timer.SetLevelTime(1);
        // One second uses up the level time, and the rest leaves the popup time to open.
        Host.RunSeconds(1.6);
        Assert.True(LevelBench.IsOpen(PopupKeys.TimeIsUp));
    }

    /// <summary>As the slot bar does when it fills.</summary>
    private void FillTheBar()
    {
        // Only the pause and the popup are brought about; no toys are put into the slots.
        LevelTimeManager.PauseGame();
        PopupManager.Instance.Show(PopupKeys.OutOfBoxes, null, null, PopupOrder.Usual);
        Host.RunSeconds(0.3);
    }
}

/*
 * Drives the life widgets through real clicks, frames and clock jumps. Most tests open a menu, set
 * lives, gold or the life log in the shared game data, and read the widgets and popups back; the
 * last one plays a level to check that buying lives there leaves the pause to the next popup.
 * Timers are tested by moving the game's clock, and short runs of the host let popups and
 * countdowns catch up before the checks.
 */
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Tests.Gameplay;
using Orvane.Tests.Screens;
using Orvane.UI;
using Orvane.UI.PageScroll;

namespace Orvane.Tests.Economy;

/// <summary>The lives in the menu's top row and the life popup, in the running game.</summary>
public sealed class LivesWidgetTests
{
    /// <summary>
    /// The LifeMenu sits on the scene object of the popup's controller, so the same lookup serves
    /// whichever life popup is asked for.
    /// </summary>
    private static LifeMenu MenuOf(Popup popup) => MenuGame.Controller(popup).SceneObject.Get<LifeMenu>();

    [Theory]
    [InlineData(5, 0, "FULL", false)]
    [InlineData(3, 754, "12:34", true)]
    [InlineData(0, 59, "00:59", true)]
    public void The_top_row_shows_the_time_to_the_next_life_and_a_plus_while_one_is_missing(
        int lives, int secondsToNext, string shown, bool canAdd)
    {
        using var menu = new MenuGame().ToMenu();
        var data = menu.Data;
        // A life takes 30 minutes, so the log is set back by what has already passed: with 754
        // seconds to go it was consumed 1046 seconds ago, and the countdown reads 12:34.
        data.FreeLifeLog.LastLifeConsumedDateTime =
            menu.Game.World.Time.UtcNow.AddSeconds(secondsToNext - (30 * 60));
        data.Life.Amount = lives;

        var plus = menu.Find<LifeAddButtonController>();
        var countdown = menu.Find<LifeAddRemainingTimeTextController>();
        Assert.Equal((shown, canAdd, canAdd), (countdown.text.Text, plus.button.Interactable, plus.icon.IsActive));

        menu.Click(plus.button);
        menu.Host.RunSeconds(0.5);
        // The number of lives chooses the popup: 3 lives open Life, 0 open LifeExtended, and with
        // 5 the button is off and neither opens.
        Assert.Equal(canAdd && lives > 0, MenuGame.IsOpen(PopupKeys.Life));
        Assert.Equal(canAdd && lives == 0, MenuGame.IsOpen(PopupKeys.LifeExtended));
    }

    [Fact]
    public void Unlimited_lives_swap_the_counter_for_a_badge_with_hours_until_the_window_ends()
    {
        using var menu = new MenuGame().ToMenu();
        var area = menu.Find<UnlimitedLivesAreaController>();
        Assert.Equal((false, true, true), Shown(area));

        // The grant is in seconds, so this is a window of two hours.
        menu.Data.UnlimitedLives.Grant(2 * 3600);
        menu.Host.RunFrames(2);
        Assert.Equal((true, false, false), Shown(area));
        Assert.Equal("02:00:00", area.unlimitedTimeCounter.Text);

        // Leaves 61 seconds of the window, which also shows that the hours are dropped from the
        // text once less than one is left.
        menu.Game.Clock.Advance(TimeSpan.FromSeconds((2 * 3600) - 61));
        menu.Host.RunSeconds(1.1);
        Assert.Equal("01:01", area.unlimitedTimeCounter.Text);

        // Uses up the remaining 61 seconds, so the window closes while the widget is on show and
        // it has to change back without a new visit.
        menu.Game.Clock.Advance(TimeSpan.FromSeconds(61));
        menu.Host.RunSeconds(1.1);
        Assert.Equal((false, true, true), Shown(area));
    }

    [Fact]
    public void The_unlimited_lives_countdown_goes_on_after_a_visit_to_the_leaderboard_page()
    {
        using var menu = new MenuGame().ToMenu();
        // Other buttons have the jump animation too, so only those with a BottomRowButton count as
        // page buttons. Their order matters below: index 1 is the page with the lives, index 2 the
        // leaderboard.
        var pages = menu.FindAll<ButtonWithJumpAnimation>()
            .Where(static button => button.SceneObject.Find<BottomRowButton>() is not null).ToList();
        var area = menu.Find<UnlimitedLivesAreaController>();
        menu.Data.UnlimitedLives.Grant(2 * 3600);
        menu.Host.RunFrames(2);

        // Away a minute, the countdown moves on; away past the window's end, the ordinary counter is back.
        foreach (var (away, left, shown) in new[]
                 {
                     (60, "^01:58:5[0-9]$", (true, false, false)),
                     (7200, "", (false, true, true)),
                 })
        {
            // The second round adds 7200 seconds to the minute already gone, which is more than
            // the whole window.
            menu.Click(pages[2]);
            menu.Host.RunSeconds(1);
            // The leaderboard page may bring up the avatar choice. It is closed first, so that the
            // click back goes to the page button.
            if (MenuGame.IsOpen(PopupKeys.AvatarSelection))
            {
                menu.Click(MenuGame.Controller(PopupKeys.AvatarSelection).negativeButton!);
                menu.Host.RunSeconds(1);
            }

            // The lives area is switched off with its page, which is the interruption that its
            // countdown has to survive.
            Assert.False(area.SceneObject.IsActiveInHierarchy);
            menu.Click(pages[1]);
            menu.Host.RunSeconds(1);
            // The clock jumps only after the area is back, so a single refresh on return would not
            // be enough: the countdown itself must be running again.
            menu.Game.Clock.Advance(TimeSpan.FromSeconds(away));
            menu.Host.RunSeconds(1.1);
            // After the first round the text is a little under 01:59:00, because the seconds spent
            // turning pages count as well; hence the pattern instead of an exact time.
            Assert.Equal(shown, Shown(area));
            if (left.Length > 0)
                Assert.Matches(left, area.unlimitedTimeCounter.Text);
        }
    }

    [Fact]
    public void Full_lives_cost_125_gold_and_start_a_new_interval()
    {
        using var menu = new MenuGame().ToMenu();
        var data = menu.Data;
        // Twenty minutes into an interval, so that a restart of the interval at the purchase can
        // be told from the old one.
        data.FreeLifeLog.LastLifeConsumedDateTime = menu.Game.World.Time.UtcNow.AddMinutes(-20);
        data.Life.Amount = 0;
        // One gold short of the price, the nearest amount that must still be refused.
        data.Gold.Amount = 124;
        menu.Click(menu.Find<LifeAddButtonController>().button);
        menu.Host.RunSeconds(0.5);
        var buy = MenuGame.Controller(PopupKeys.LifeExtended).SceneObject.Get<BuyFullLivesButtonController>();
        Assert.Equal("125", buy.button.SceneObject.FindInChildren<Label>()!.Text);
        Assert.False(buy.button.Interactable);

        // The button is off, so the purchase is called directly to reach its own check of the
        // gold: it opens the shop and leaves lives and gold alone.
        MenuOf(PopupKeys.LifeExtended).BuyFullLives();
        menu.Host.RunSeconds(0.5);
        Assert.Equal((0, 124), (data.Life.Amount, data.Gold.Amount));
        Assert.True(MenuGame.IsOpen(PopupKeys.Shop));
        PopupManager.Instance.Hide(PopupKeys.Shop);
        menu.Host.RunSeconds(0.5);

        // The life popup is still open under the closed shop, and its button follows the gold
        // without a frame in between.
        data.Gold.Amount = 200;
        Assert.True(buy.button.Interactable);
        menu.Click(buy.button);
        menu.Host.RunSeconds(0.5);

        // 200 gold less 125 leaves 75, and the lives are filled to 5, not raised by 5 from some
        // other count.
        Assert.Equal((5, 75), (data.Life.Amount, data.Gold.Amount));
        // Half a second has been run since the click, which the tolerance of one second covers.
        Assert.Equal(menu.Game.World.Time.UtcNow, data.FreeLifeLog.LastLifeConsumedDateTime, TimeSpan.FromSeconds(1));
        Assert.False(MenuGame.IsOpen(PopupKeys.LifeExtended));
        // Closing the popup must also give the time back, or the menu would stand still.
        Assert.Equal((1f, false), (menu.Game.World.Time.Scale, LevelTimeManager.IsGamePaused));
        Assert.Contains("hosted get_5_lives get_5_lives_level=1", menu.Sinks.Received);
    }

    [Fact]
    public void Lives_bought_for_a_restart_leave_the_old_level_paused_until_the_choice_is_made()
    {
        using var play = new LevelPlay(GameType.Tavrin, level: 7);
        play.Data.Life.Amount = 0;
        play.Data.Gold.Amount = 500;

        // Without a life the restart cannot go ahead, so it asks for lives first and carries on
        // after the purchase.
        LevelPlay.Level.RestartLevel();
        play.RunUntilOpen(PopupKeys.LifeExtended);
        play.Host.RunSeconds(0.5);
        play.Host.Click(MenuOf(PopupKeys.LifeExtended).SceneObject.FindAllInChildren<BuyFullLivesButtonController>()
            .Single().button.Rect.ScreenCenter);
        play.Host.RunSeconds(1);

        Assert.False(LevelPlay.IsOpen(PopupKeys.LifeExtended));
        Assert.True(LevelPlay.IsOpen(PopupKeys.PowerUpChoice));
        // The life popup closes in the middle of the restart. If that resumed the game, the old
        // level would play on behind the power-up choice.
        Assert.Equal((0f, true), (play.Game.World.Time.Scale, LevelTimeManager.IsGamePaused));
        // Five lives were bought and the restart has already taken one.
        Assert.Equal(4, play.Data.Life.Amount);

        play.Press(PopupKeys.PowerUpChoice);
        // Time comes back only after the choice is pressed, and within five seconds of it.
        play.Host.RunUntil(() => !LevelTimeManager.IsGamePaused, withinSeconds: 5);
        Assert.Equal(1f, play.Game.World.Time.Scale);
    }

    /// <summary>
    /// Reduces the area to three switches. The badge counts as shown only when both its picture and
    /// its time are active, so a half-switched area fails the comparison.
    /// </summary>
    private static (bool Badge, bool Ordinary, bool Plus) Shown(UnlimitedLivesAreaController area) => (
        area.unlimitedLifeObject.IsActive && area.unlimitedTimeCounter.SceneObject.IsActive,
        area.standardCounter.SceneObject.IsActive,
        area.addLifeButton.IsActive);
}

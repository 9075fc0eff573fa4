/*
 * Loses level 7 by letting the clock run out or by filling the bar, then takes the rescue popup's
 * ways out in turn: advert, gold, refusal. The order matters, since watching the advert is what
 * changes the offers the next popup shows. Balances start at 250 gold, so an unchanged or reduced
 * amount tells which way was paid for, and the toy count read just after Play is the measure for a
 * restored or replayed board. The popups are read by the names of their scene objects.
 */
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;
using Orvane.Workbench.Play;

namespace Orvane.Tests.Roads;

/// <summary>
/// A level lost by time and by a full bar, from the menu: what the rescue popups sell and give, and where giving up
/// leads.
/// </summary>
public sealed class LosingRoadTests
{
    /// <summary>
    /// Both rescues cost the same, so one purchase leaves 150 of the 250 gold in either test.
    /// </summary>
    private const int Price = 100;

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void Time_runs_out_then_a_minute_for_the_days_advert_then_one_for_gold_then_a_failed_level_played_again(
        GameType edition)
    {
        using var road = new Road(edition, level: 7, data => (data.Gold.Amount, data.Life.Amount) = (250, 5));
        road.Play();
        // Read after Play, so whatever starting the level took is already out of this number.
        int lives = road.Data.Life.Amount;
        int board = road.ToysOnBoard;

        RunOut(road);
        Assert.True(Road.IsPaused);
        // An exact match: while the day's advert is unspent, no minute is offered for gold.
        Assert.Equal(["Minute for an advert"], Offers());
        road.Press(PopupKeys.TimeIsUp, "Minute for an advert");
        road.WatchAdvert();
        Assert.False(Road.IsOpen(PopupKeys.TimeIsUp) || Road.IsPaused);
        // The clock stood at its end, so a minute gives 60, less the moments played since the
        // popup closed.
        Assert.InRange(Road.TimeLeft, 58, 60);
        Assert.Equal(250, road.Data.Gold.Amount);

        // The day's advert is spent: the next minute is sold for gold, and an advert pays gold instead.
        RunOut(road);
        // Sorted by name, so the buttons' places in the popup do not matter.
        Assert.Equal(["Gold for an advert", "Minute for gold"], Offers().Order());
        road.Press(PopupKeys.TimeIsUp, "Minute for gold");
        road.Wait(1);
        Assert.False(Road.IsOpen(PopupKeys.TimeIsUp) || Road.IsPaused);
        Assert.Equal(250 - Price, road.Data.Gold.Amount);
        Assert.InRange(Road.TimeLeft, 58, 60);

        RunOut(road);
        road.PressNegative(PopupKeys.TimeIsUp);
        road.WaitUntil(() => Road.IsOpen(PopupKeys.Failed), "the failed popup");
        Assert.False(Road.IsOpen(PopupKeys.TimeIsUp));
        // Giving up takes no life by itself; the life goes when the level is started again below.
        Assert.Equal(lives, road.Data.Life.Amount);

        road.Press(PopupKeys.Failed, "Try again button");
        road.Start(PopupKeys.PowerUpChoice);
        Assert.Equal(lives - 1, road.Data.Life.Amount);
        Assert.Equal((0, board), (Road.ToysInBar, road.ToysOnBoard));
        Assert.False(Road.IsPaused);
        // More than a minute shows the level's own time, not what was left of a bought minute.
        Assert.True(Road.TimeLeft > 60);
        Assert.Empty(road.Faults);
    }

    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void A_full_bar_is_cleared_for_an_advert_then_for_gold_and_given_up_the_level_goes_home_without_asking(
        GameType edition)
    {
        using var road = new Road(edition, level: 7, data => (data.Gold.Amount, data.Life.Amount) = (250, 5));
        road.Play();
        int board = road.ToysOnBoard;

        // Never cleared by an advert before, the advert is put forward.
        road.FillTheBar();
        Assert.True(Road.IsPaused);
        Assert.Equal(7, Road.ToysInBar);
        // Four names are asked for and two expected, so this also checks that the opposite pair is
        // hidden.
        Assert.Equal(["Advert, put forward", "Gold, held back"], Shown("Advert, put forward", "Gold, held back",
            "Gold, put forward", "Advert, held back"));
        road.Press(PopupKeys.OutOfBoxes, () => AdvertButton("Advert, put forward"), "clear free");
        road.WatchAdvert();
        Assert.False(Road.IsOpen(PopupKeys.OutOfBoxes) || Road.IsPaused);
        // The toys from the bar return to the board: the count is back at its starting value, not
        // seven short.
        Assert.Equal((0, board), (Road.ToysInBar, road.ToysOnBoard));
        Assert.Equal(250, road.Data.Gold.Amount);

        // Within hours of that advert, gold is put forward and a countdown tells when the advert will be again.
        road.FillTheBar();
        Assert.Equal(["Gold, put forward", "Advert, held back"], Shown("Advert, put forward", "Gold, held back",
            "Gold, put forward", "Advert, held back"));
        // The countdown is known by its colon; Single fails if a second visible label has one too.
        var countdown = Road.Controller(PopupKeys.OutOfBoxes).SceneObject.FindAllInChildren<Label>()
            .Single(static label =>
                label.Text.Contains(':', StringComparison.Ordinal) && label.SceneObject.IsActiveInHierarchy);
        // Both hours are accepted because the label may read 08:00:00 or already 07:59:58.
        Assert.Matches("^0[78]:[0-5][0-9]:[0-5][0-9]$", countdown.Text);
        road.Press(PopupKeys.OutOfBoxes, () => AdvertButton("Gold, put forward"), "clear for gold");
        road.Wait(1);
        Assert.False(Road.IsOpen(PopupKeys.OutOfBoxes) || Road.IsPaused);
        Assert.Equal(250 - Price, road.Data.Gold.Amount);
        Assert.Equal((0, board), (Road.ToysInBar, road.ToysOnBoard));

        road.FillTheBar();
        road.PressNegative(PopupKeys.OutOfBoxes);
        road.WaitUntil(() => Road.IsOpen(PopupKeys.Failed), "the failed popup");
        Assert.False(Road.IsOpen(PopupKeys.OutOfBoxes));
        road.Press(PopupKeys.Failed, "Home button");
        road.WaitUntil(() => road.IsInMenu && Sight.PlayButton(road.World) is not null, "the menu");
        Assert.False(Road.IsOpen(PopupKeys.SecondThought) || Road.IsOpen(PopupKeys.Pause) || Road.IsPaused);
        // Nothing is kept of the abandoned level that the menu could resume.
        Assert.False(road.Data.SaveDataLogger.HaveSavedObjectData);
        Assert.Empty(road.Faults);
    }

    [Fact]
    public void Without_a_life_to_play_again_the_failed_level_offers_lives_and_declined_goes_home_without_asking()
    {
        using var road = new Road(GameType.Pellidor, level: 7);
        road.Play();
        // Emptied only once the level runs, so it is the replay that meets zero lives, not the
        // first start.
        road.Data.Life.Amount = 0;
        RunOut(road);
        road.PressNegative(PopupKeys.TimeIsUp);
        road.Press(PopupKeys.Failed, "Try again button");
        road.WaitUntil(() => Road.IsOpen(PopupKeys.LifeExtended), "the lives on offer");
        Assert.False(Road.IsOpen(PopupKeys.Failed) || Road.IsOpen(PopupKeys.PowerUpChoice));
        Assert.Equal(0, road.Data.Life.Amount);

        road.PressNegative(PopupKeys.LifeExtended);
        road.WaitUntil(() => road.IsInMenu, "the menu");
        // A second more in the menu, so that a popup opening late would still be caught.
        road.Wait(1);
        Assert.False(Road.IsOpen(PopupKeys.SecondThought) || Road.IsOpen(PopupKeys.Pause) || Road.IsPaused);
        Assert.Empty(road.Faults);
    }

    /// <summary>Lets the clock run down untouched, until the popup stands open.</summary>
    private static void RunOut(Road road)
    {
        // The limit follows the clock: with 60 seconds left the wait gives up after 65.
        road.WaitUntil(() => Road.IsOpen(PopupKeys.TimeIsUp), "time to run out", withinSeconds: Road.TimeLeft + 5);
        road.Wait(1);
    }

    /// <summary>
    /// The offers are told from the popup's other buttons by " for " in their names.
    /// </summary>
    private static IEnumerable<string> Offers() =>
        Road.ButtonsOn(PopupKeys.TimeIsUp).Select(static button => button.SceneObject.Name)
            .Where(static name => name.Contains(" for ", StringComparison.Ordinal));

    /// <summary>
    /// Hidden parts stay in the scene tree, so finding a name is not enough; it must be active up
    /// through its parents. The result keeps the order of the arguments.
    /// </summary>
    private static List<string> Shown(params string[] names) =>
        [.. names.Where(name => Road.Controller(PopupKeys.OutOfBoxes).SceneObject.SelfAndDescendants()
            .Any(part => part.Name == name && part.IsActiveInHierarchy))];

    /// <summary>
    /// Finds the button under any named part, the gold one included, and gives null if the part or
    /// its button is missing.
    /// </summary>
    private static ButtonWithJumpAnimation? AdvertButton(string name) =>
        Road.Controller(PopupKeys.OutOfBoxes).SceneObject.SelfAndDescendants().FirstOrDefault(part => part.Name == name)
            ?.FindAllInChildren<ButtonWithJumpAnimation>().FirstOrDefault();
}

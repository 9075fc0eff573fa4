/*
 * Plays a level into one of its two losing states, gives up, and follows the failed popup to the
 * main menu or to a new try. One helper lets the time run out and the other fills the slot bar;
 * both return the rescue popup that this brought up. The test then presses the buttons as they
 * come and checks the open popups, the loaded scenes, the saved-level flag and the lives. It runs
 * for each pairing of losing state and choice.
 */
using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.Toys;
using Orvane.UI;

namespace Orvane.Tests.Screens;

/// <summary>Giving a level up from either rescue popup, and what the failed popup then leads to.</summary>
public sealed class LostLevelTests : IDisposable
{
    private readonly LevelScreen _screen = new(level: 7);

    public void Dispose() => _screen.Dispose();

    [Theory]
    [InlineData("time", "Home")]
    [InlineData("time", "Try again")]
    [InlineData("bar", "Home")]
    [InlineData("bar", "Try again")]
    public void Giving_up_closes_the_rescue_and_the_failed_popup_leads_home_or_to_a_new_try_without_asking(
        string rescue, string choice)
    {
        var rescuePopup = rescue == "time" ? RunOutOfTime() : FillTheBar();
        // Counted before giving up, so that the one life lost below covers the whole way from the
        // rescue popup to the new try.
        int lives = _screen.Data.Life.Amount;
        // Set by hand so that the later check for false shows that leaving the level cleared it.
        _screen.Data.SaveDataLogger.HaveSavedObjectData = true;

        ClickWhenShown(Controller(rescuePopup).negativeButton!);
        Assert.False(LevelScreen.IsOpen(rescuePopup));
        Assert.True(LevelScreen.IsOpen(PopupKeys.Failed));
        // The level stays paused between the rescue popup and the failed one, or it would run on
        // behind them.
        Assert.True(LevelTimeManager.IsGamePaused);

        ClickWhenShown(Button(PopupKeys.Failed, $"{choice} button"));
        _screen.Host.RunSeconds(0.5);

        Assert.False(LevelScreen.IsOpen(PopupKeys.Failed));
        Assert.False(LevelScreen.IsOpen(PopupKeys.SecondThought) || LevelScreen.IsOpen(PopupKeys.Pause));
        Assert.False(_screen.Data.SaveDataLogger.HaveSavedObjectData);
        if (choice == "Home")
        {
            Assert.True(_screen.World.Scenes.IsLoaded(MainMenuScene.PellidorPath));
            // Going home must both unload the level and lift the pause, which would otherwise
            // carry over into the menu.
            Assert.False(_screen.World.Scenes.IsLoaded(GameScene.Path) || LevelTimeManager.IsGamePaused);
        }
        else
        {
            Assert.Equal(lives - 1, _screen.Data.Life.Amount);
            Assert.True(LevelScreen.IsOpen(PopupKeys.PowerUpChoice));
        }
    }

    private static PopupController Controller(Popup popup) => LevelScreen.Popups.GetPopupController(popup)!;

    /// <summary>
    /// Takes the first object of that name under the popup, and throws if there is none.
    /// </summary>
    private static ButtonWithJumpAnimation Button(Popup popup, string name) =>
        Controller(popup).SceneObject.SelfAndDescendants().First(child => child.Name == name)
            .Get<ButtonWithJumpAnimation>();

    private Popup RunOutOfTime()
    {
        // One second of level time is left, and the popup then has up to five seconds to appear.
        LevelTimeManager.Instance.SetLevelTime(1);
        _screen.Host.RunUntil(() => LevelScreen.IsOpen(PopupKeys.TimeIsUp), 5);
        return PopupKeys.TimeIsUp;
    }

    /// <summary>Two toys of each kind, so that none merges, until the bar is full.</summary>
    private Popup FillTheBar()
    {
        var bar = MatchObjects.Instance;
        // Takes loose toys only, at most two of each kind, until there is one for each slot. With
        // seven slots, four kinds would give 2 + 2 + 2 + 1, so the board needs at least half as
        // many kinds as slots.
        var pairs = _screen.World.Scenes.AllObjects()
            .Where(static node => node.Find<Toy>() is not null && node.Find<ToyPicker>() is { isInSlot: false })
            .GroupBy(static node => node.Get<Toy>().ToyMetadata.ToyId)
            .SelectMany(static kind => kind.Take(2))
            .Take(bar.slots.Count)
            .ToList();
        // Fails here if the board had too few kinds, instead of later while waiting for a popup
        // that a part-filled bar would not bring.
        Assert.Equal(bar.slots.Count, pairs.Count);
        pairs.ForEach(toy => bar.SendToyToSlots(toy.Get<ToyPicker>()));
        _screen.Host.RunUntil(() => LevelScreen.IsOpen(PopupKeys.OutOfBoxes), 5);
        return PopupKeys.OutOfBoxes;
    }

    /// <summary>
    /// Waits first because the popup may still be opening, and afterwards so that the click's
    /// effects can be checked at once.
    /// </summary>
    private void ClickWhenShown(ButtonWithJumpAnimation button)
    {
        _screen.Host.RunSeconds(0.6);
        _screen.Click(button);
        _screen.Host.RunSeconds(0.3);
    }
}

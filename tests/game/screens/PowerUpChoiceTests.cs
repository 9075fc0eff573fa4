/*
 * Follows boosters through the two choice popups, checking when one is charged, when it is given
 * back and what a detour to the buy popup leaves behind. Three values on each PowerUp carry the
 * state: Count is the stock, IsInUse says that it is armed, and PowerUpCountDecrease says that the
 * coming level has already been paid for. The tests set these on the game data, open a popup with
 * Show, tap toggles or the play button, and compare the stock afterwards. Callbacks made by Note
 * write to _heard, which shows which of them ran and how often.
 */
using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Content.Widgets;
using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Tests.Screens;

/// <summary>
/// The power-up choice popups, before a level from the main menu and between levels, with their purchases. A booster
/// is paid for once a level, and what a player takes back is only what was paid.
/// </summary>
public sealed class PowerUpChoiceTests : IDisposable
{
    private readonly BoosterRig _game = new();
    private readonly List<string> _heard = [];

    public PowerUpChoiceTests()
    {
        // These values are the baseline for later checks: the title must read "Level 9", and
        // starting a level must leave 4 lives.
        _game.Data.LevelProgress.CurrentLevel = 9;
        _game.Data.Life.Amount = 5;
    }

    private PowerUp ExtraTime => _game.Data.ExtraTime;

    private PowerUp Magnet => _game.Data.Magnet;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Arming_takes_one_at_once_and_disarming_gives_it_back_also_for_the_last_one()
    {
        ExtraTime.Count = 3;
        Magnet.Count = 1;
        Show(PopupKeys.PowerUpChoicePreGame);

        Tap(ExtraTime);
        Tap(Magnet);
        // The charge falls at the tap, not at the start of the level: 3 becomes 2, and the single
        // magnet becomes 0.
        Assert.Equal((2, 0), (ExtraTime.Count, Magnet.Count));
        Assert.Equal((true, true), (ExtraTime.IsInUse, Magnet.IsInUse));
        Assert.Equal(Skins.Button(Hue.Green), Face(Magnet).Sprite);

        // Waits out the toggles' cooldown. The magnet's stock is now zero, yet its button must
        // stay tappable and offer no purchase, or the last one could not be taken back.
        _game.Host.RunSeconds(0.6);
        Assert.True(ButtonOf(Magnet).SceneObject.Get<ButtonWithJumpAnimation>().Interactable);
        Assert.False(ButtonOf(Magnet).buyPowerUpButton.IsActive);
        Tap(ExtraTime);
        Tap(Magnet);
        Assert.Equal((3, 1), (ExtraTime.Count, Magnet.Count));
        Assert.Equal((false, false), (ExtraTime.IsInUse, Magnet.IsInUse));
        Assert.Equal(Skins.Button(Hue.Blue), Face(Magnet).Sprite);
    }

    [Fact]
    public void A_booster_armed_again_after_a_level_is_charged_once_before_the_next_and_never_given_away()
    {
        (ExtraTime.Count, Magnet.Count) = (3, 3);

        // As the level leaves them after the boosters worked: still armed, and not yet paid for the next.
        (Magnet.IsInUse, Magnet.PowerUpCountDecrease) = (true, false);
        (ExtraTime.IsInUse, ExtraTime.PowerUpCountDecrease) = (true, false);
        Tap(ExtraTime);
        // Nothing was paid for this arming, so disarming returns nothing: the stock stays at 3
        // instead of rising to 4.
        Assert.Equal((3, false), (ExtraTime.Count, ExtraTime.IsInUse));
        Hide(PopupKeys.PowerUpChoicePreGame);

        Show(PopupKeys.PowerUpChoice);
        // The magnet is still armed and unpaid, so it is charged by the time this popup is open: 3
        // becomes 2. Opening the popup a second time finds it paid and leaves it at 2.
        Assert.Equal(2, Magnet.Count);
        Hide(PopupKeys.PowerUpChoice);
        Show(PopupKeys.PowerUpChoice);
        Assert.Equal(2, Magnet.Count);

        _game.Click(BoosterRig.Popup(PopupKeys.PowerUpChoice).positiveButton!);
        // The play button must not charge again what opening the popup has already charged.
        Assert.Equal((2, true), (Magnet.Count, Magnet.PowerUpCountDecrease));
    }

    [Fact]
    public void The_pre_game_play_button_charges_what_its_toggles_did_not_and_starts_the_level_with_time_running()
    {
        (ExtraTime.Count, Magnet.Count) = (3, 3);
        (Magnet.IsInUse, Magnet.PowerUpCountDecrease) = (true, false);
        Show(PopupKeys.PowerUpChoicePreGame);
        Tap(ExtraTime);
        // Paused on purpose, so that finding time running at the end proves that the play button
        // started it.
        LevelTimeManager.PauseGame();

        _game.Click(Play(PopupKeys.PowerUpChoicePreGame));
        _game.Host.RunFrames(3);

        // Both end at 2 by different routes: the extra time was charged by its tap, the magnet by
        // the play button. Charging everything that is armed would leave the extra time at 1.
        Assert.Equal((2, 2), (ExtraTime.Count, Magnet.Count));
        Assert.Equal(4, _game.Data.Life.Amount);
        Assert.True(_game.World.Scenes.IsLoaded(ScenePaths.Game));
        Assert.Equal((1f, false), (_game.World.Time.Scale, LevelTimeManager.IsGamePaused));
        Assert.Contains("hosted click_play_button count=1", _game.Sinks.Received);
    }

    [Fact]
    public void Without_a_life_the_play_button_does_nothing_but_offer_lives()
    {
        _game.Data.Life.Amount = 0;
        ExtraTime.Count = 3;
        (ExtraTime.IsInUse, ExtraTime.PowerUpCountDecrease) = (true, false);
        Show(PopupKeys.PowerUpChoicePreGame);

        _game.Click(Play(PopupKeys.PowerUpChoicePreGame));
        _game.Host.RunFrames(3);

        // The booster is armed and unpaid, as in a normal start, but a start refused for lack of
        // lives must not charge it.
        Assert.Equal(3, ExtraTime.Count);
        Assert.False(_game.World.Scenes.IsLoaded(ScenePaths.Game));
        Assert.DoesNotContain("hosted click_play_button count=1", _game.Sinks.Received);
    }

    /// <summary>
    /// The magnet pack costs 200 gold, so 199 is the largest amount that falls short. "closed" has
    /// enough gold but declines.
    /// </summary>
    [Theory]
    [InlineData(200, "bought")]
    [InlineData(200, "closed")]
    [InlineData(199, "short")]
    public void From_the_main_menu_a_purchase_or_a_cancel_brings_the_choice_back_with_time_running(
        int gold, string end)
    {
        _game.Data.Gold.Amount = gold;
        Show(PopupKeys.PowerUpChoicePreGame, Note("play"), Note("close"));

        BuyMagnet(PopupKeys.PowerUpChoicePreGame, end);

        Assert.True(BoosterRig.IsOpen(PopupKeys.PowerUpChoicePreGame));
        Assert.Equal(end == "bought" ? 3 : 0, Magnet.Count);
        Assert.Equal((1f, false), (_game.World.Time.Scale, LevelTimeManager.IsGamePaused));
        _game.Click(BoosterRig.Popup(PopupKeys.PowerUpChoicePreGame).negativeButton!);
        // The choice was hidden and shown again on the way, yet still holds its original
        // callbacks: closing it runs "close" once and "play" not at all.
        Assert.Equal(["close"], _heard);

        // Its own cooldown runs on real time, which a purchase never stops.
        LevelTimeManager.PauseGame();
        Show(PopupKeys.PowerUpChoicePreGame);
        Magnet.Count = 2;
        Tap(Magnet);
        _game.Host.RunSeconds(0.6);
        Tap(Magnet);
        // Arming takes the stock to 1 and disarming returns it to 2. If the cooldown stood still
        // with game time, the second tap would be ignored and the result would be 1 and armed.
        Assert.Equal((2, false), (Magnet.Count, Magnet.IsInUse));
    }

    [Theory]
    [InlineData("bought")]
    [InlineData("closed")]
    public void Between_levels_the_choice_comes_back_with_its_callbacks_and_the_level_beneath_stays_paused(string end)
    {
        _game.Data.Gold.Amount = 500;
        // The level beneath is paused before the choice opens, so closing the buy popup has to
        // return to a paused game, unlike in the main menu.
        LevelTimeManager.PauseGame();
        Show(PopupKeys.PowerUpChoice, Note("next level"), null);

        BuyMagnet(PopupKeys.PowerUpChoice, end);

        Assert.True(BoosterRig.IsOpen(PopupKeys.PowerUpChoice));
        Assert.Equal((0f, true), (_game.World.Time.Scale, LevelTimeManager.IsGamePaused));
        _game.Click(Play(PopupKeys.PowerUpChoice));
        Assert.Equal(["next level"], _heard);
    }

    [Fact]
    public void The_title_names_the_coming_level()
    {
        Show(PopupKeys.PowerUpChoice);
        // Collects the title controllers below the popup. Single throws if there is none or more
        // than one, so the lookup also checks that the title is unique.
        var title = BoosterRig.Popup(PopupKeys.PowerUpChoice).SceneObject.Find<PowerUpChoicePopup>()!
            .SceneObject.Children.SelectMany(Descendants).Select(element => element.Find<PowerUpPopupTitleController>())
            .Single(controller => controller is not null)!.SceneObject.Get<Label>();
        Assert.Equal("Level 9", title.Text);

        _game.Data.LevelProgress.CurrentLevel = 7;
        // No frame is run after the level changes, so the label has to update at once.
        Assert.Equal("Level 7", title.Text);
    }

    /// <summary>
    /// Lists the element itself first and then each subtree in depth-first order: A with children B
    /// and D, where B holds C, gives A, B, C, D.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject element) =>
        element.Children.SelectMany(Descendants).Prepend(element);

    /// <summary>
    /// Opens the buy popup from the choice popup's plus, then buys, or closes it, or tries to buy with too little gold
    /// first: that opens the shop and leaves the choice away.
    /// </summary>
    private void BuyMagnet(Popup choice, string end)
    {
        Magnet.Count = 0;
        // The plus appears when the stock is empty, and the button needs a frame to notice that.
        _game.Host.RunFrame();
        _game.Click(ButtonOf(Magnet, choice).buyPowerUpButton);
        _game.Settle();
        Assert.False(BoosterRig.IsOpen(choice));
        Assert.True(BoosterRig.IsOpen(PopupKeys.BuyMagnet));

        var buy = BoosterRig.Popup(PopupKeys.BuyMagnet);
        // With too little gold the positive button leaves the buy popup open, so this row still
        // has to close it below, just as "closed" does.
        if (end == "short")
        {
            _game.Click(buy.positiveButton!);
            _game.Settle();
            Assert.Equal((false, true), (BoosterRig.IsOpen(choice), BoosterRig.IsOpen(PopupKeys.BuyMagnet)));
        }

        _game.Click(end == "bought" ? buy.positiveButton! : buy.negativeButton!);
        _game.Settle();
        Assert.False(BoosterRig.IsOpen(PopupKeys.BuyMagnet));
    }

    /// <summary>
    /// Returns an action and records nothing yet; the text is added when a popup runs it.
    /// </summary>
    private Action Note(string what) => () => _heard.Add(what);

    private void Show(Popup key, Action? positive = null, Action? negative = null)
    {
        BoosterRig.Popups.Show(key, positive, negative, PopupOrder.Usual);
        _game.Settle();
    }

    private void Hide(Popup key)
    {
        BoosterRig.Popups.Hide(key);
        _game.Settle();
    }

    /// <summary>Taps a toggle of the pre-game popup, which is opened first if it is not.</summary>
    private void Tap(PowerUp powerUp)
    {
        if (!BoosterRig.IsOpen(PopupKeys.PowerUpChoicePreGame))
            Show(PopupKeys.PowerUpChoicePreGame);
        _game.Click(ButtonOf(powerUp).SceneObject.Get<ButtonWithJumpAnimation>());
        _game.Host.RunFrame();
    }

    private static ButtonWithJumpAnimation Play(Popup key) => Descendants(BoosterRig.Popup(key).SceneObject)
        .Single(element => element.Name == "Play button").Get<ButtonWithJumpAnimation>();

    /// <summary>
    /// Matches the toggle by its PowerUp object. Without a key the pre-game popup is searched,
    /// which is the one that Tap uses.
    /// </summary>
    private static PowerUpButtonController ButtonOf(PowerUp powerUp, Popup? key = null) =>
        BoosterRig.Popup(key ?? PopupKeys.PowerUpChoicePreGame).SceneObject.Get<PowerUpChoicePopup>().powerUpButtons
            .Single(button => button.powerUp == powerUp);

    /// <summary>
    /// The sprite of this image shows the toggle's state: green when armed, blue when not.
    /// </summary>
    private static Image Face(PowerUp powerUp) =>
        ButtonOf(powerUp).SceneObject.Get<ButtonWithJumpAnimation>().notInteractableImage!;
}

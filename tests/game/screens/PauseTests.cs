/*
 * Plays level 5 and checks pausing through the on-screen button, the back key and the buttons of
 * the pause popup. A pause counts as complete when the static flag in LevelTimeManager, the time
 * scale of the world and the open popup agree, which IsPausedUnderThePopup tests in one go. After
 * a click the tests run the host for a few tenths of a second, so that popups have finished
 * opening or closing before the next click is aimed at them. Confirmations go through the shared
 * SecondThought popup, whose positive button carries out what was asked.
 */
using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Engine.Input;
using Orvane.Levels;
using Orvane.Tavrin;
using Orvane.UI;

namespace Orvane.Tests.Screens;

public sealed class PauseTests : IDisposable
{
    private readonly LevelScreen _screen = new(level: 5);

    private PauseButtonController Button => _screen.Find<PauseButtonController>();

    private static PopupController Pause => LevelScreen.Popups.GetPopupController(PopupKeys.Pause)!;

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void The_button_and_the_back_key_pause_the_game_under_the_popup_and_resume_goes_on()
    {
        OpenPause();
        Assert.True(IsPausedUnderThePopup());

        _screen.Click(ButtonOnPause("Resume"));
        _screen.Host.RunSeconds(0.3);
        // Negating the "or" demands that both are false: a closed popup over a game that is still
        // paused would fail here.
        Assert.False(LevelTimeManager.IsGamePaused || Pause.IsOpen);
        Assert.Equal(1, _screen.World.Time.Scale);

        _screen.Host.PressKey(Key.Back);
        _screen.Host.RunSeconds(0.3);
        Assert.True(IsPausedUnderThePopup());

        // Paused already, the back key opens nothing more; the cross closes.
        _screen.Host.PressKey(Key.Back);
        _screen.Host.RunSeconds(0.3);
        _screen.Click(Pause.SceneObject.FindNamed("glyphs/close button")!.Get<ButtonWithJumpAnimation>());
        _screen.Host.RunSeconds(0.3);
        Assert.False(LevelTimeManager.IsGamePaused || Pause.IsOpen);
    }

    [Fact]
    public void While_a_toy_flies_into_the_bar_the_button_does_not_react()
    {
        var toy = ToyPool.Instance.GetToy(FirstKind()).Get<ToyPicker>();
        // Starts the flight directly, without a tap, so the click that follows is certain to fall
        // within it.
        MatchObjects.Instance.SendToyToSlots(toy);
        _screen.Click(Button.pauseButton);
        Assert.False(LevelTimeManager.IsGamePaused);

        // One second lets the toy land. The same click then works, which shows that the flight was
        // what held it back.
        _screen.Host.RunSeconds(1);
        _screen.Click(Button.pauseButton);
        Assert.True(IsPausedUnderThePopup());
    }

    /// <summary>
    /// Each row sets up a different obstacle, then both share the same ending: the key is ignored,
    /// the obstacle goes, and the key works.
    /// </summary>
    [Theory]
    [InlineData("touch blocked")]
    [InlineData("toy flying")]
    public void The_back_key_does_nothing_while_the_board_is_blocked_or_the_button_cannot_be_pressed(string what)
    {
        var popups = LevelScreen.Popups;
        if (what == "touch blocked")
            popups.Show(popups.disableTouchPanel, null, null, PopupOrder.Above);
        else
            MatchObjects.Instance.SendToyToSlots(ToyPool.Instance.GetToy(FirstKind()).Get<ToyPicker>());

        _screen.Host.PressKey(Key.Back);
        // Two frames let the key be handled while the obstacle is still in place.
        _screen.Host.RunFrames(2);
        Assert.False(LevelTimeManager.IsGamePaused || Pause.IsOpen);

        // Runs for both rows. In the "toy flying" row this test has not shown the panel, so the
        // call relies on Hide accepting that.
        popups.Hide(popups.disableTouchPanel);
        _screen.Host.RunSeconds(1);
        _screen.Host.PressKey(Key.Back);
        _screen.Host.RunSeconds(0.3);
        Assert.True(IsPausedUnderThePopup());
    }

    [Fact]
    public void Home_asks_first_then_drops_the_snapshot_and_leaves_for_the_menu()
    {
        // Set to true beforehand, so that finding it false later proves that Home cleared it.
        _screen.Data.SaveDataLogger.HaveSavedObjectData = true;
        OpenPause();
        _screen.Click(ButtonOnPause("Home"));
        _screen.Host.RunSeconds(0.3);
        var sure = LevelScreen.Popups.GetPopupController(PopupKeys.SecondThought)!;
        Assert.True(sure.IsOpen && LevelTimeManager.IsGamePaused);
        // The snapshot is gone as soon as the question appears, before the player has answered it.
        Assert.False(_screen.Data.SaveDataLogger.HaveSavedObjectData);

        _screen.Click(sure.negativeButton!);
        _screen.Host.RunSeconds(0.3);
        Assert.True(IsPausedUnderThePopup());

        _screen.Click(ButtonOnPause("Home"));
        _screen.Host.RunSeconds(0.3);
        _screen.Click(sure.positiveButton!);
        _screen.Host.RunSeconds(0.5);
        Assert.True(_screen.World.Scenes.IsLoaded(MainMenuScene.PellidorPath));
        // The pause flag is static and outlives the level scene, so it has to be reset on the way
        // out or the menu would inherit it.
        Assert.False(_screen.World.Scenes.IsLoaded(GameScene.Path) || LevelTimeManager.IsGamePaused);
    }

    [Fact]
    public void Replay_asks_first_and_then_takes_a_life_for_the_level_again()
    {
        int lives = _screen.Data.Life.Amount;
        OpenPause();
        _screen.Click(ButtonOnPause("Replay"));
        _screen.Host.RunSeconds(0.3);
        // Asking costs nothing; the life is taken once the positive button is clicked.
        Assert.Equal(lives, _screen.Data.Life.Amount);

        _screen.Click(LevelScreen.Popups.GetPopupController(PopupKeys.SecondThought)!.positiveButton!);
        _screen.Host.RunSeconds(0.3);
        Assert.Equal(lives - 1, _screen.Data.Life.Amount);
        Assert.True(LevelScreen.IsOpen(PopupKeys.PowerUpChoice));
        Assert.False(Pause.IsOpen);
    }

    [Fact]
    public void The_switches_flip_and_keep_the_settings_and_follow_them_when_flipped_elsewhere()
    {
        var switches = Pause.SceneObject.FindInChildren<PausePopupSettings>()!;
        OpenPause();
        // musicButton is the picture that changes its sprite; the part that takes the click sits
        // above it in the scene tree, hence the search through the parents.
        _screen.Click(switches.musicButton!.SceneObject.FindInParents<ButtonWithJumpAnimation>()!);
        Assert.False(_screen.Data.Settings.IsMusicOn);
        Assert.Same(switches.musicOff, switches.musicButton.Sprite);

        // No frame is run between the change and the check, so the sprite must follow the setting
        // at once. The vibration switch, which nobody touched, serves as the control.
        _screen.Data.Settings.IsSoundOn = false;
        Assert.Same(switches.soundOff, switches.soundButton.Sprite);
        Assert.Same(switches.vibrationOn, switches.vibrationButton.Sprite);
    }

    private void OpenPause()
    {
        _screen.Click(Button.pauseButton);
        _screen.Host.RunSeconds(0.3);
    }

    /// <summary>
    /// Takes whichever kind the pool offers, so the tests do not depend on what level 5 contains.
    /// </summary>
    private static string FirstKind() => ToyPool.Instance.TryGetToyTransforms(out string kind, out _) ? kind : "";

    private bool IsPausedUnderThePopup() =>
        LevelTimeManager.IsGamePaused && _screen.World.Time.Scale == 0 && Pause.IsOpen;

    /// <summary>
    /// Objects are found by name: "Resume" becomes "Resume button".
    /// </summary>
    private static ButtonWithJumpAnimation ButtonOnPause(string text) =>
        Pause.SceneObject.FindNamed($"{text} button")!.Get<ButtonWithJumpAnimation>();
}

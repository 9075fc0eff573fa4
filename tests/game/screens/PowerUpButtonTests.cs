/*
 * Exercises the hint button of a level: what it displays, when a tap uses a hint, and how its buy
 * popup pauses and resumes the game. The tests set counts, gold and the current level directly on
 * the game data, click through the rig, and then read the button, the popups and the recorded
 * analytics lines. Whether a tap counts depends on the level, the remaining count, a cooldown and
 * the state of LevelTimeManager, so each test varies one of these and leaves the others
 * favourable.
 */
using System.Globalization;
using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Economy;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Tests.Screens;

/// <summary>The level's booster buttons, with the level timer there to pause them.</summary>
public sealed class PowerUpButtonTests : IDisposable
{
    private readonly BoosterRig _game = new(alsoBuild: static (scene, data) => LevelRules.AddTo(scene, data));

    /// <summary>
    /// The hint unlocks at level 3, so level 5 keeps it usable in the tests that set no level
    /// themselves.
    /// </summary>
    public PowerUpButtonTests() => _game.Data.LevelProgress.CurrentLevel = 5;

    private PowerUpButtonController Hint => _game.Bar.Hint;

    private PowerUp HintPowerUp => _game.Data.Hint;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Level 2 gives the lock whatever the count, and level 3 gives the number. The purchase offer
    /// follows the count alone: it shows at zero even under the lock.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false, "Lv.\n 3", false)]
    [InlineData(2, 0, false, "Lv.\n 3", true)]
    [InlineData(3, 2, true, null, false)]
    [InlineData(3, 0, false, null, true)]
    public void A_button_shows_its_count_or_below_its_level_a_lock_and_offers_a_purchase_when_none_are_left(
        int level, int count, bool isTappable, string? levelText, bool isBuyShown)
    {
        _game.Data.LevelProgress.CurrentLevel = level;
        HintPowerUp.Count = count;
        // The button takes up the new level and count within a frame, so one is run before reading
        // it.
        _game.Host.RunFrame();

        Assert.Equal(isTappable, Hint.SceneObject.Get<ButtonWithJumpAnimation>().Interactable);
        Assert.Equal(levelText is null ? "icons/hint" : "icons/lock", Hint.powerUpIcon.Sprite!.Name);
        Assert.Equal((levelText is not null, levelText is null), (Hint.powerUpLevelText.Enabled, Hint.powerUpCountText.Enabled));
        // Picks the label that should be enabled: level 3 with 2 hints expects "2" on the count
        // label, level 2 expects the lock text on the level label.
        Assert.Equal(levelText ?? count.ToString(CultureInfo.InvariantCulture), levelText is null ? Hint.powerUpCountText.Text : Hint.powerUpLevelText.Text);
        Assert.Equal(isBuyShown, Hint.buyPowerUpButton.IsActive);
    }

    [Fact]
    public void A_tap_uses_one_and_the_cooldown_and_a_pause_of_game_time_hold_the_next()
    {
        HintPowerUp.Count = 5;

        TapHint();
        // One frame after the first tap the cooldown is still running, so five hints become four
        // and not three.
        TapHint();
        Assert.Equal(4, HintPowerUp.Count);

        LevelTimeManager.PauseGame();
        // A full second of frames under the pause does not free the button, although 0.6 s is
        // enough once game time runs again.
        _game.Host.RunSeconds(1);
        TapHint();
        Assert.Equal(4, HintPowerUp.Count);

        LevelTimeManager.UnPauseGame();
        _game.Host.RunSeconds(0.6);
        TapHint();
        Assert.Equal(3, HintPowerUp.Count);
    }

    [Fact]
    public void After_time_is_up_nothing_is_used_until_the_level_goes_on()
    {
        HintPowerUp.Count = 5;

        LevelTimeManager.IsTimeFinished = true;
        TapHint();
        Assert.Equal(5, HintPowerUp.Count);

        // Moving to another level lifts the block; IsTimeFinished is not reset by the test itself.
        _game.Data.LevelProgress.CurrentLevel = 6;
        TapHint();
        Assert.Equal(4, HintPowerUp.Count);
    }

    /// <summary>
    /// A pack of three hints costs 100 gold: 100 leaves 3 hints and no gold, while 99 leaves both
    /// amounts as they were and the popup open.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void A_purchase_in_the_level_pays_and_unpauses_and_too_little_gold_keeps_the_game_paused(
        int gold, bool isBought)
    {
        _game.Data.Gold.Amount = gold;
        _game.Click(Hint.buyPowerUpButton);
        _game.Settle();
        Assert.True(BoosterRig.IsOpen(PopupKeys.BuyHint));
        // Opening the buy popup is what pauses the level, so the checks after the purchase start
        // from a stopped game.
        Assert.Equal((0f, true), (_game.World.Time.Scale, LevelTimeManager.IsGamePaused));

        _game.Click(BoosterRig.Popup(PopupKeys.BuyHint).positiveButton!);
        _game.Settle();

        Assert.Equal((isBought ? 3 : 0, isBought ? 0 : gold), (HintPowerUp.Count, _game.Data.Gold.Amount));
        Assert.Equal(!isBought, BoosterRig.IsOpen(PopupKeys.BuyHint));
        Assert.Equal(!isBought, LevelTimeManager.IsGamePaused);
        Assert.Equal(isBought, Hint.SceneObject.Get<ButtonWithJumpAnimation>().Interactable);
        // Counted rather than merely looked for, so a purchase reported twice would fail.
        Assert.Equal(isBought ? 1 : 0, _game.Sinks.Received.Count(line => line == "hosted buy_powerup powerup_type='hint'"));
        Assert.Equal(isBought, _game.Sinks.Received.Contains("hosted buy_hint count=1"));
    }

    [Fact]
    public void Closing_the_buy_popup_of_the_level_unpauses_it()
    {
        _game.Click(Hint.buyPowerUpButton);
        _game.Settle();

        _game.Click(BoosterRig.Popup(PopupKeys.BuyHint).negativeButton!);
        _game.Settle();

        Assert.False(BoosterRig.IsOpen(PopupKeys.BuyHint));
        Assert.Equal((1f, false), (_game.World.Time.Scale, LevelTimeManager.IsGamePaused));
    }

    private void TapHint()
    {
        _game.Click(Hint.SceneObject.Get<ButtonWithJumpAnimation>());
        // One frame lets the tap take effect while staying far below the cooldown.
        _game.Host.RunFrame();
    }
}

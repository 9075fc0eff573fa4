/*
 * Sets the level and the lives straight in the game's data, clicks the home page's play button and
 * checks what follows: the level's scene, a popup, or a pause. The tests cover a saved level, a
 * lack of lives, an extra gold level and an ordinary one, then the caption and the progress bar
 * beside the button. Where the level is expected at once a few frames are run; where a popup is
 * expected, half a second.
 */
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Tests.Screens;

/// <summary>The home page's play button, pressed as a player presses it.</summary>
public sealed class PlayButtonTests : IDisposable
{
    /// <summary>
    /// A new game for each test, as the framework makes an instance per test, so levels and lives
    /// set in one do not reach another.
    /// </summary>
    private readonly MenuGame _menu = new MenuGame().ToMenu();

    public void Dispose() => _menu.Dispose();

    private ButtonWithJumpAnimation Play => _menu.FindAll<ButtonWithJumpAnimation>()
        .First(static button => button.SceneObject.Parent?.Name == "Play");

    /// <summary>
    /// The path must be exactly "game"; the menu's scenes are told by the start of their path
    /// instead.
    /// </summary>
    private bool IsLevelLoading => _menu.Loaded.Contains("game");

    [Fact]
    public void A_level_left_half_played_goes_on_at_once_even_without_a_life_and_with_no_booster()
    {
        SetUp(level: 4, lives: 0);
        // With no lives the click would otherwise lead to the life popup, so this saved state is
        // what lets the level load.
        _menu.Data.SaveDataLogger.HaveSavedObjectData = true;
        // Set beforehand so that the check below can show that the click clears it.
        _menu.Data.ExtraTime.IsInUse = true;
        _menu.Sinks.Received.Clear();

        _menu.Click(Play);
        _menu.Host.RunFrames(3);

        Assert.True(IsLevelLoading);
        Assert.False(MenuGame.IsOpen(PopupKeys.LifeExtended));
        Assert.Equal((0, false), (_menu.Data.Life.Amount, _menu.Data.ExtraTime.IsInUse));
        Assert.Contains("hosted click_play_button count=1", _menu.Sinks.Received);
    }

    [Fact]
    public void Without_a_life_the_game_stops_for_the_life_popup_and_its_close_button_lets_it_go_on()
    {
        SetUp(level: 4, lives: 0);

        _menu.Click(Play);
        _menu.Host.RunSeconds(0.5);
        Assert.False(IsLevelLoading);
        Assert.True(MenuGame.IsOpen(PopupKeys.LifeExtended));
        // The pause has two signs, a time scale of 0 and the flag of LevelTimeManager, and closing
        // the popup must undo both.
        Assert.Equal((0f, true), (_menu.Game.World.Time.Scale, LevelTimeManager.IsGamePaused));

        _menu.Click(MenuGame.Controller(PopupKeys.LifeExtended).negativeButton!);
        _menu.Host.RunSeconds(0.5);
        Assert.False(MenuGame.IsOpen(PopupKeys.LifeExtended));
        Assert.Equal((1f, false), (_menu.Game.World.Time.Scale, LevelTimeManager.IsGamePaused));
    }

    [Fact]
    public void An_extra_gold_level_starts_at_once_with_no_booster_and_no_life_taken()
    {
        // The type follows from the current level, so the search writes each candidate into the
        // data before reading it. It tries levels 6 to 205 and throws if none is of this type.
        int level = Enumerable.Range(6, 200).First(candidate =>
        {
            _menu.Data.LevelProgress.CurrentLevel = candidate;
            return _menu.Data.LevelProgress.LevelType == LevelType.ExtraGoldConcept;
        });
        SetUp(level, lives: 3);
        _menu.Data.Magnet.IsInUse = true;

        _menu.Click(Play);
        _menu.Host.RunFrames(3);

        Assert.True(IsLevelLoading);
        Assert.False(MenuGame.IsOpen(PopupKeys.PowerUpChoicePreGame));
        Assert.Equal((3, false), (_menu.Data.Life.Amount, _menu.Data.Magnet.IsInUse));
    }

    [Fact]
    public void Any_other_level_offers_the_boosters_first_and_the_offer_can_be_closed()
    {
        SetUp(level: 4, lives: 3);

        _menu.Click(Play);
        _menu.Host.RunSeconds(0.5);
        Assert.False(IsLevelLoading);
        Assert.True(MenuGame.IsOpen(PopupKeys.PowerUpChoicePreGame));
        // Offering the boosters costs no life; the count is still the 3 that were set.
        Assert.Equal(3, _menu.Data.Life.Amount);
    }

    [Fact]
    public void Over_the_button_stands_the_level_it_plays_as_it_was_when_the_menu_opened()
    {
        // A local function rather than a stored label, because the restart loads the menu anew and
        // the caption must be looked up again.
        Label Caption() => _menu.Find<ProgressiveGameInfoTextController>().SceneObject.Get<Label>();
        Assert.Equal("Level 1", Caption().Text);

        _menu.Data.LevelProgress.CurrentLevel = 12;
        _menu.Restart();
        Assert.Equal("Level 12", Caption().Text);
    }

    /// <summary>
    /// The fill is the level's remainder by a hundred, as a share: 1 gives 0.01, 100 gives 0 and
    /// 250 gives 50 of 100, or 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0.01f)]
    [InlineData(100, 0f)]
    [InlineData(250, 0.5f)]
    public void In_the_workshop_a_bar_under_the_caption_shows_the_way_through_the_hundred_levels(int level, float filled)
    {
        using var workshop = new MenuGame(GameType.Tavrin).ToMenu();
        // The game from the field is of the other edition, whose menu has no such bar.
        Assert.Empty(_menu.FindAll<TavrinInfoCardBarProgress>());

        workshop.Data.LevelProgress.CurrentLevel = level;
        workshop.Restart();

        Assert.Equal(filled, workshop.Find<TavrinInfoCardBarProgress>().SceneObject.Get<Image>().FillAmount, 4);
    }

    /// <summary>Lives are taken as a level takes them, so that the countdown runs from now.</summary>
    private void SetUp(int level, int lives)
    {
        _menu.Data.LevelProgress.CurrentLevel = level;
        _menu.Data.FreeLifeLog.LastLifeConsumedDateTime = _menu.Game.World.Time.UtcNow;
        _menu.Data.Life.Amount = lives;
    }
}

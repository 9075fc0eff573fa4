/*
 * Checks what the level screen shows against the state behind it, by building a real level,
 * changing the data or a manager, running the host for a set time and reading the labels, images
 * and rectangles. Each test makes its own screen first and disposes it at the end, because
 * singletons such as LevelTimeManager.Instance and ToyPool.Instance are reached only once a level
 * stands. The earlier tests are about values and timing; the later ones project world boxes
 * through the camera and compare them with interface corners in screen pixels, where Y grows
 * upwards.
 */
using Orvane.Content;
using Orvane.Content.Art;
using Orvane.Content.Props;
using Orvane.Core;
using Orvane.Economy;
using Orvane.Engine.Graphics;
using Orvane.Engine.Input;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Tests.Screens;

public sealed class HudTests
{
    [Fact]
    public void The_texts_follow_the_level_the_timer_the_stars_and_the_combo()
    {
        using var screen = new LevelScreen(level: 7);
        var timer = LevelTimeManager.Instance;
        var time = screen.TextOf<LevelTimerController>();
        Assert.Equal("Level 7", screen.TextOf<LevelTextController>().Text);
        Assert.Equal(Converter.SecondToFormattedDate(timer.LevelTime, false), time.Text);
        Assert.Matches(@"^\d\d:\d\d$", time.Text);

        // The text shows whole seconds, so the 2.1 seconds run next cross at least one of them,
        // and an unchanged text means the label has stopped following the timer.
        string before = time.Text;
        screen.Host.RunSeconds(2.1);
        Assert.NotEqual(before, time.Text);
        Assert.Equal(Converter.SecondToFormattedDate(timer.LevelTime, false), time.Text);

        screen.Data.Stars.Amount = 12;
        Assert.Equal("12", screen.TextOf<CollectedStarTextController>().Text);

        var combo = screen.Find<ComboBarController>();
        // No frame runs between the increase and the next check, so the text and the full bar have
        // to be set within the call itself.
        ComboManager.Instance.IncreaseCombo();
        Assert.Equal(("X2", 1f), (combo.comboText.Text, combo.comboImage.FillAmount));
        // The label's swell is caught midway at 0.2 seconds and must be over at 0.45, when the
        // scale is back to 1 within 0.01. By then the bar has begun to drain but is still at least
        // half full.
        screen.Host.RunSeconds(0.2);
        Assert.True(combo.comboText.Transform.LocalScale.X > 1.15f);
        screen.Host.RunSeconds(0.25);
        Assert.Equal(1, combo.comboText.Transform.LocalScale.X, 0.01);
        Assert.InRange(combo.comboImage.FillAmount, 0.5f, 0.99f);

        ComboManager.Instance.ResetCombo();
        Assert.Equal(("X1", 0f), (combo.comboText.Text, combo.comboImage.FillAmount));
    }

    [Fact]
    public void The_first_level_shows_no_timer_and_no_pause_and_the_back_key_does_nothing()
    {
        // The timer and the pause button are still found on level 1: they are hidden by disabled
        // components, not left out of the scene. That is what lets a later level in the same scene
        // show them.
        using var screen = new LevelScreen(level: 1);
        var timer = screen.Find<LevelTimerController>();
        Assert.False(timer.background.Enabled || timer.SceneObject.Get<Label>().Enabled);
        Assert.False(screen.Find<PauseButtonController>().pauseButtonCanvas.Enabled);

        screen.Host.PressKey(Key.Back);
        screen.Host.RunFrame();
        Assert.False(LevelTimeManager.IsGamePaused || LevelScreen.IsOpen(PopupKeys.Pause));
    }

    /// <summary>Level 1 is won in the scene it was built in, and level 2 follows there.</summary>
    [Fact]
    public void The_next_level_in_the_same_scene_brings_its_number_and_the_timer_and_not_the_cover()
    {
        using var screen = new LevelScreen(level: 1);
        // The controller and its label are looked up before the restart and read after it, so the
        // test also needs these same objects to outlive the change of level.
        var timer = screen.Find<LevelTimerController>();
        var time = timer.SceneObject.Get<Label>();

        // Raising the progress changes the number at once, while the timer is checked only after
        // RestartGame has begun the new level and a second has passed.
        screen.Data.LevelProgress.Increase(1);
        Assert.Equal("Level 2", screen.TextOf<LevelTextController>().Text);
        GameplayController.Instance.RestartGame();
        screen.Host.RunSeconds(1);

        Assert.True(timer.background.Enabled && time.Enabled && timer.clockImage!.Enabled);
        Assert.Equal(Converter.SecondToFormattedDate(LevelTimeManager.Instance.LevelTime, false), time.Text);
        Assert.Matches(@"^\d\d:\d\d$", time.Text);
        Assert.DoesNotContain(screen.World.Scenes.Loaded.SelectMany(scene => scene.Roots), root => root.Name == "Loading");
    }

    /// <summary>Measured in game time, which a popup or an advert that pauses the game holds still.</summary>
    [Theory]
    [InlineData(GameType.Pellidor)]
    [InlineData(GameType.Tavrin)]
    public void The_cover_stays_until_the_board_is_built_and_fades_away_in_a_fifth_of_a_second(GameType edition)
    {
        // With no settling time the constructor returns while the cover is still up; otherwise the
        // Single on the next line would throw.
        using var screen = new LevelScreen(level: 3, edition, settleSeconds: 0);
        var cover = screen.World.Scenes.Loaded.SelectMany(scene => scene.Roots).Single(root => root.Name == "Loading");
        var time = screen.World.Time;
        // Minus one means not spawned yet, as zero could be a real time. The handler has to be
        // attached before more frames run, or the spawn could pass unseen.
        double spawnedAt = -1;
        GameplayController.Instance.OnToysSpawned += () => spawnedAt = time.Seconds;
        screen.Host.RunUntil(() => spawnedAt >= 0);
        Assert.InRange(cover.Get<CanvasGroup>().Alpha, 0.8f, 1);

        // The fade counts as finished when the cover object is destroyed, not when it turns
        // transparent. The range is a fifth of a second with a little room for whole frames.
        screen.Host.RunUntil(() => !cover.IsAlive, withinSeconds: 10);
        Assert.InRange(time.Seconds - spawnedAt, 0.18, 0.26);
    }

    [Fact]
    public void The_level_screen_keeps_to_its_bands()
    {
        using var screen = new LevelScreen(level: 3);

        // Two parents up from the level text is the bar whose lower edge is measured. The final
        // argument 1 of the assert is an int, so it means one decimal place, not a tolerance of
        // one unit.
        var top = screen.Find<LevelTextController>().SceneObject.Parent!.Parent!;
        float hudBottom = top.Rect.WorldCorners().Min(corner => corner.Y);
        Assert.Equal(Screen.DesignHeight - LevelLayout.HudHeight, hudBottom, 1);
    }

    /// <summary>The board stops the timer as it empties: what is left is what is shown, and it stays.</summary>
    [Fact]
    public void A_cleared_board_stops_the_timer_where_it_stood()
    {
        using var screen = new LevelScreen(level: 4, GameType.Tavrin);
        var time = screen.TextOf<LevelTimerController>();
        // One frame lets the label catch up with the stopped timer before its text is kept. The
        // three seconds that follow would change a running clock's text.
        ToyPool.Instance.ClearLevel();
        screen.Host.RunFrame();
        string shown = time.Text;

        screen.Host.RunSeconds(3);
        Assert.Equal(shown, time.Text);
        Assert.Equal(shown, Converter.SecondToFormattedDate(LevelTimeManager.Instance.LevelTime, false));
    }

    /// <summary>On an extra-gold level the coins that merges pay are what the counter counts, under a coin.</summary>
    [Fact]
    public void An_extra_gold_level_counts_its_gold_under_a_coin()
    {
        using var screen = new LevelScreen(level: 9, remote: remote =>
        {
            remote.SquidGameLevel = 5;
            remote.BonusLevelsRepeatPeriod = 6;
        });
        // Guards the set-up: if the remote values no longer made level 9 an extra-gold level, the
        // checks below would be about an ordinary star counter.
        Assert.Equal(LevelType.ExtraGoldConcept, screen.Data.LevelProgress.LevelType);

        // Gold and stars get different amounts, so that the text 5 can only have come from the
        // gold.
        screen.Data.CollectedGoldsInLevel.Amount = 5;
        screen.Data.Stars.Amount = 2;
        Assert.Equal("5", screen.TextOf<CollectedStarTextController>().Text);
        Assert.Same(Pictures.Get("icons/gold"), screen.Find<CollectableIconChanger>().SceneObject.Get<Image>().Sprite);
    }

    [Theory]
    [InlineData(GameType.Pellidor, 540, 960)]
    [InlineData(GameType.Pellidor, 486, 1080)]
    [InlineData(GameType.Tavrin, 720, 960)]
    [InlineData(GameType.Tavrin, 486, 1080)]
    public void The_boosters_stand_clear_above_the_banner_and_below_the_slot_bar_over_a_backdrop_that_fills_the_view(
        GameType edition, int width, int height)
    {
        // The shapes run from 3:4 (720 by 960) to the narrow 9:20 (486 by 1080), since both the
        // interface and the camera's view depend on the screen's proportions.
        using var screen = new LevelScreen(level: 3, edition, screen: Screen.ShapedLike(width, height));
        var camera = screen.World.Stage.MainCamera!;
        var roots = screen.World.Scenes.Loaded.SelectMany(scene => scene.Roots).ToList();
        var renderers = roots.SelectMany(root => root.FindAllInChildren<MeshRenderer>()).ToList();
        var tray = renderers.Single(renderer => renderer.SceneObject.Name == "Tray");
        var backdrop = renderers.Single(renderer => renderer.SceneObject.Name == "Backdrop");
        var corners = roots.SelectMany(root => root.FindAllInChildren<PowerUpButtonController>())
            .Where(button => !button.preGameBoost)
            .SelectMany(button => button.Rect.WorldCorners())
            .ToList();
        // The banner's height is in design units and the button corners are in pixels, so it is
        // scaled: on a screen half the design height, the banner is half as tall.
        float bannerTop = LevelLayout.BannerHeight * screen.World.Screen.Height / Screen.DesignHeight;
        float trayBottom = Corners(tray.Bounds).Min(corner => camera.WorldToScreen(corner).Y);
        Assert.InRange(corners.Min(corner => corner.Y), bannerTop, trayBottom);
        Assert.InRange(corners.Max(corner => corner.Y), bannerTop, trayBottom);

        // The backdrop's projected box must reach all four screen edges, with half a pixel allowed
        // for rounding.
        var seen = Corners(backdrop.Bounds).Select(corner => camera.WorldToScreen(corner)).ToList();
        Assert.True(seen.Min(point => point.X) <= 0.5f && seen.Max(point => point.X) >= screen.World.Screen.Width - 0.5f);
        Assert.True(seen.Min(point => point.Y) <= 0.5f && seen.Max(point => point.Y) >= screen.World.Screen.Height - 0.5f);
    }

    /// <summary>
    /// Gives all eight corners (2 x 2 x 2), because after projection the outermost point on the
    /// screen may lie on the near or the far side of the box.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    [InlineData(1080, 2340)]
    public void Zembrics_hint_and_its_green_plus_stand_clear_below_the_plates_rim(int width, int height)
    {
        // The constructor agrees to the policy and waits for the board, so the layout is measured
        // only when the level is complete.
        using var level = new HatchLevel(screen: Screen.ShapedLike(width, height));
        var hint = level.OnLevelScreen<PowerUpButtonController>().Single();
        var frame = level.FindAll<MeshRenderer>().Single(renderer => renderer.SceneObject.Name == "Frame").Bounds;
        float rim = level.OnScreen(new Vector3(0, frame.Min.Y, frame.Min.Z)).Y;

        // The plus may stick out above the hint, so the higher of the two counts. As the top can't
        // be lower than the hint's own bottom, the range check really asks whether it stays under
        // the rim.
        float top = new[] { hint.Rect, hint.buyPowerUpButton.Rect }
            .SelectMany(rect => rect.WorldCorners())
            .Max(corner => corner.Y);
        float bottom = hint.Rect.WorldCorners().Min(corner => corner.Y);
        Assert.True(hint.buyPowerUpButton.IsActiveInHierarchy);
        Assert.InRange(top, bottom, rim);
    }
}

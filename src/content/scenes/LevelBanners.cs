/*
 * Lays out the level's banners once, when the scene is built, and leaves it to their controllers
 * to show them. Most of the artwork starts at zero scale, and the controller that goes last onto
 * each canvas is handed the rects or settings it works with. Only the extra-time badge reaches
 * beyond its own canvas, to the timer's rect, so the HUD must be built before AddTo is called.
 */
using Orvane.Content.Sound;
using Orvane.Content.Widgets;
using Orvane.Engine.Audio;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>
/// The level's short-lived visuals, each on a canvas of its own that its behaviour switches on and off: frost while
/// the timer is frozen, the extra-time badge, the bonus-level banner, the well-done banner, and the hint's sound.
/// </summary>
public static class LevelBanners
{
    public static void AddTo(Scene scene, GameData data, Theme theme, RectTransform timer)
    {
        AddFrost(scene, data);
        AddExtraTime(scene, data, theme, timer);
        AddBonusLevel(scene, theme);
        AddWellDone(scene, theme);
        scene.Create("Hint sound").Add(new HintEffectController
        {
            hintPowerUp = data.Hint,
            audioClip = Sounds.Hint,
            settings = data.Settings,
        });
    }

    private static void AddFrost(Scene scene, GameData data)
    {
        // One below BannerOrder gives 19: over the HUD at 10, yet under the other banners at 20
        // and 21, so frost never covers their words.
        var canvas = GameUiScene.ScreenCanvas(scene, "Frost", GameUiScene.BannerOrder - 1);
        var frost = canvas.CreateElement("hud/frost", Place.Fill()).Add(new Image(Art.Pictures.Get("hud/frost")));
        // The image fills the whole screen, so if it took the pointer it would keep taps from the
        // board and the HUD while the timer is frozen.
        frost.TakesPointer = false;
        canvas.Add(new AudioSource());
        canvas.Add(new FreezeEffectController
        {
            fadeIn = true,
            maxAlpha = 0.95f,
            fadeInDuration = 0.6f,
            freezePowerUp = data.FreezeTime,
            audioClip = Sounds.Freeze,
            settings = data.Settings,
        });
    }

    /// <summary>It rests in the middle of the screen, and flies to the timer from there.</summary>
    private static void AddExtraTime(Scene scene, GameData data, Theme theme, RectTransform timer)
    {
        var canvas = GameUiScene.ScreenCanvas(scene, "Extra time", GameUiScene.BannerOrder);
        // An empty marker at the badge's own starting place. The badge flies off to the timer, so
        // the controller needs a second rect that stays put to know where it began.
        var rest = canvas.CreateElement("Rest", Place.Middle(10, 10, y: 120));
        var badge = canvas.CreateElement("Badge", Place.Middle(360, 360, y: 120));
        badge.Picture("illustrations/glow", Place.Middle(560, 560));
        badge.Picture("icons/extra-time", Place.Middle(260, 260, y: 30));
        // The seconds are read from the power-up when the scene is built, so an IterationCount of
        // 30 reads "+30s".
        badge.Caption($"+{data.ExtraTime.IterationCount}s", 96, theme.Accent, Place.Bottom(360, 120, up: -30));
        // Zero scale hides the badge with its glow, icon and caption, as children scale with their
        // parent.
        badge.Transform.LocalScale = Vector3.Zero;
        canvas.Add(new ExtraTimeAnimCanvasController
        {
            extraTimeImage = badge.Rect,
            timeImage = timer,
            basePosition = rest.Rect,
            extraTime = data.ExtraTime,
        });
    }

    private static void AddBonusLevel(Scene scene, Theme theme)
    {
        var canvas = GameUiScene.ScreenCanvas(scene, "Bonus level", GameUiScene.BannerOrder);
        var banner = canvas.CreateElement("Banner", Place.Middle(820, 760, y: 120));
        banner.Picture("illustrations/rays", Place.Middle(820, 820, y: 60));
        banner.Picture("illustrations/bonus-level", Place.Middle(520, 520, y: 100));
        var ribbon = banner.Skin("Ribbon", Skins.Ribbon(theme.Accent), Place.Bottom(760, 190, up: 40));
        // The insets keep the words on the ribbon's flat middle: of 760 by 190 they leave 552 by
        // 122, and FitsWidth holds the text to that width.
        ribbon.SceneObject.Caption("Bonus level!", 80, theme.Accent, Place.Fill(104, 10, 104, 58)).FitsWidth = true;
        banner.Caption("Every merge pays gold", 54, theme.Frame, Place.Bottom(760, 80, up: -20));
        banner.Transform.LocalScale = Vector3.Zero;
        canvas.Add(new BonusLevelTextAnimController { bonusLevelRect = banner.Rect });
    }

    private static void AddWellDone(Scene scene, Theme theme)
    {
        // At 21 this lies over the bonus banner and the extra-time badge, should they show at
        // once, and still under the loading cover at 90.
        var canvas = GameUiScene.ScreenCanvas(scene, "Well done", GameUiScene.BannerOrder + 1);
        // The group starts clear and lets taps through, so the canvas hides nothing and blocks
        // nothing beneath it.
        canvas.Add(new CanvasGroup { Alpha = 0, TakesPointer = false });
        var thumb = canvas.CreateElement("Thumb", Place.Middle(560, 560, y: 260));
        thumb.Picture("illustrations/rays", Place.Middle(900, 900));
        thumb.Picture("illustrations/well-done", Place.Middle(560, 560));
        thumb.Transform.LocalScale = Vector3.Zero;

        var words = canvas.CreateElement("Words", Place.Middle(780, 190, y: -60));
        var ribbon = words.Skin("Ribbon", Skins.Ribbon(theme.Accent), Place.Fill());
        ribbon.SceneObject.Caption("Well done!", 92, theme.Accent, Place.Fill(104, 10, 104, 58)).FitsWidth = true;
        words.Transform.LocalScale = Vector3.Zero;

        // Thumb and words are separate rects, each at zero scale, so that the controller can bring
        // them in independently.
        canvas.Add(new WellDoneCanvasController { wellDone = words.Rect, hand = thumb.Rect });
    }
}

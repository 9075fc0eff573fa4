using Orvane.Content.Props;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Tavrin;
using Orvane.UI;
using Orvane.UI.Animations;

namespace Orvane.Content.Scenes;

/// <summary>
/// What the player reads while playing: level, timer and pause in the top row, stars and the combo under them, and the
/// boosters below the slot bar. Laid out in screen pixels, so that it keeps to the bands of <see cref="LevelLayout"/>
/// on every shape of screen; the narrowest, 9:20, is 864 wide. The rows end where the board's rim does, and the
/// boosters stand on the banner.
/// </summary>
public static class LevelHud
{
    private const float RowHeight = 104;
    private const float TopRowY = 62;
    private const float SecondRowY = -66;

    /// <summary>
    /// Zembric's hint is a little smaller than a band of boosters would make it, and stands just above the banner's
    /// strip, so that its green plus stays clear of the plate's rim.
    /// </summary>
    private const float HintSize = 160;

    /// <summary>
    /// The HUD's canvas, the top band, the area above the banner that the boosters stand in, and what flights aim at.
    /// </summary>
    public sealed record Parts(
        SceneObject Canvas, SceneObject TopBand, SceneObject Foot, RectTransform StarCounter, RectTransform Timer);

    /// <summary>The boosters, in their band between the slot bar and the banner.</summary>
    public static void AddBoosters(Parts hud, GameData data, Theme theme)
    {
        // In the strip above the banner, shrunk where the bar takes some of its room, and lifted by the bar's lifter a
        // little low in that room, so that their plus keeps clear of the bar.
        float room = LevelLayout.BoosterRoom(hud.Canvas.World.Screen);
        var place = Place.Bottom(560, LevelLayout.BoostersHeight, up: 0);
        place.LocalScale = new Vector3(new Vector2(MathF.Min(1, room / LevelLayout.BarPadding)), 1);
        var boosters = BoosterBar.AddTo(hud.Foot, data, theme, place);
        boosters.Hint.SceneObject.Parent!.Add(
            new BottomUIPositionController { tavrinAreaHeight = room / 2 - 10, tavrinAreaPadding = 0 });
        hud.Canvas.Add(new HintButtonAnimationController { button = boosters.Hint.SceneObject.Rect });
        SlotBarHintSwitch.AddTo(boosters.Hint, data);
    }

    /// <summary>Zembric's only booster: the hint, which fills the matcher with a pair.</summary>
    public static void AddHint(Parts hud, GameData data)
    {
        var place = Place.Bottom(HintSize, HintSize, up: HintSize / 2 + 4);
        var hint = hud.Foot.CreateElement("Boosters", place)
            .Booster(data, data.Hint, Hue.Blue, Place.Middle(HintSize, HintSize * 0.95f));
        hud.Canvas.Add(new HintButtonAnimationController { button = hint.SceneObject.Rect });
    }

    public static Parts AddTo(Scene scene, GameData data, Theme theme, GameType edition)
    {
        var canvas = GameUiScene.ScreenCanvas(scene, "HUD", GameUiScene.HudOrder);
        var top = canvas.TopBand("Top", LevelLayout.HudHeight);
        var foot = canvas.SafeRoot().AboveBanner();

        LevelBadge(top, data, theme);
        var timer = Timer(top, data, theme);
        PauseButton(top, data, showsOnFirstLevel: edition == GameType.Zembric);
        var stars = StarCounter(top, data, theme);
        ComboBar(top, theme);
        if (edition == GameType.Pellidor)
            AddMascot(top);
        return new Parts(canvas, top, foot, stars, timer);
    }

    private static void LevelBadge(SceneObject top, GameData data, Theme theme)
    {
        var badge = theme.Card(top, Place.Left(230, RowHeight, 115, TopRowY), theme.Accent);
        var caption = badge.Caption("Level 1", 52, theme.Accent, Place.Fill(20, 6, 20, 18));
        caption.FitsWidth = true;
        caption.SceneObject.Add(new LevelTextController { levelProgress = data.LevelProgress });
    }

    /// <returns>Where the time is written, from which the stars for time left over rise.</returns>
    private static RectTransform Timer(SceneObject top, GameData data, Theme theme)
    {
        var pill = top.Strip("Timer", Skins.Pill(theme.Frame), 80, Place.Middle(250, 88, y: TopRowY));
        var clock = pill.SceneObject.Picture("icons/clock", Place.Left(112, 112, 30, 4));
        var time = pill.SceneObject.Caption("00:00", 54, theme.Frame, Place.Fill(92, 0, 26, 0));
        time.HasEqualDigits = true;
        time.SceneObject.Add(new LevelTimerController
        {
            levelProgress = data.LevelProgress,
            background = pill,
            clockImage = clock,
        });
        return time.SceneObject.Rect;
    }

    /// <summary>On a canvas of its own, which it switches off where there is no pausing.</summary>
    private static void PauseButton(SceneObject top, GameData data, bool showsOnFirstLevel)
    {
        var holder = top.CreateElement("Pause", Place.Right(124, 124, 62, TopRowY));
        var canvas = holder.Add(new Canvas());
        var button = holder.SquareButton("glyphs/pause", Hue.Blue, Place.Fill());
        var controller = holder.Add(new PauseButtonController
        {
            popup = PopupKeys.Pause,
            levelProgress = data.LevelProgress,
            pauseButtonCanvas = canvas,
            pauseButton = button,
            showsOnFirstLevel = showsOnFirstLevel,
        });
        button.OnClick.Bind(controller.PauseGame);
    }

    private static RectTransform StarCounter(SceneObject top, GameData data, Theme theme)
    {
        var pill = top.Strip("Stars", Skins.Pill(theme.Frame), 80, Place.Left(230, 80, 150, SecondRowY));
        var icon = pill.SceneObject.Picture("icons/star", Place.Left(100, 100, -6));
        icon.SceneObject.Add(new CollectableIconChanger
        {
            levelProgress = data.LevelProgress,
            coinIcon = Art.Pictures.Get("icons/gold"),
            starIcon = Art.Pictures.Get("icons/star"),
        });

        var amount = pill.SceneObject.Caption("0", 48, theme.Frame, Place.Fill(64, 0, 24, 0));
        amount.HasEqualDigits = true;
        amount.SceneObject.Add(new CollectedStarTextController
        {
            levelProgress = data.LevelProgress,
            starResource = data.Stars,
            extraGoldResource = data.CollectedGoldsInLevel,
            hasPrefix = false,
        });
        return pill.SceneObject.Rect;
    }

    private static void ComboBar(SceneObject top, Theme theme)
    {
        var combo = top.CreateElement("Combo", Place.Right(270, 90, 135, SecondRowY));
        var fill = theme.Bar(combo, Hue.Orange, Place.Left(170, 52, 110, -2));
        fill.FillMethod = FillMethod.FromLeft;
        fill.FillAmount = 0;
        combo.Picture("icons/combo", Place.Left(88, 88, 44, 4));
        var count = combo.Caption("X1", 50, Hue.Orange, Place.Right(84, 80, 42, 2));
        count.FitsWidth = true;
        combo.Add(new ComboBarController { comboText = count, comboImage = fill });
    }

    private static void AddMascot(SceneObject top)
    {
        var skeleton = Mascot.Build(top, Anchor.Bottom, new Vector2(0, 30), height: 128);
        skeleton.SceneObject.Add(new MascotAnimationController
        {
            skeletonAnimation = skeleton,
            eatingAnimation = Mascot.Eating,
            idleAnimation = Mascot.Idle,
            suprisedAnimation = Mascot.Surprised,
            victoryAnimation = Mascot.Victory,
        });
    }
}

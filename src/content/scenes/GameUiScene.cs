using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>
/// The level screen over the board: level, timer and pause on top, stars and the combo under them, room for the pile,
/// the boosters below the slot bar, and room for the banner; and over it all the level's banners, the loading cover,
/// the hand that leads a new player through level 1 and, in Pellidor, the mascot. Zembric, which has no slot bar and
/// never leaves level 1, has only the hint below its hatch, and a hand that drags.
/// </summary>
public static class GameUiScene
{
    public const string PellidorPath = "pellidorGameUI";
    public const string TavrinPath = "tavrinGameUI";
    public const string ZembricPath = "gameUI";

    /// <summary>Over the board's camera, and under every popup.</summary>
    internal const int HudOrder = 10;

    internal const int BannerOrder = 20;

    internal const int CoverOrder = 90;

    public static string PathOf(GameType edition) => edition.Choose(ZembricPath, TavrinPath, PellidorPath);

    public static void Build(Scene scene, GameData data, Theme theme, GameType edition)
    {
        var hud = LevelHud.AddTo(scene, data, theme, edition);
        LevelBanners.AddTo(scene, data, theme, hud.Timer);
        AddLoadingCover(scene, theme, edition);
        scene.Create("Toy levels").Add(new ToyLevelController
        {
            levelDataLogger = data.LevelDataLogger,
            toyList = [.. data.Toys.All],
        });
        if (edition == GameType.Zembric)
        {
            LevelHud.AddHint(hud, data);
            FlyToCounter.AddStarsTo(hud.Canvas, data, hud.StarCounter, hud.Timer);
            MatcherTutorialHand.AddTo(scene, data);
            return;
        }

        LevelHud.AddBoosters(hud, data, theme);
        FlyToCounter.AddStarsTo(hud.Canvas, data, hud.StarCounter, hud.Timer);
        SlotBarTutorialHand.AddTo(scene, data);
    }

    /// <summary>
    /// A canvas whose units are the screen's pixels, 1920 to its height, so that it agrees with the bands that the
    /// board is drawn to.
    /// </summary>
    internal static SceneObject ScreenCanvas(Scene scene, string name, int order)
    {
        var canvas = scene.Create(name, new RectTransform());
        canvas.Add(new CanvasScaler { Match = 1 });
        canvas.Add(new Canvas { Order = order });
        return canvas;
    }

    /// <summary>Hides the board while its first pile is built.</summary>
    private static void AddLoadingCover(Scene scene, Theme theme, GameType edition)
    {
        string name = edition.ToString().ToLowerInvariant();
        var canvas = GameUiScene.ScreenCanvas(scene, "Loading", CoverOrder);
        canvas.Add(new CanvasGroup());
        canvas.Backdrop($"backdrops/{name}-loading");
        var logo = canvas.Picture($"logos/{name}", Place.Middle(820, 410, y: 260));
        logo.SceneObject.Add(new BeatingAnimation { jumpScale = new Vector3(1.04f, 1.04f, 1) });
        canvas.Caption("Loading…", 72, theme.Frame, Place.Bottom(600, 110, up: 260));
        canvas.Add(new GameLoadingCanvasController());
    }
}

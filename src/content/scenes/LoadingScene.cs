using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.LoadingScene;

namespace Orvane.Content.Scenes;

/// <summary>
/// The edition's logo over its loading backdrop, the first thing that a player sees in every run, until the main menu
/// comes. The workshop shows a bar filling up beneath it.
/// </summary>
public static class LoadingScene
{
    public const string PellidorPath = "loadingScenePellidor";
    public const string TavrinPath = "loadingSceneTavrin";

    private const float CaptionSize = 64;

    public static void Build(Scene scene, GameData data)
    {
        var edition = data.UserData.GameType;
        var theme = edition == GameType.Pellidor ? Theme.Picnic : Theme.Workshop;
        string name = edition.ToString().ToLowerInvariant();

        var canvas = scene.CreateCanvas("Loading");
        canvas.Backdrop($"backdrops/{name}-loading");
        canvas.Picture($"logos/{name}", Place.Middle(960, 480, y: 420));

        var bar = edition == GameType.Tavrin ? Bar(canvas, theme) : null;
        var dots = Caption(canvas, theme, down: edition == GameType.Tavrin ? 1460 : 1620);

        var controller = scene.Create("LoadingSceneController");
        controller.Add(new LoadingTextDotController { objes = dots });
        controller.Add(new LoadingSceneController { loadingBarController = bar, userData = data.UserData });
    }

    /// <summary>A bar across the lower part of the screen, with the share done in the middle of it.</summary>
    private static LoadingBarController Bar(SceneObject canvas, Theme theme)
    {
        var place = Place.Top(820, 96, down: 1580);
        var fill = theme.Bar(canvas, Hue.Orange, place);
        fill.FillAmount = 0;
        var percent = place.SceneObject.Caption("%0", 50, Hue.Orange, Place.Fill(0, 0, 0, 6));
        percent.HasEqualDigits = true;
        return place.SceneObject.Add(new LoadingBarController { slicedFilledImage = fill, loadingBarText = percent });
    }

    /// <returns>The dots after "Loading", in order, each switched off until its turn.</returns>
    private static SceneObject[] Caption(SceneObject canvas, Theme theme, float down)
    {
        var line = canvas.CreateElement("Loading caption", Place.Top(520, 100, down));
        var word = line.Caption("Loading", CaptionSize, theme.Frame, Place.Left(360, 100, inward: 180));
        word.Alignment = Anchor.Right;
        return
        [
            .. Enumerable.Range(0, 3).Select(dot =>
            {
                var caption = line.Caption(".", CaptionSize, theme.Frame, Place.Left(30, 100, inward: 376 + dot * 26));
                caption.SceneObject.IsActive = false;
                return caption.SceneObject;
            }),
        ];
    }
}

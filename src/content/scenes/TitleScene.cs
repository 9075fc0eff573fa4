using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;

namespace Orvane.Content.Scenes;

/// <summary>The edition's logo over its loading backdrop: the first thing that a player sees.</summary>
public static class TitleScene
{
    public const string Path = "title";

    public static void Build(Scene scene, GameType edition)
    {
        string name = edition.ToString().ToLowerInvariant();
        var canvas = scene.CreateCanvas("Title");
        canvas.Backdrop($"backdrops/{name}-loading");
        canvas.Picture($"logos/{name}", Place.Middle(960, 480, y: 420));
    }
}

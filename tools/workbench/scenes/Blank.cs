using Orvane.Engine.Graphics;

namespace Orvane.Workbench.Scenes;

/// <summary>Nothing but a background, for trying the window and its input on their own.</summary>
internal static class Blank
{
    public static void Build(Scene scene) =>
        scene.Create("Camera").Add(new Camera { Background = Color.Rgb(0x5B7083) });
}

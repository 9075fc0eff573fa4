using Orvane.Engine.Graphics;

namespace Orvane.Workbench.Scenes;

/// <summary>A scene for trying the engine without the game.</summary>
internal static class Playground
{
    public static void Build(Scene scene) =>
        scene.Create("Camera").Add(new Camera { Background = Color.Rgb(0x5B7083) });
}

/*
 * Takes the playground scene along the same path twice: a popup lies over the pile, a button
 * closes it, and then a toy can be picked. In the windowless host the scene's objects are asked
 * directly. In the real window the scene is another process, so the test has just the pixels of
 * screenshots and the error output to go by.
 */
using Orvane.Engine.UI;
using Orvane.Tests.Window;
using Orvane.Workbench.Scenes;
using SkiaSharp;

namespace Orvane.Tests.Workbench;

/// <summary>All of the engine's parts together: without a window, and in a real one.</summary>
public sealed class PlaygroundTests
{
    [Fact]
    public void The_popup_takes_the_pointer_while_toys_fall_beneath_it_and_once_it_is_closed_they_can_be_picked()
    {
        using var host = new HeadlessHost();
        Playground playground = null!;
        host.Load(scene => playground = Playground.Build(scene));
        host.RunUntil(() => playground.Pile.IsSettled);
        var topmost = playground.Pile.Toys.MaxBy(toy => toy.Transform.Position.Y)!;
        // The place on screen is worked out once and used again after the popup has closed, which
        // holds because the pile has settled first.
        var onToy = host.World.Stage.MainCamera!.WorldToScreen(topmost.Transform.Position).AsVector2();

        // This click lands on the toy's place while the popup is open. The toy must still be alive
        // further down.
        host.Click(onToy);
        host.Click(playground.Name.Rect.ScreenCenter);
        host.Type("Zoë");
        host.MovePointer(playground.List.Rect.ScreenCenter);
        host.TurnWheel(-20);
        host.RunSeconds(2);
        Assert.True(topmost.IsAlive);
        Assert.Equal("Zoë", playground.Name.Text);
        Assert.Equal(0, playground.List.VerticalNormalizedPosition, 0.001f);

        host.Click(playground.Popup.positiveButton!.Rect.ScreenCenter);
        host.RunSeconds(0.3);
        host.MovePointer(onToy);
        // Pointing alone must outline the toy, and no other, before the click removes it.
        Assert.Same(topmost, Assert.Single(host.World.Stage.Outlines).SceneObject);
        host.Click(onToy);
        Assert.False(topmost.IsAlive);
    }

    [Fact]
    public void In_a_real_window_the_popup_is_seen_and_closes_and_a_toy_is_picked()
    {
        using var desktop = new VirtualDesktop();
        var scene = desktop.StartWorkbench("scene", "playground", "--size", "270x480");
        var window = desktop.WindowOf(scene);
        var (onPlay, onTable) = (new SKPointI(95, 385), new SKPointI(4, 470));

        scene.WaitUntil(() => ColourAt(onPlay) is { Green: > 150, Red: < 130, Blue: < 80 }, "the green button");
        // The panel reaches this near-white when it has fully appeared, so the click waits for
        // that and not just for the button's colour.
        scene.WaitUntil(() => ColourAt(new SKPointI(40, 380)) is { Red: > 245, Green: > 235 }, "the whole panel");
        window.Click(onPlay.X, onPlay.Y);
        scene.WaitUntil(() => ColourAt(onTable).Red > 150, "the dimmer to lift");

        int tries = 0;
        scene.WaitUntil(
            () =>
            {
                // The multiplication comes before the remainder, so x runs through 60, 85, 110,
                // 135, 160 and 185 and then starts again at 60. The sweep is needed because the
                // test can't ask the other process where a toy lies.
                window.Click(60 + tries++ * 25 % 150, 220);
                return scene.Errors.Any(line => line.Contains("Popped"));
            },
            "a toy to be picked");
        Assert.Equal(0, window.Close());

        SKColor ColourAt(SKPointI point)
        {
            using var seen = window.Screenshot();
            return seen.GetPixel(point.X, point.Y);
        }
    }
}

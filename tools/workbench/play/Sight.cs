using Orvane.Ads;
using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Toys;
using Orvane.UI;

namespace Orvane.Workbench.Play;

/// <summary>
/// What a player could see of a world: the buttons that a press would really reach, and the toys that a ray from the
/// camera really meets. Nothing here looks behind the screen.
/// </summary>
public static class Sight
{
    /// <summary>Around a toy's middle, in screen pixels, where a finger might land on it.</summary>
    private static readonly Vector2[] Probes =
        [Vector2.Zero, new(18, 0), new(-18, 0), new(0, 18), new(0, -18), new(30, 30), new(-30, -30)];

    /// <summary>The popups that are open, the topmost first.</summary>
    public static List<PopupController> OpenPopups(World world)
    {
        var open = Everything<PopupController>(world).FindAll(static popup => popup.IsOpen);
        open.Sort(static (a, b) => OrderOf(b).CompareTo(OrderOf(a)));
        return open;
    }

    /// <summary>Whether a press in the middle of the button would reach it, and it would take it.</summary>
    public static bool CanPress(World world, ButtonWithJumpAnimation? button) =>
        button is { IsRunning: true, Interactable: true }
        && button.Transform is RectTransform rect
        && world.Pointer.Pick(rect.ScreenCenter) is { } under
        && under.IsWithin(button.SceneObject);

    public static Vector2 PointOf(ButtonWithJumpAnimation button) => ((RectTransform)button.Transform).ScreenCenter;

    /// <summary>Every button that a press would reach now, in no particular order.</summary>
    public static List<ButtonWithJumpAnimation> PressableButtons(World world) =>
        Everything<ButtonWithJumpAnimation>(world).FindAll(button => CanPress(world, button));

    /// <summary>The menu's big play button, where a press would reach it.</summary>
    public static ButtonWithJumpAnimation? PlayButton(World world) =>
        PressableButtons(world).Find(static button => button.SceneObject is { } pressed
            && (pressed.Name == "Play" || pressed.Parent?.Name == "Play"));

    /// <summary>The play button on a popup, which some popups have beside their positive and negative ones.</summary>
    public static ButtonWithJumpAnimation? PlayButtonOn(PopupController popup) =>
        popup.SceneObject.SelfAndDescendants().Find(static part => part.Name == "Play button")
            ?.Find<ButtonWithJumpAnimation>();

    /// <summary>The advert on the screen, if one is showing: it takes every press until it is closed.</summary>
    public static AdvertOverlay? Advert(World world) =>
        Everything<AdvertOverlay>(world).Find(static advert => advert.IsShowing);

    /// <summary>The camera that shows the board, if a level is on screen.</summary>
    public static Camera? LevelCamera(World world) =>
        Everything<Camera>(world).Find(static camera => camera is { IsRunning: true, Order: Camera.MainOrder });

    /// <summary>The matcher that Zembric's toys are dragged onto, if a Zembric level is on screen.</summary>
    public static Matcher? Matcher(World world) =>
        Everything<Matcher>(world).Find(static matcher => matcher.IsRunning);

    /// <summary>
    /// The toys that a press would lift, each with a point at which it would: the middle of the toy on screen, or a
    /// little beside it where a neighbour lies over the middle.
    /// </summary>
    public static List<(Toy Toy, Vector2 Point)> ReachableToys(World world, Camera camera)
    {
        var reachable = new List<(Toy, Vector2)>();
        foreach (var toy in Everything<Toy>(world))
        {
            if (!toy.IsRunning)
                continue;

            var middle = camera.WorldToScreen(toy.Transform.Position);
            if (middle.Z <= 0)
                continue;

            foreach (var probe in Probes)
            {
                var point = new Vector2(middle.X, middle.Y) + probe;
                if (world.Pointer.Pick(point) is { } under && under.IsWithin(toy.SceneObject))
                {
                    reachable.Add((toy, point));
                    break;
                }
            }
        }

        return reachable;
    }

    public static List<T> Everything<T>(World world)
        where T : Behaviour
    {
        var found = new List<T>();
        foreach (var sceneObject in world.Scenes.AllObjects())
        {
            foreach (var behaviour in sceneObject.Behaviours)
            {
                if (behaviour is T wanted)
                    found.Add(wanted);
            }
        }

        return found;
    }

    private static int OrderOf(PopupController popup) => popup.SceneObject.Find<Canvas>()?.Order ?? 0;
}

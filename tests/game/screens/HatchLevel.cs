using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Toys;
using Orvane.UI;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Screens;

/// <summary>
/// The whole Zembric game from its first run: Tavrin's policy agreed to by a click, then straight into the hatch level,
/// whose toys are dragged onto the matcher with real pointer events.
/// </summary>
internal sealed class HatchLevel : IDisposable
{
    private readonly HeadlessGame _game;

    /// <param name="agree">Whether to agree to the policy and the advertising question and wait for the board.</param>
    /// <param name="screen">The shape of the screen, if not the usual one.</param>
    public HatchLevel(bool agree = true, Screen? screen = null)
    {
        _game = new HeadlessGame(screen is null
            ? new HeadlessOptions { Edition = GameType.Zembric }
            : new HeadlessOptions { Edition = GameType.Zembric, Screen = screen });
        _game.Start();
        Host.RunSeconds(0.5);
        if (!agree)
            return;

        Click(Policy.positiveButton!);
        Host.RunUntil(() => PopupManager.InstanceExists && IsOpen(PopupKeys.AdmostConsent), withinSeconds: 20);
        Host.RunSeconds(0.5);
        Click(Popups.GetPopupController(PopupKeys.AdmostConsent)!.positiveButton!);
        WaitForBoard();
    }

    public HeadlessHost Host => _game.Host;

    public World World => _game.World;

    public GameData Data => _game.Data;

    public IEnumerable<string> Loaded => World.Scenes.Loaded.Select(scene => scene.Path);

    public PopupController Policy => Find<PolicyPopupManager>().consentPopupTavrin;

    public static PopupManager Popups => PopupManager.Instance;

    public TutorialImageController Hand => Find<TutorialImageController>();

    public Matcher Matcher => Find<Matcher>();

    public Camera Camera => World.Stage.MainCamera!;

    /// <summary>The toys on the board and in the matcher, as the pool holds them.</summary>
    public List<Toy> Toys => [.. FindAll<Toy>().Where(toy => toy.SceneObject.IsAlive)];

    public static bool IsOpen(Popup popup) => Popups.GetPopupController(popup)!.IsOpen;

    public Vector2 OnScreen(Vector3 point) => Camera.WorldToScreen(point).AsVector2();

    /// <summary>The point of the screen that the hand's fingertip is at.</summary>
    public Vector2 Fingertip => Hand.Transform.Position.AsVector2();

    /// <summary>Until the board is whole, and the hand has had the time to rest over its first toy.</summary>
    public void WaitForBoard()
    {
        Host.RunUntil(() => ToyPool.InstanceExists && ToyPool.Instance.IsBoardComplete && Toys.Count > 0, 20);
        Host.RunSeconds(1.5);
    }

    /// <summary>Drags the toy onto the hatch in even steps, holds it still there a moment, and lets go.</summary>
    public void DropOnMatcher(Transform toy)
    {
        var from = OnScreen(toy.Position);
        var to = OnScreen(Matcher.Transform.Position);
        Host.Press(from);
        for (int step = 1; step <= 12; step++)
            Host.MovePointer(Vector2.Lerp(from, to, step / 12f));
        Host.RunFrames(8);
        Host.Release(to);
    }

    public void Click(Behaviour button) => Host.Click(button.Rect.ScreenCenter);

    public T Find<T>()
        where T : class => FindAll<T>().First();

    public IEnumerable<T> FindAll<T>()
        where T : class =>
        World.Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.FindAllInChildren<T>());

    /// <summary>On the level screen, and not on a popup.</summary>
    public IEnumerable<T> OnLevelScreen<T>()
        where T : class =>
        World.Scenes.Loaded.Single(scene => scene.Path == ScenePaths.GameUIZembric).Roots
            .SelectMany(root => root.FindAllInChildren<T>());

    public void Dispose() => _game.Dispose();
}

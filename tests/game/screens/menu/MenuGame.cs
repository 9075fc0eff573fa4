using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Services;
using Orvane.Tests.Foundation;
using Orvane.UI;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Screens;

/// <summary>
/// The whole game of one edition, taken by real clicks through the policy and the advertising question to its main
/// menu, with its analytics kept.
/// </summary>
internal sealed class MenuGame : IDisposable
{
    /// <param name="dataFolder">The install's own folder, kept after the game; a fresh one unless given.</param>
    /// <param name="replace">Puts stand-ins of the test's own in place of the game's.</param>
    /// <param name="screen">The shape of the screen, if not the usual one.</param>
    public MenuGame(
        GameType edition = GameType.Pellidor,
        string? dataFolder = null,
        Func<ServiceSet, ServiceSet>? replace = null,
        Screen? screen = null) =>
        Game = new HeadlessGame(new HeadlessOptions
        {
            Edition = edition,
            DataFolder = dataFolder,
            Replace = services => Sinks.PutInto(replace?.Invoke(services) ?? services),
            Screen = screen,
        });

    public HeadlessGame Game { get; }

    public AnalyticsRecorder Sinks { get; } = new();

    public HeadlessHost Host => Game.Host;

    public GameData Data => Game.Data;

    public IEnumerable<string> Loaded => Game.World.Scenes.Loaded.Select(scene => scene.Path);

    public bool IsInMenu => Loaded.Any(path => path.StartsWith("mainMenu", StringComparison.Ordinal));

    public MainMenuManager Menu => Find<MainMenuManager>();

    /// <summary>Starts the game, agrees to the policy, says yes to chosen adverts and waits in the menu.</summary>
    /// <param name="link">The link that the game is opened with.</param>
    public MenuGame ToMenu(Uri? link = null)
    {
        Game.Start(link);
        Host.RunSeconds(0.5);
        Click(Find<PolicyPopupManager>().consentPopupPellidor.IsOpen
            ? Find<PolicyPopupManager>().consentPopupPellidor.positiveButton!
            : Find<PolicyPopupManager>().consentPopupTavrin.positiveButton!);
        Host.RunUntil(() => IsInMenu && IsOpen(PopupKeys.AdmostConsent), withinSeconds: 20);
        Host.RunSeconds(0.5);
        Click(Controller(PopupKeys.AdmostConsent).positiveButton!);
        SettleMenu();
        return this;
    }

    /// <summary>Quits, starts again and waits in the menu, which the policy no longer stands before.</summary>
    public MenuGame Restart()
    {
        Game.Restart();
        Host.RunUntil(() => IsInMenu, withinSeconds: 20);
        SettleMenu();
        return this;
    }

    public void SettleMenu() => Host.RunSeconds(1);

    public void Click(Behaviour button) => Host.Click(button.Rect.ScreenCenter);

    public static PopupController Controller(Popup popup) => PopupManager.Instance.GetPopupController(popup)!;

    public static bool IsOpen(Popup popup) => PopupManager.InstanceExists && Controller(popup).IsOpen;

    public T Find<T>()
        where T : class => FindAll<T>().First();

    public IEnumerable<T> FindAll<T>()
        where T : class =>
        Game.World.Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.FindAllInChildren<T>());

    public void Dispose() => Game.Dispose();
}

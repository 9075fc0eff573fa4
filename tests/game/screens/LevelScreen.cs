using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.RemoteConfig;
using Orvane.UI;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Screens;

/// <summary>
/// The whole game, past its policy and straight into a level of the player's choice, with the level screen and its
/// popups to be read and clicked as a player would.
/// </summary>
internal sealed class LevelScreen : IDisposable
{
    private readonly HeadlessGame _game;

    /// <param name="remote">Remote values that have arrived before the level.</param>
    /// <param name="settleSeconds">How long the board is left to be built once its first toys are in.</param>
    /// <param name="screen">The shape of the screen, if not the usual one.</param>
    public LevelScreen(
        int level,
        GameType edition = GameType.Pellidor,
        Action<RemoteGameData>? remote = null,
        double settleSeconds = 2,
        Screen? screen = null)
    {
        _game = new HeadlessGame(new() { Edition = edition, Screen = screen });
        _game.Start();
        Data.Policies.IsAccepted = true;
        Data.LevelProgress.CurrentLevel = level;
        _game.Restart();
        remote?.Invoke(Data.RemoteGameData);
        Data.LevelProgress.RefreshLevelType();

        // The loading scene goes on to the menu by itself, where the advertising question waits: the play button is
        // pressed only after that.
        Host.RunUntil(() => IsLoaded(MainMenuScene.PellidorPath) || IsLoaded(MainMenuScene.TavrinPath), 20);
        Host.RunUntil(() => IsOpen(PopupKeys.AdmostConsent) && !IsMoving(PopupKeys.AdmostConsent));
        Host.Click(Popups.GetPopupController(PopupKeys.AdmostConsent)!.positiveButton!.Rect.ScreenCenter);
        Host.RunSeconds(0.5);
        SceneLoader.Instance.LoadGameplay();
        Host.RunUntil(() => GameplayController.InstanceExists && ToyPool.InstanceExists && ToyPool.Instance.ToyCount > 0);
        Host.RunSeconds(settleSeconds);
    }

    public HeadlessHost Host => _game.Host;

    public World World => _game.World;

    public GameData Data => _game.Data;

    public static PopupManager Popups => PopupManager.Instance;

    /// <summary>On the level screen, and not on a popup.</summary>
    public T Find<T>()
        where T : class => FindAll<T>().First();

    public IEnumerable<T> FindAll<T>()
        where T : class =>
        World.Scenes.Loaded.Single(scene => scene.Path == GameUiScene.PathOf(Data.UserData.GameType)).Roots
            .SelectMany(root => root.FindAllInChildren<T>());

    /// <summary>Anywhere in the game, popups and the advertising screen too.</summary>
    public T FindAnywhere<T>()
        where T : class =>
        World.Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.FindAllInChildren<T>()).First();

    public Label TextOf<T>()
        where T : Behaviour =>
        Find<T>().SceneObject.Get<Label>();

    public static bool IsOpen(Popup popup) => Popups.GetPopupController(popup)!.IsOpen;

    public void Click(ButtonWithJumpAnimation button) => Host.Click(button.Rect.ScreenCenter);

    public void Dispose() => _game.Dispose();

    private static bool IsMoving(Popup popup) => Popups.GetPopupController(popup)!.panel.LocalScale.X < 1;

    private bool IsLoaded(string path) => World.Scenes.IsLoaded(path);
}

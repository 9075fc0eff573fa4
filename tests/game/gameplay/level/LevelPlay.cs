using Orvane.Ads;
using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Services;
using Orvane.Tests.Foundation;
using Orvane.UI;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Gameplay;

/// <summary>
/// The real game, past the policy and taken straight into a level as the menu's play button takes it, with the level's
/// events in the order in which they were raised.
/// </summary>
public sealed class LevelPlay : IDisposable
{
    private readonly Action<GameData>? _arrange;
    private int _gameScenes;

    /// <param name="arrange">Runs before the level's scenes are asked for, in every run.</param>
    /// <param name="replace">Puts other stand-ins behind some of the services.</param>
    public LevelPlay(
        GameType edition = GameType.Pellidor,
        int level = 1,
        Action<GameData>? arrange = null,
        Func<ServiceSet, ServiceSet>? replace = null)
    {
        _arrange = arrange;
        var others = replace ?? (static services => services);
        Game = new HeadlessGame(new() { Edition = edition, Replace = services => others(Sinks.PutInto(services)) })
            .Start();
        Data.LevelProgress.CurrentLevel = level;
        Enter();
    }

    public HeadlessGame Game { get; }

    public GameData Data => Game.Data;

    public HeadlessHost Host => Game.Host;

    public AnalyticsRecorder Sinks { get; } = new();

    /// <summary>What the level raised, and a note of each arrival of its game scene.</summary>
    public List<string> Events { get; } = [];

    public static GameplayController Level => GameplayController.Instance;

    /// <summary>How many times a game scene has arrived, in this run.</summary>
    public int GameScenes => _gameScenes;

    public static bool IsOpen(Popup popup) => Controller(popup).IsOpen;

    public static int OrderOf(Popup popup) => Controller(popup).SceneObject.Get<Canvas>().Order;

    public static PopupController Controller(Popup popup) => PopupManager.Instance.GetPopupController(popup)!;

    public void Dispose() => Game.Dispose();

    /// <summary>The screen on which the stand-in network shows its adverts.</summary>
    public AdvertOverlay Adverts => Game.World.Scenes.AllObjects().Select(node => node.Find<AdvertOverlay>())
        .Single(overlay => overlay is not null)!;

    /// <summary>Empties the board as a last merge does, lets the level notice, and sits out the advert after it.</summary>
    public void EmptyBoard()
    {
        ToyPool.Instance.ClearLevel();
        Host.RunFrames(2);
        if (!Adverts.IsShowing)
            return;

        Host.RunSeconds(AdvertOverlay.InterstitialSeconds + 0.1);
        CloseAdvert();
    }

    /// <summary>Closes the advert on the screen: a rewarded one pays only once it has been watched through.</summary>
    public void CloseAdvert()
    {
        Host.Click(Adverts.closeButton.Rect.ScreenCenter);
        Host.RunFrames(2);
    }

    /// <summary>Presses the popup's positive button, or else its negative one, where it is seen.</summary>
    public void Press(Popup popup, bool positive = true)
    {
        Host.RunUntil(() => IsOpen(popup) && !IsMoving(popup), what: $"{popup.Name} to be open");
        var button = positive ? Controller(popup).positiveButton! : Controller(popup).negativeButton!;
        // Some buttons grow in a while after their popup has opened; a press lands only once they are there.
        Host.RunUntil(
            () => button.Interactable && IsUnder(button.Rect.ScreenCenter, button.SceneObject),
            what: $"the button of {popup.Name} to be usable");
        Host.Click(button.Rect.ScreenCenter);
        Host.RunFrames(2);
    }

    public void RunUntilOpen(Popup popup, double withinSeconds = 30) =>
        Host.RunUntil(() => IsOpen(popup), withinSeconds, what: $"{popup.Name} to be open");

    /// <summary>Ends the run as closing the window does, and starts the next one into the same level.</summary>
    public void Restart()
    {
        Game.Restart();
        Enter();
    }

    /// <summary>Goes to the menu and back into the level, in the same run.</summary>
    public void LeaveAndComeBack()
    {
        SceneLoader.Instance.LoadMainMenu(shouldHideBannerAd: true);
        Host.RunFrames(2);
        Enter();
    }

    private bool IsUnder(Vector2 point, SceneObject target)
    {
        for (var hit = Game.World.Pointer.Pick(point); hit is not null; hit = hit.Parent)
        {
            if (hit == target)
                return true;
        }

        return false;
    }

    private static bool IsMoving(Popup popup) => Controller(popup).panel.LocalScale.X < 1;

    private void Enter()
    {
        _arrange?.Invoke(Data);
        _gameScenes = 0;
        Game.World.Scenes.SceneLoaded += scene =>
        {
            if (scene.Path != GameScene.Path)
                return;

            _gameScenes++;
            Events.Add("game scene");
            var level = GameplayController.Instance;
            level.LevelStart += () => Events.Add(IsOpen(PopupKeys.DisableTouch) ? "LevelStart, blocked" : "LevelStart");
            level.OnToysSpawned += () => Events.Add("OnToysSpawned");
            level.LevelEnd += () => Events.Add("LevelEnd");
            level.LevelRestart += () => Events.Add("LevelRestart");
            level.BonusLevelStart += () => Events.Add("BonusLevelStart");
            level.WellDoneCanvasOff += () => Events.Add("WellDoneCanvasOff");
        };

        // As the consent popup's agreement does; the menu's play button then asks for the level.
        SceneLoader.Instance.LoadPersistentScenes();
        Host.RunFrames(2);
        if (Data.UserData.PolicyAgree == -1)
        {
            // The advertising question comes once, as the advertising starts; the menu would show it.
            Host.RunUntil(() => IsOpen(PopupKeys.AdmostConsent), what: "the advertising question");
            Press(PopupKeys.AdmostConsent);
            Host.RunSeconds(0.5);
        }

        int before = Events.Count;
        SceneLoader.Instance.LoadGameplay();
        Host.RunUntil(() => Events.Skip(before).Contains("OnToysSpawned"), what: "the board to be laid out");
        Host.RunFrames(2);
    }
}

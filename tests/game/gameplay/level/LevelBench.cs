using Orvane.Analytics;
using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Content.Widgets;
using Orvane.Data;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Services;
using Orvane.Tests.Foundation;
using Orvane.UI;

namespace Orvane.Tests.Gameplay;

/// <summary>
/// A level's rules with no level conductor: the player's data, the edition's popups, the board's managers, the level
/// timer and the advertising, all as the game assembles them. Nothing counts down until a test sets the time.
/// </summary>
public sealed class LevelBench : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly StandIns _standIns;

    /// <param name="arrange">Changes the data before anything is loaded.</param>
    public LevelBench(GameType edition = GameType.Pellidor, Action<GameData>? arrange = null)
    {
        Host = new HeadlessHost();
        Host.World.MakeCurrent();
        _standIns = new StandIns(_folder.Path, new ServiceSettings(), Host.Clock);
        Outside.Services = Analytics.PutInto(_standIns.Services);
        SaveFolder.Current = new SaveFolder(_folder["saves"], "a password of the bench", _standIns.Services.Files);
        Data = new GameData(edition);
        Data.Enable();
        // Advertisements pay out at once, as in the editor.
        Data.RemoteGameData.ShowRewarded = false;
        arrange?.Invoke(Data);

        var theme = edition == GameType.Pellidor ? Theme.Picnic : Theme.Workshop;
        Host.Load(scene => PopupScene.Build(scene, Data, theme));
        Host.Load(scene =>
        {
            scene.Create("EventKeyController").Add(new EventKeyController
            {
                userData = Data.UserData,
                levelProgress = Data.LevelProgress,
                pellidorTokens = AttributionTokens.Pellidor,
            });
            AdvertisingManagers.AddTo(scene, Data);
            Board = BoardManagers.AddTo(scene, Data);
            Timer = LevelRules.AddTo(scene, Data);
        });
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public AnalyticsRecorder Analytics { get; } = new();

    public GameData Data { get; }

    public BoardManagers Board { get; private set; } = null!;

    public LevelTimeManager Timer { get; private set; } = null!;

    public static bool IsOpen(Popup popup) => PopupManager.Instance.GetPopupController(popup)!.IsOpen;

    /// <summary>Puts toys of so many kinds on the board, as plain objects, and arms the win signal.</summary>
    public void LayToys(int kinds)
    {
        var pool = Board.Pool;
        for (int kind = 0; kind < kinds; kind++)
        {
            for (int copy = 0; copy < 3; copy++)
            {
                string id = $"toy {kind}";
                var toy = Host.World.Scenes.Active.Create(id);
                pool.AddToy(id, toy.Transform);
                toy.Add(new Destroyed(() => pool.OnToyDestroyed(id, toy.Transform)));
            }
        }

        pool.ResetPoolFinishEventInvoking();
    }

    /// <summary>Clicks the middle of a button, as a player would.</summary>
    public void Press(ButtonWithJumpAnimation button)
    {
        Host.Click(button.Rect.ScreenCenter);
        Host.RunSeconds(0.3);
    }

    public void Dispose()
    {
        Host.Dispose();
        _standIns.Dispose();
        _folder.Dispose();
    }

    /// <summary>Tells the pool that a toy is gone, as the spawner's hook does.</summary>
    private sealed class Destroyed(Action onDestroy) : Behaviour
    {
        protected override void OnDestroy() => onDestroy();
    }
}

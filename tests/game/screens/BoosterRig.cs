using Orvane.Ads;
using Orvane.Analytics;
using Orvane.Content;
using Orvane.Content.Popups;
using Orvane.Content.Scenes;
using Orvane.Content.Widgets;
using Orvane.Data;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.Services;
using Orvane.Tests.Foundation;
using Orvane.UI;
using static Orvane.Content.Scenes.ScenePaths;

namespace Orvane.Tests.Screens;

/// <summary>
/// The boosters' screens and the advertising facade, with the real popups, stand-ins and data, and the few managers
/// that they call: the connectivity test, the analytics table, lives, the scene loader. The level's own scenes are
/// empty. Clicks go where the player would see the buttons.
/// </summary>
public sealed class BoosterRig : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly StandIns _standIns;

    /// <param name="network">Makes the advertising network on the rig's clock; a quick one that has adverts unless given.</param>
    public BoosterRig(Func<TimeProvider, LocalAdvertising>? network = null, Action<Scene, GameData>? alsoBuild = null)
    {
        Host.World.MakeCurrent();
        Network = network?.Invoke(Host.Clock) ?? new LocalAdvertising(Host.Clock);
        _standIns = new StandIns(_folder.Path, new ServiceSettings(), Host.Clock, static _ => { });
        Outside.Services = Sinks.PutInto(_standIns.Services) with
        {
            Advertising = Network,
            Reachability = Connection,
            Pinger = Connection,
        };
        SaveFolder.Current = new SaveFolder(_folder["saves"], "rig", _standIns.Services.Files);
        Data = new GameData(GameType.Pellidor);
        Data.Enable();
        Data.Settings.IsSoundOn = false;

        // The rig stands in the first scene, which stays while the loader brings the others, all of them empty.
        Data.Policies.IsAccepted = true;
        var scenes = Host.World.Scenes;
        scenes.Register(new SceneDefinition(Master, Build));
        string[] others =
        [
            ThirdParties, Policy, PopupsPellidor, PopupsTavrin, LoadingPellidor, LoadingTavrin, MainMenuPellidor,
            MainMenuTavrin, Game, GameUIPellidor, GameUITavrin, BoardPellidor, BoardTavrin, ShowcasePellidor,
            ShowcaseTavrin,
        ];
        scenes.Register(others.Select(static path => new SceneDefinition(path, static _ => { })));
        scenes.Load(Master);
        Host.RunFrames(3);
        Scene = scenes.Loaded[0];

        void Build(Scene scene)
        {
            scene.Create("InternetChecker").Add(new InternetChecker { noInternetPopup = PopupKeys.NoInternet });
            scene.Create("EventKeyController").Add(new EventKeyController
            {
                userData = Data.UserData,
                levelProgress = Data.LevelProgress,
                pellidorTokens = AttributionTokens.Pellidor,
            });
            MasterScene.AddSceneLoader(scene, Data, scene.Create("Audio"));
            EconomyManagers.AddTo(scene, Data);
            AddPopups(scene, Data);
            Ads = AdvertisingManagers.AddTo(scene, Data);

            var hud = scene.CreateCanvas("Hud");
            Bar = BoosterBar.AddTo(hud, Data, Theme.Picnic, Place.Bottom(560, 230, up: 200));
            alsoBuild?.Invoke(scene, Data);
        }
    }

    public HeadlessHost Host { get; } = new();

    public World World => Host.World;

    public Scene Scene { get; }

    public GameData Data { get; }

    public AnalyticsRecorder Sinks { get; } = new();

    public Line Connection { get; } = new();

    public LocalAdvertising Network { get; }

    public AdmostAds Ads { get; private set; } = null!;

    public BoosterBar Bar { get; private set; } = null!;

    public AdvertOverlay Overlay => (AdvertOverlay)Ads.advertScreen;

    public static PopupManager Popups => PopupManager.Instance;

    public static PopupController Popup(Popup key) => Popups.GetPopupController(key)!;

    public static bool IsOpen(Popup key) => Popup(key).IsOpen;

    public void Click(ButtonWithJumpAnimation button) => Host.Click(button.SceneObject.Rect.ScreenCenter);

    public void Click(SceneObject element) => Host.Click(element.Rect.ScreenCenter);

    /// <summary>Lets a popup that is on its way in or out arrive.</summary>
    public void Settle() => Host.RunSeconds(0.3);

    public void Dispose()
    {
        Host.Dispose();
        _standIns.Dispose();
        _folder.Dispose();
    }

    /// <summary>The popup manager with the boosters' popups and the no-internet notice.</summary>
    public static void AddPopups(Scene scene, GameData data) =>
        PopupScene.AddManager(
            scene,
            data,
            [
                Notice.NoInternet.Build(scene, Theme.Picnic, data.Settings),
                .. PowerUpChoice.Build(scene, Theme.Picnic, data),
                .. BuyPowerUp.Build(scene, Theme.Picnic, data),
            ]);

    /// <summary>The network as the connectivity test sees it: online unless told otherwise.</summary>
    public sealed class Line : IReachability, IPinger
    {
        public bool IsOnline { get; set; } = true;

        public int Pings { get; private set; }

        public bool IsReachable => IsOnline;

        public Task<bool> Ping(string address, TimeSpan timeout)
        {
            Pings++;
            return Task.FromResult(IsOnline);
        }
    }
}

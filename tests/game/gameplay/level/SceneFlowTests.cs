/*
 * Drives SceneLoader through its requests and compares three records: the scenes loaded now, the
 * order in which they arrived, and the analytics lines. Start must come first, as it registers the
 * scenes and loads the first one, which creates the loader. A request takes effect only when the
 * host runs a frame, so tests repeat requests both before and after that frame to show that
 * nothing loads twice. _arrivals keeps growing and also shows scenes that have since been
 * unloaded, which Loaded cannot.
 */
using Orvane.Analytics;
using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.Services;
using Orvane.Tests.Foundation;
using static Orvane.Content.Scenes.ScenePaths;

namespace Orvane.Tests.Gameplay;

/// <summary>
/// The loader over the game's own scene paths, in their build order, with scenes that hold nothing, so that only the
/// loading and unloading is seen.
/// </summary>
public sealed class SceneFlowTests : IDisposable
{
    /// <summary>
    /// The order matters: one test compares this list with what the game itself registers, and
    /// Master has to stay first.
    /// </summary>
    private static readonly string[] BuildOrder =
    [
        Master, ThirdParties, Policy, PopupsPellidor, PopupsTavrin, LoadingPellidor, LoadingTavrin, MainMenuPellidor,
        MainMenuTavrin, Game, GameUIPellidor, GameUITavrin, BoardPellidor, BoardTavrin, ShowcasePellidor,
        ShowcaseTavrin, GameUIZembric, BoardZembric,
    ];

    private readonly HeadlessHost _host = new();
    private readonly TemporaryFolder _folder = new();
    private readonly StandIns _standIns;
    private readonly AnalyticsRecorder _sinks = new();
    private readonly List<string> _arrivals = [];
    /// <summary>
    /// Set while the first scene is being built, so it is null until Start has run.
    /// </summary>
    private SceneObject _audio = null!;

    public SceneFlowTests()
    {
        // The world is made current before anything else is set up. The recorder then goes into
        // the services in the static Outside.Services, where the lines it receives can be read by
        // the tests.
        _host.World.MakeCurrent();
        _standIns = new StandIns(_folder.Path, new ServiceSettings(), _host.Clock);
        Outside.Services = _sinks.PutInto(_standIns.Services);
    }

    private static SceneLoader Loader => SceneLoader.Instance;

    private List<string> Loaded => [.. _host.World.Scenes.Loaded.Select(scene => scene.Path)];

    public void Dispose()
    {
        // The host goes first, while the services and the folder beneath it still exist.
        _host.Dispose();
        _standIns.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(GameType.Pellidor, new[] { Master, ThirdParties, PopupsPellidor, LoadingPellidor })]
    [InlineData(GameType.Tavrin, new[] { Master, ThirdParties, PopupsTavrin, LoadingTavrin })]
    [InlineData(GameType.Zembric, new[] { Master, ThirdParties, PopupsTavrin, Game, GameUIZembric, BoardZembric })]
    public void Until_the_policy_is_accepted_only_its_scene_comes_and_then_it_gives_way_to_the_persistent_ones(
        GameType edition, string[] persistentAndLoading)
    {
        Start(edition, accepted: false);
        Assert.Equal([Master, Policy], Loaded);
        Assert.False(_audio.IsActive);

        Loader.LoadPersistentScenes();
        // The second call in the same frame must add nothing; each scene appears once in the lists
        // below.
        Loader.LoadPersistentScenes();
        _host.RunFrame();

        Assert.Equal(persistentAndLoading, Loaded);
        // The first three scenes are the persistent ones. The fourth is the loading scene, or in
        // Zembric already the level.
        Assert.Equal(persistentAndLoading.Take(3), Persistent);
        Assert.True(_audio.IsActive);
        // Master and the policy were the first two arrivals, so both are skipped; Master is also
        // left out of the expected list because it is not loaded again.
        Assert.Equal(persistentAndLoading.Skip(1), _arrivals.Skip(2));
    }

    [Theory]
    [InlineData(GameType.Pellidor, MainMenuPellidor, GameUIPellidor, BoardPellidor, ShowcasePellidor)]
    [InlineData(GameType.Tavrin, MainMenuTavrin, GameUITavrin, BoardTavrin, ShowcaseTavrin)]
    public void The_menu_and_the_level_replace_each_other_and_the_showcase_lies_on_top_of_the_level(
        GameType edition, string menu, string ui, string board, string showcase)
    {
        Start(edition, accepted: true);
        string[] persistent = [.. Loaded.Take(3)];

        Loader.LoadMainMenu(shouldHideBannerAd: false);
        _host.RunFrame();
        Assert.Equal([.. persistent, menu], Loaded);

        Loader.LoadGameplay();
        Loader.LoadGameplay();
        _host.RunFrame();
        // Asked again once the level has arrived, LoadGameplay does nothing, just like the
        // repeated request within one frame.
        Loader.LoadGameplay();
        _host.RunFrame();
        Assert.Equal([.. persistent, Game, ui, board], Loaded);
        Assert.Equal(board, _host.World.Scenes.Active.Path);

        Loader.LoadToyShowcase();
        Loader.LoadToyShowcase();
        _host.RunFrame();
        Assert.Equal([.. persistent, Game, ui, board, showcase], Loaded);

        Loader.UnloadToyShowcase();
        _host.RunFrame();
        // By now there is no showcase left, and unloading it again must leave the level as it is.
        Loader.UnloadToyShowcase();
        _host.RunFrame();
        Assert.Equal([.. persistent, Game, ui, board], Loaded);

        Loader.LoadToyShowcase();
        _host.RunFrame();
        // Going to the menu from a level with an open showcase has to take away all four scenes,
        // not only the level's own three.
        Loader.LoadMainMenu(shouldHideBannerAd: true);
        _host.RunFrame();
        Assert.Equal([.. persistent, menu], Loaded);
        // One entry for each real load: the showcase and the menu appear twice because they were
        // loaded, removed and loaded again, while the repeated requests leave no trace.
        Assert.Equal(
            [
                .. persistent.Skip(1), LoadingOf(edition), menu, Game, ui, board, showcase, showcase, menu,
            ],
            _arrivals.Skip(1));
    }

    [Fact]
    public void Every_load_and_arrival_is_reported_and_the_menu_is_counted()
    {
        Start(GameType.Pellidor, accepted: true);
        // Drops what the start reported, so that the list below begins with the menu.
        _sinks.Received.Clear();

        Loader.LoadMainMenu(shouldHideBannerAd: false);
        _host.RunFrame();
        Loader.LoadGameplay();
        Loader.LoadToyShowcase();
        _host.RunFrame();

        // A scene_load line is written at the request and a scene_loaded line on arrival. All four
        // requests for level and showcase therefore stand before the first arrival, and the
        // arrivals keep the order of the requests.
        Assert.Equal(
            [
                "hosted scene_load_mainMenuPellidor count=1",
                "hosted show_main_menu count=1",
                "hosted scene_loaded_mainMenuPellidor count=1",
                "hosted scene_load_game count=1",
                "hosted scene_load_pellidorGameUI count=1",
                "hosted scene_load_gamePellidor count=1",
                "hosted scene_load_toyShowcase count=1",
                "hosted scene_loaded_game count=1",
                "hosted scene_loaded_pellidorGameUI count=1",
                "hosted scene_loaded_gamePellidor count=1",
                "hosted scene_loaded_toyShowcasePellidor count=1",
            ],
            Hosted);
    }

    [Fact]
    public void Zembric_goes_to_a_fresh_level_wherever_the_others_go_to_their_menu_and_has_no_showcase()
    {
        Start(GameType.Zembric, accepted: true);
        string[] level = [Master, ThirdParties, PopupsTavrin, Game, GameUIZembric, BoardZembric];
        Assert.Equal(level, Loaded);
        var first = _host.World.Scenes.Loaded.Single(scene => scene.Path == BoardZembric);
        _sinks.Received.Clear();
        _arrivals.Clear();

        Loader.LoadMainMenu(shouldHideBannerAd: true);
        // The second request is counted as another show_main_menu but loads nothing more, so the
        // scene lines below appear once and the menu line twice.
        Loader.LoadMainMenu(shouldHideBannerAd: true);
        Loader.LoadToyShowcase();
        Loader.UnloadToyShowcase();
        _host.RunFrame();
        // The fresh level has already arrived, so this adds neither an arrival nor an analytics
        // line.
        Loader.LoadGameplay();
        _host.RunFrame();

        Assert.Equal(level, Loaded);
        // The paths are the same as before, so only the identity of the scene object shows that
        // the board was really replaced.
        Assert.NotSame(first, _host.World.Scenes.Loaded.Single(scene => scene.Path == BoardZembric));
        Assert.Equal([Game, GameUIZembric, BoardZembric], _arrivals);
        Assert.False(Loader.HasToyShowcase());
        Assert.Equal(
            [
                "hosted scene_load_game count=1",
                "hosted scene_load_gameUI count=1",
                "hosted scene_load_gameHatch count=1",
                "hosted show_main_menu count=1",
                "hosted show_main_menu count=1",
                "hosted scene_loaded_game count=1",
                "hosted scene_loaded_gameUI count=1",
                "hosted scene_loaded_gameHatch count=1",
            ],
            Hosted);
    }

    [Fact]
    public void The_game_registers_every_scene_in_build_order_with_the_first_scene_first()
    {
        var data = new GameData(GameType.Pellidor);

        Assert.Equal(BuildOrder, GameAssembly.Scenes(data).Select(scene => scene.Path));
    }

    private static IEnumerable<string> Persistent => Loader.persistentScenes.Select(scene => scene.ScenePath);

    private IEnumerable<string> Hosted => _sinks.Received.Where(line => line.StartsWith("hosted ", StringComparison.Ordinal));

    /// <summary>
    /// Meant for Pellidor and Tavrin only: any other edition gets Tavrin's loading scene, although
    /// Zembric loads none.
    /// </summary>
    private static string LoadingOf(GameType edition) => edition == GameType.Pellidor ? LoadingPellidor : LoadingTavrin;

    /// <summary>Starts the loader in the first scene, and lets the scenes that it asks for arrive.</summary>
    private void Start(GameType edition, bool accepted)
    {
        var data = new GameData(edition);
        // Set before the first scene loads, because the loader then chooses between the policy and
        // the persistent scenes.
        data.Policies.IsAccepted = accepted;

        var scenes = _host.World.Scenes;
        scenes.Register(BuildOrder.Select(path => new SceneDefinition(path, scene =>
        {
            // Only the first scene gets content: the event keys, an inactive audio object and the
            // loader, which is handed that object to switch it on later.
            if (path != Master)
                return;

            scene.Create("EventKeyController").Add(new EventKeyController
            {
                userData = data.UserData,
                levelProgress = data.LevelProgress,
                pellidorTokens = AttributionTokens.Pellidor,
            });
            _audio = scene.Create("Audio");
            _audio.IsActive = false;
            MasterScene.AddSceneLoader(scene, data, _audio);
        })));
        // Attached before the load, so that Master is the first arrival; the tests rely on this
        // when they skip entries.
        scenes.SceneLoaded += scene => _arrivals.Add(scene.Path);
        scenes.Load(Master);
        _host.RunFrames(2);
    }
}

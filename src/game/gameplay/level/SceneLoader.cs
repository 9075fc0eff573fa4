using Orvane.Ads;
using Orvane.Analytics;
using Orvane.Enums;
using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>
/// Loads and unloads the scenes of the running edition, in their order, and keeps the persistent ones for the whole
/// run. Every load but the showcase's first clears away what is not persistent, so the menu and a level never lie
/// side by side. Zembric has no menu: wherever the others go to theirs, it goes to a fresh level.
/// </summary>
public sealed class SceneLoader : Singleton<SceneLoader>
{
    private const string ShowcaseLoadEvent = "scene_load_toyShowcase";
    private const string ShowMainMenuEvent = "show_main_menu";
    private const int TargetFrameRate = 60;

    /// <summary>Raised for every scene that has arrived: persistent, menu, level and showcase alike.</summary>
    public event Action? SceneLoaded;

    public required UserData userData { get; init; }

    /// <summary>Switched on once the persistent scenes have been asked for.</summary>
    public required SceneObject audioController { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required Policies policies { get; init; }

    public required SceneReference master { get; init; }

    public required SceneReference thirdParties { get; init; }

    public required SceneReference policy { get; init; }

    /// <summary>Only grows: the edition's own are added to whatever it was assembled with.</summary>
    public List<SceneReference> persistentScenes { get; init; } = [];

    public required SceneReference popups { get; init; }

    public required SceneReference popups_Tavrin_v2 { get; init; }

    public required SceneReference mainMenuPellidor { get; init; }

    public required SceneReference mainMenuTavrin { get; init; }

    public required SceneReference game { get; init; }

    public required SceneReference gameUI { get; init; }

    public required SceneReference tavrinGameUI { get; init; }

    public required SceneReference pellidorGameUI { get; init; }

    public required SceneReference gameHatch { get; init; }

    public required SceneReference gameTavrin { get; init; }

    public required SceneReference gamePellidor { get; init; }

    public required SceneReference toyShowcasePellidor { get; init; }

    public required SceneReference toyShowcaseTavrin { get; init; }

    public required SceneReference loadingScenePellidor { get; init; }

    public required SceneReference loadingSceneTavrin { get; init; }

    public GameType GetGameType() => userData.GameType;

    /// <summary>Brings in the scenes that stay for the whole run, then the edition's loading scene.</summary>
    public void LoadPersistentScenes()
    {
        AddPersistent(master);
        AddPersistent(thirdParties);
        switch (userData.GameType)
        {
            case GameType.Zembric:
                break;
            case GameType.Tavrin:
                AddPersistent(popups_Tavrin_v2);
                break;
            case GameType.Pellidor:
                AddPersistent(popups);
                break;
            default:
                throw UnknownGameType();
        }

        foreach (var scene in persistentScenes.Where(scene => !IsLoaded(scene)).ToList())
            LoadSceneAdditive(scene);

        // A second agreement, before the first has brought anything in, must not start the loading twice.
        if (userData.GameType == GameType.Tavrin)
            LoadUnlessLoaded(loadingSceneTavrin);
        else if (userData.GameType == GameType.Pellidor)
            LoadUnlessLoaded(loadingScenePellidor);
        else
            LoadMainMenu(shouldHideBannerAd: false);

        audioController.IsActive = true;
    }

    /// <summary>
    /// The menu replaces whatever is not persistent: a level, its showcase, the loading scene. In Zembric a fresh
    /// level does, even in place of the level that is there.
    /// </summary>
    public void LoadMainMenu(bool shouldHideBannerAd)
    {
        var menu = userData.GameType switch
        {
            GameType.Zembric => null,
            GameType.Tavrin => mainMenuTavrin,
            GameType.Pellidor => mainMenuPellidor,
            _ => throw UnknownGameType(),
        };
        if (menu is null)
            LoadFreshGameplay();
        else if (!IsLoaded(menu))
            LoadSceneAdditive(menu);

        if (shouldHideBannerAd && AdmostAds.TryGetInstance(out var ads))
            ads.HideBanner();
        if (EventKeyController.TryGetInstance(out var events))
            events.SendCountedEvent(ShowMainMenuEvent);
    }

    /// <summary>The level's scenes, in their order. The first of them clears the menu away.</summary>
    public void LoadGameplay()
    {
        LoadUnlessLoaded(game);
        var (ui, board) = userData.GameType switch
        {
            GameType.Zembric => (gameUI, gameHatch),
            GameType.Tavrin => (tavrinGameUI, gameTavrin),
            GameType.Pellidor => (pellidorGameUI, gamePellidor),
            _ => (null, null),
        };
        if (ui is null || board is null)
            return;

        LoadUnlessLoaded(ui);
        LoadUnlessLoaded(board);
    }

    /// <summary>Whether the edition has a showcase, which the level end then waits for.</summary>
    public bool HasToyShowcase() => ShowcaseOf(userData.GameType) is not null;

    /// <summary>Lays the showcase over the level, which stays as it is.</summary>
    public void LoadToyShowcase()
    {
        if (ShowcaseOf(userData.GameType) is not { } showcase || IsLoaded(showcase))
            return;

        EventSender.LogFirebaseEvent(ShowcaseLoadEvent, 1, EventSender.Count);
        World.Scenes.Load(showcase);
    }

    public void UnloadToyShowcase()
    {
        if (ShowcaseOf(userData.GameType) is { } showcase && IsLoaded(showcase))
            World.Scenes.Unload(BuildIndexOf(showcase));
    }

    /// <summary>Level 1 goes straight into the level, any other to the menu.</summary>
    public void OnLoadStartFirstScene()
    {
        switch (userData.GameType)
        {
            case GameType.Zembric:
                LoadMainMenu(shouldHideBannerAd: false);
                break;
            case GameType.Tavrin:
            case GameType.Pellidor:
                if (levelProgress.CurrentLevel == 1)
                    LoadGameplay();
                else
                    LoadMainMenu(shouldHideBannerAd: false);
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;

        World.Logger.Enabled = false;
        World.Device.TargetFrameRate = TargetFrameRate;
        World.Device.KeepsScreenAwake = true;
        World.Input.MultiTouchEnabled = false;
        Outside.Services.Haptics.Initialise();

        World.Scenes.SceneLoaded += MakeActive;
        World.Scenes.SceneLoaded += OnSceneLoaded;
        CheckReferences();

        if (World.Scenes.Loaded.Count > 1)
        {
            int first = BuildIndexOf(master);
            foreach (var scene in World.Scenes.Loaded.Where(scene => scene.BuildIndex != first).ToList())
                World.Scenes.Unload(scene.BuildIndex);
        }
    }

    protected override void OnStart()
    {
        if (policies.IsAccepted)
            LoadPersistentScenes();
        else
            LoadSceneAdditive(policy);
    }

    protected override void OnDestroy()
    {
        World.Scenes.SceneLoaded -= MakeActive;
        World.Scenes.SceneLoaded -= OnSceneLoaded;
        base.OnDestroy();
    }

    private static void MakeActive(Scene scene) => scene.World.Scenes.Active = scene;

    private static ArgumentOutOfRangeException UnknownGameType() =>
        new("gameType", "The game type is none of the editions.");

    private static string FileName(string path) => System.IO.Path.GetFileNameWithoutExtension(path);

    private void OnSceneLoaded(Scene scene)
    {
        SceneLoaded?.Invoke();
        EventSender.LogFirebaseEvent($"scene_loaded_{scene.Name}", 1, EventSender.Count);
    }

    private void CheckReferences()
    {
        if (userData is null)
            Log.Error("userData reference is missing on the scene loader!");

        (SceneReference? Reference, string Name)[] references =
        [
            (master, nameof(master)), (mainMenuPellidor, nameof(mainMenuPellidor)),
            (mainMenuTavrin, nameof(mainMenuTavrin)), (game, nameof(game)), (gameUI, nameof(gameUI)),
            (tavrinGameUI, nameof(tavrinGameUI)), (pellidorGameUI, nameof(pellidorGameUI)),
            (toyShowcasePellidor, nameof(toyShowcasePellidor)), (toyShowcaseTavrin, nameof(toyShowcaseTavrin)),
            (gameHatch, nameof(gameHatch)), (gameTavrin, nameof(gameTavrin)), (gamePellidor, nameof(gamePellidor)),
            (loadingScenePellidor, nameof(loadingScenePellidor)), (loadingSceneTavrin, nameof(loadingSceneTavrin)),
            (popups, nameof(popups)), (popups_Tavrin_v2, nameof(popups_Tavrin_v2)),
        ];
        foreach (var (reference, name) in references)
        {
            if (IsMissing(reference))
                Log.Error($"{name} scene reference is missing on the scene loader!");
        }

        foreach (var reference in persistentScenes)
        {
            if (IsMissing(reference))
                Log.Error("persistentScene scene reference is missing on the scene loader!");
        }
    }

    private static bool IsMissing(SceneReference? reference) => string.IsNullOrWhiteSpace(reference?.ScenePath);

    private void AddPersistent(SceneReference scene)
    {
        if (!persistentScenes.Exists(kept => kept.ScenePath == scene.ScenePath))
            persistentScenes.Add(scene);
    }

    private SceneReference? ShowcaseOf(GameType edition) => edition switch
    {
        GameType.Zembric => null,
        GameType.Tavrin => toyShowcaseTavrin,
        GameType.Pellidor => toyShowcasePellidor,
        _ => throw UnknownGameType(),
    };

    private bool IsLoaded(SceneReference scene) => World.Scenes.IsLoaded(scene.ScenePath);

    private int BuildIndexOf(SceneReference scene) => World.Scenes.BuildIndexOf(scene.ScenePath);

    /// <summary>
    /// The level's scenes again, from the start; the first of them clears away the level that is there. A level that is
    /// still on its way is left to come.
    /// </summary>
    private void LoadFreshGameplay()
    {
        bool isComing = IsLoaded(game) && !World.Scenes.Loaded.Any(scene => scene.Path == game.ScenePath);
        if (!isComing)
            LoadSceneAdditive(game);
        LoadGameplay();
    }

    private void LoadUnlessLoaded(SceneReference scene)
    {
        if (!IsLoaded(scene))
            LoadSceneAdditive(scene);
    }

    /// <summary>
    /// Unloads all that is not persistent, then asks for the scene. Scenes asked for in the same breath are not loaded
    /// yet, so they are not unloaded by the next request.
    /// </summary>
    private void LoadSceneAdditive(SceneReference scene)
    {
        var persistent = persistentScenes.Select(BuildIndexOf).ToHashSet();
        var leaving = World.Scenes.Loaded
            .Select(loaded => loaded.BuildIndex)
            .Where(index => index >= 1 && !persistent.Contains(index))
            .Distinct()
            .Order()
            .ToList();
        foreach (int index in leaving)
            World.Scenes.Unload(index);

        EventSender.LogFirebaseEvent($"scene_load_{FileName(scene.ScenePath)}", 1, EventSender.Count);
        World.Scenes.Load(scene.ScenePath);
    }
}

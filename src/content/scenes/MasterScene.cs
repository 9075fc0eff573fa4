using Orvane.Analytics;
using Orvane.Content.Sound;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.Helpers.UI;
using Orvane.Levels;
using static Orvane.Content.Scenes.ScenePaths;

namespace Orvane.Content.Scenes;

/// <summary>The first scene, which is never unloaded, and the loader that brings in every other.</summary>
public static class MasterScene
{
    public const string Path = "master";

    public static void Build(Scene scene, GameData data)
    {
        scene.Create("GlobalSettings").Add(new GlobalSettings());
        scene.Create("Orientation").Add(new OrientationController());
        scene.Create("InternetChecker").Add(new InternetChecker { noInternetPopup = PopupKeys.NoInternet });
        scene.Create("EventKeyController").Add(new EventKeyController
        {
            userData = data.UserData,
            levelProgress = data.LevelProgress,
            pellidorTokens = AttributionTokens.Pellidor,
        });

        var audio = scene.Create("Audio");
        audio.IsActive = false;
        BackgroundMusic.AddTo(audio, data);
        AddSceneLoader(scene, data, audio);
    }

    /// <param name="audio">Switched on once the persistent scenes have been asked for.</param>
    public static SceneLoader AddSceneLoader(Scene scene, GameData data, SceneObject audio) =>
        scene.Create("SceneLoader").Add(new SceneLoader
        {
            userData = data.UserData,
            audioController = audio,
            levelProgress = data.LevelProgress,
            policies = data.Policies,
            master = Reference(Master),
            thirdParties = Reference(ThirdParties),
            policy = Reference(Policy),
            popups = Reference(PopupsPellidor),
            popups_Tavrin_v2 = Reference(PopupsTavrin),
            mainMenuPellidor = Reference(MainMenuPellidor),
            mainMenuTavrin = Reference(MainMenuTavrin),
            game = Reference(Game),
            gameUI = Reference(GameUIZembric),
            tavrinGameUI = Reference(GameUITavrin),
            pellidorGameUI = Reference(GameUIPellidor),
            gameHatch = Reference(BoardZembric),
            gameTavrin = Reference(BoardTavrin),
            gamePellidor = Reference(BoardPellidor),
            toyShowcasePellidor = Reference(ShowcasePellidor),
            toyShowcaseTavrin = Reference(ShowcaseTavrin),
            loadingScenePellidor = Reference(LoadingPellidor),
            loadingSceneTavrin = Reference(LoadingTavrin),
            persistentScenes = BorrowedPopups(data.UserData.GameType),
        });

    /// <summary>
    /// Zembric has no popups of its own and keeps Tavrin's for the whole run, brought in where Tavrin brings them, after
    /// the two scenes that every edition keeps.
    /// </summary>
    private static List<SceneReference> BorrowedPopups(GameType edition) => edition == GameType.Zembric
        ? [Reference(Master), Reference(ThirdParties), Reference(PopupScene.PathOf(edition))]
        : [];
}

/*
 * Gathers the paths that the scene classes declare into one list of constants, so that a caller
 * can name a scene without knowing which class builds it. Each entry only repeats its class's own
 * constant, so a path is changed there and follows here.
 */
using Orvane.Levels;

namespace Orvane.Content.Scenes;

/// <summary>Where each scene of the build is found.</summary>
public static class ScenePaths
{
    public const string Master = MasterScene.Path;
    public const string ThirdParties = ThirdPartiesScene.Path;
    public const string Policy = PolicyScene.Path;
    public const string PopupsPellidor = PopupScene.PellidorPath;
    public const string PopupsTavrin = PopupScene.TavrinPath;
    public const string LoadingPellidor = LoadingScene.PellidorPath;
    public const string LoadingTavrin = LoadingScene.TavrinPath;
    public const string MainMenuPellidor = MainMenuScene.PellidorPath;
    public const string MainMenuTavrin = MainMenuScene.TavrinPath;
    public const string Game = GameScene.Path;
    public const string GameUIPellidor = GameUiScene.PellidorPath;
    public const string GameUITavrin = GameUiScene.TavrinPath;
    public const string BoardPellidor = BoardScene.PellidorPath;
    public const string BoardTavrin = BoardScene.TavrinPath;
    public const string ShowcasePellidor = ShowcaseScene.PellidorPath;
    public const string ShowcaseTavrin = ShowcaseScene.TavrinPath;
    public const string GameUIZembric = GameUiScene.ZembricPath;
    /// <summary>
    /// Zembric's board is built by HatchScene, not by BoardScene as the other two are.
    /// </summary>
    public const string BoardZembric = HatchScene.Path;

    /// <summary>
    /// Wraps any string, without checking that it is one of the paths above.
    /// </summary>
    public static SceneReference Reference(string path) => new(path);
}

using Orvane.Levels;

namespace Orvane.Content.Scenes;

/// <summary>Where each scene of the build is found.</summary>
public static class ScenePaths
{
    public const string Master = MasterScene.Path;
    public const string ThirdParties = "thirdParties";
    public const string Policy = "policy";
    public const string PopupsPellidor = PopupScene.PellidorPath;
    public const string PopupsTavrin = PopupScene.TavrinPath;
    public const string LoadingPellidor = "loadingScenePellidor";
    public const string LoadingTavrin = "loadingSceneTavrin";
    public const string MainMenuPellidor = "mainMenuPellidor";
    public const string MainMenuTavrin = "mainMenuTavrin";
    public const string Game = "game";
    public const string GameUIPellidor = "pellidorGameUI";
    public const string GameUITavrin = "tavrinGameUI";
    public const string BoardPellidor = "gamePellidor";
    public const string BoardTavrin = "gameTavrin";
    public const string ShowcasePellidor = "toyShowcasePellidor";
    public const string ShowcaseTavrin = "toyShowcaseTavrin";

    /// <summary>Zembric's own level scenes are not made yet; their references stay empty.</summary>
    public const string None = "";


    public static SceneReference Reference(string path) => new(path);
}

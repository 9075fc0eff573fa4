using Orvane.Content.Scenes;
using Orvane.Content.Widgets;
using Orvane.Data;
using Orvane.Enums;
using Orvane.Services;

namespace Orvane.Content;

/// <summary>Puts the game together. Every host starts it through here.</summary>
public static class GameAssembly
{
    /// <summary>The name of the folder, inside the data folder, in which hosts keep the saves.</summary>
    public const string SavesFolderName = "saves";

    /// <summary>
    /// Loads the saves and asks for the first scene, which arrives with the world's next frame and brings in the rest.
    /// </summary>
    /// <exception cref="FatalException">A save is there and cannot be read.</exception>
    public static GameData Start(
        World world,
        GameType edition,
        string savesFolder,
        string savePassword,
        ServiceSet services)
    {
        world.MakeCurrent();
        Outside.Services = services;
        SaveFolder.Current = new SaveFolder(savesFolder, savePassword, services.Files);

        var data = new GameData(edition);
        data.Enable();
        // The game's own catalogue, until the remote configuration sends one: a source that lacks it keeps this.
        if (!data.ShopData.isLoadedProductData)
            data.ShopData.ProductDataJson = ShopTables.Catalogue(edition);

        world.Scenes.Register(Scenes(data));
        world.Scenes.Load(MasterScene.Path);
        return data;
    }

    /// <summary>Every scene of the build, in build order: the first scene is never unloaded.</summary>
    public static IEnumerable<SceneDefinition> Scenes(GameData data) =>
    [
        new(ScenePaths.Master, scene => MasterScene.Build(scene, data)),
        new(ScenePaths.ThirdParties, scene => ThirdPartiesScene.Build(scene, data)),
        new(ScenePaths.Policy, scene => PolicyScene.Build(scene, data)),
        new(ScenePaths.PopupsPellidor, scene => PopupScene.Build(scene, data, Theme.Picnic)),
        new(ScenePaths.PopupsTavrin, scene => PopupScene.Build(scene, data, Theme.Workshop)),
        new(ScenePaths.LoadingPellidor, scene => Content.Scenes.LoadingScene.Build(scene, data)),
        new(ScenePaths.LoadingTavrin, scene => Content.Scenes.LoadingScene.Build(scene, data)),
        new(ScenePaths.MainMenuPellidor, scene => MainMenuScene.Build(scene, data)),
        new(ScenePaths.MainMenuTavrin, scene => MainMenuScene.Build(scene, data)),
        new(ScenePaths.Game, scene => GameScene.Build(scene, data)),
        new(ScenePaths.GameUIPellidor, scene => GameUiScene.Build(scene, data, Theme.Picnic, GameType.Pellidor)),
        new(ScenePaths.GameUITavrin, scene => GameUiScene.Build(scene, data, Theme.Workshop, GameType.Tavrin)),
        new(ScenePaths.BoardPellidor, scene => BoardScene.Build(scene, data, GameType.Pellidor)),
        new(ScenePaths.BoardTavrin, scene => BoardScene.Build(scene, data, GameType.Tavrin)),
        new(ScenePaths.ShowcasePellidor, scene => ShowcaseScene.Build(scene)),
        new(ScenePaths.ShowcaseTavrin, scene => ShowcaseScene.Build(scene)),
        new(ScenePaths.GameUIZembric, scene => GameUiScene.Build(scene, data, Theme.Workshop, GameType.Zembric)),
        new(ScenePaths.BoardZembric, scene => HatchScene.Build(scene, data)),
    ];
}

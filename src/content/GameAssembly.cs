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

    /// <summary>Loads the saves and asks for the first scenes, which arrive with the world's next frame.</summary>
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

        world.Scenes.Register(
            new SceneDefinition(MasterScene.Path, scene => MasterScene.Build(scene, data)),
            new SceneDefinition(PopupScene.PellidorPath, scene => PopupScene.Build(scene, data, Theme.Picnic)),
            new SceneDefinition(PopupScene.TavrinPath, scene => PopupScene.Build(scene, data, Theme.Workshop)),
            new SceneDefinition(TitleScene.Path, scene => TitleScene.Build(scene, edition)));

        world.Scenes.Load(MasterScene.Path);
        world.Scenes.Load(PopupScene.PathOf(edition));
        world.Scenes.Load(TitleScene.Path);
        return data;
    }
}

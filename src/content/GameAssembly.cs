using Orvane.Content.Scenes;
using Orvane.Data;
using Orvane.Enums;
using Orvane.Services;

namespace Orvane.Content;

/// <summary>Puts the game together. Every host starts it through here.</summary>
public static class GameAssembly
{
    /// <summary>The name of the folder, inside the data folder, in which hosts keep the saves.</summary>
    public const string SavesFolderName = "saves";

    /// <summary>Loads the saves and asks for the first scene, which arrives with the world's next frame.</summary>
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

        world.Scenes.Register(new SceneDefinition(MasterScene.Path, scene => MasterScene.Build(scene, data)));
        world.Scenes.Load(MasterScene.Path);
        return data;
    }
}

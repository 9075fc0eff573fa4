using Orvane.Content;
using Orvane.Data;
using Orvane.Enums;
using Orvane.Services;

namespace Orvane.Workbench.Scenes;

/// <summary>
/// The services and saves of a developer scene, in a data folder of its own that goes as the window closes, and the
/// game's data once it is asked for.
/// </summary>
internal sealed class Scratch : Behaviour
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvane-scene-").FullName;
    private StandIns? _standIns;

    public GameData Data => field ??= Started(new GameData(GameType.Tavrin));

    public static Scratch Open(Scene scene)
    {
        var scratch = scene.Create("Scratch").Add(new Scratch());
        scratch._standIns = new StandIns(scratch._folder, new ServiceSettings(), scene.World.Time.Clock);
        Outside.Services = scratch._standIns.Services;
        SaveFolder.Current = new SaveFolder(
            Path.Combine(scratch._folder, GameAssembly.SavesFolderName), "scratch", LocalFileSystem.Instance);
        return scratch;
    }

    protected override void OnApplicationQuit() => Close();

    protected override void OnDestroy() => Close();

    private static GameData Started(GameData data)
    {
        data.Enable();
        return data;
    }

    private void Close()
    {
        _standIns?.Dispose();
        _standIns = null;
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }
}

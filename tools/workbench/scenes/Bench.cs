using Orvane.Content;
using Orvane.Data;
using Orvane.Enums;
using Orvane.Services;

namespace Orvane.Workbench.Scenes;

/// <summary>
/// The services and saves of a developer scene, in a data folder of its own that goes as the window closes, and the
/// game's data once it is asked for.
/// </summary>
internal sealed class Bench : Behaviour
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvane-bench-").FullName;
    private StandIns? _standIns;

    public GameData Data => field ??= Started(new GameData(GameType.Tavrin));

    public string Folder => _folder;

    public static Bench Open(Scene scene)
    {
        var bench = scene.Create("Bench").Add(new Bench());
        bench._standIns = new StandIns(bench._folder, new ServiceSettings(), scene.World.Time.Clock);
        Outside.Services = bench._standIns.Services;
        SaveFolder.Current = new SaveFolder(
            Path.Combine(bench._folder, GameAssembly.SavesFolderName), "bench", LocalFileSystem.Instance);
        return bench;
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

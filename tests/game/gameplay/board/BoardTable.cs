using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Core;
using Orvane.Data;
using Orvane.Enums;
using Orvane.Services;
using Orvane.Toys;

namespace Orvane.Tests.Gameplay;

/// <summary>
/// A level's board and its managers on a headless host, with the data they read and nothing else of the game.
/// </summary>
public sealed class BoardTable : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly StandIns _standIns;

    /// <param name="withPlayArea">Whether the camera, the board, its walls and the play area are built.</param>
    public BoardTable(GameType edition = GameType.Pellidor, int level = 2, Screen? screen = null, bool withPlayArea = true)
    {
        Host = new HeadlessHost(screen: screen);
        Host.World.MakeCurrent();
        _standIns = new StandIns(_folder.Path, new ServiceSettings(), Host.Clock);
        Outside.Services = _standIns.Services;
        Directory.CreateDirectory(_folder["saves"]);
        SaveFolder.Current = new SaveFolder(_folder["saves"], "password", _standIns.Services.Files);

        Data = new GameData(edition);
        DataObject[] used =
        [
            Data.UserData, Data.RemoteGameData, Data.LevelChest, Data.LevelProgress, Data.ToyDataLogger,
            Data.ToyDataInSlotLogger, Data.LevelTimeLogger, Data.SaveDataLogger,
        ];
        Array.ForEach(used, static data => data.Enable());
        Data.LevelProgress.CurrentLevel = level;

        Scene = Host.Load(scene =>
        {
            if (withPlayArea)
                BoardScene.AddPlayArea(scene, Data, edition);
            Managers = BoardManagers.AddTo(scene, Data);
        });
    }

    public HeadlessHost Host { get; }

    public GameData Data { get; }

    public Scene Scene { get; }

    public BoardManagers Managers { get; private set; } = null!;

    public ToyPool Pool => Managers.Pool;

    public ToySpawner Spawner => Managers.Spawner;

    /// <summary>The live toys on the board, by kind.</summary>
    public Dictionary<string, List<SceneObject>> ToysByKind() =>
        Scene.Roots.Where(static root => root.Find<Toy>() is not null && root.IsAlive)
            .GroupBy(static toy => toy.Get<Toy>().ToyMetadata.ToyId)
            .ToDictionary(static kind => kind.Key, static kind => kind.ToList());

    /// <summary>Builds a fresh board and runs until it has called back.</summary>
    public void SpawnToys(int toyCount)
    {
        bool isDone = false;
        Spawner.SpawnToys(toyCount, () => isDone = true);
        Host.RunUntil(() => isDone);
    }

    public void Dispose()
    {
        Host.Dispose();
        _standIns.Dispose();
        _folder.Dispose();
    }
}

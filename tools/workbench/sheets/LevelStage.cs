using Orvane.Content;
using Orvane.Content.Widgets;
using Orvane.Data;
using Orvane.Engine.Hosting;
using Orvane.Enums;
using Orvane.Services;

namespace Orvane.Workbench.Sheets;

/// <summary>
/// A world of one edition on a screen of the given shape, with stand-in services, a data folder of its own that goes
/// with it, and the game's data at level 12.
/// </summary>
internal sealed class LevelStage : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvane-sheet-").FullName;
    private readonly StandIns _standIns;

    public LevelStage(GameType edition, (int Width, int Height) shape)
    {
        Host = new HeadlessHost(screen: Screen.ShapedLike(shape.Width, shape.Height));
        Host.World.MakeCurrent();
        _standIns = new StandIns(_folder, new ServiceSettings(), Host.Clock);
        Outside.Services = _standIns.Services;
        SaveFolder.Current = new SaveFolder(_folder, "sheet", LocalFileSystem.Instance);
        Data = new GameData(edition);
        Data.Enable();
        Data.LevelProgress.CurrentLevel = 12;
        Theme = edition == GameType.Pellidor ? Theme.Picnic : Theme.Workshop;
    }

    public HeadlessHost Host { get; }

    public GameData Data { get; }

    public Theme Theme { get; }

    public void Dispose()
    {
        _standIns.Dispose();
        Host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}

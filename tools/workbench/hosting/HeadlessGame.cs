using Orvane.Content;
using Orvane.Desktop.Startup;
using Orvane.Engine.Hosting;
using Orvane.Services;

namespace Orvane.Workbench.Hosting;

/// <summary>
/// An install of the real game, with its real stand-ins and settings, and no window. It can be started, ended and
/// started again; only the data folder and the clock carry over from one run to the next.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly HeadlessOptions _options;
    private readonly List<Uri> _openedLinks = [];
    private HeadlessHost? _host;
    private StandIns? _standIns;
    private GameData? _data;
    private int _runs;

    /// <summary>Sets up the install. Nothing runs until <see cref="Start"/>.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("orvane-").FullName;
    }

    public string DataFolder { get; }

    public string SavesFolder => Path.Combine(DataFolder, GameAssembly.SavesFolderName);

    public ManualClock Clock { get; } = new();

    /// <summary>The host of the current run.</summary>
    public HeadlessHost Host => _host ?? throw NotRunning();

    public World World => Host.World;

    public GameData Data => _data ?? throw NotRunning();

    /// <summary>What would have been shown in the browser, over all runs.</summary>
    public IReadOnlyList<Uri> OpenedLinks => _openedLinks;

    /// <summary>
    /// Begins a run and plays its first frame, in which the first scene starts. A save that failed to load is thrown
    /// after that frame, as every fault is, and the run can go on.
    /// </summary>
    /// <param name="link">The link that the run is opened with, as by <c>--link</c>.</param>
    public HeadlessGame Start(Uri? link = null)
    {
        if (_host is not null)
            throw new InvalidOperationException("The game is running already.");

        var settings = Settings.Read(AppContext.BaseDirectory, DataFolder);
        var device = new HeadlessDevice { ProductName = _options.Edition.ToString() };
        _host = new HeadlessHost(_options.Seed + _runs++, _options.Screen, Clock, device);
        _standIns = new StandIns(DataFolder, settings.Services, Clock, _openedLinks.Add, link);

        var services = _options.Replace(_standIns.Services);
        _data = GameAssembly.Start(World, _options.Edition, SavesFolder, settings.SavePassword, services);
        _host.RunFrame();
        return this;
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        World.MakeCurrent();
        World.Lifecycle.Quit();
        var faults = Host.TakeFaults();
        Kill();
        if (faults.Length > 0)
            throw new AggregateException(faults);
    }

    /// <summary>Ends the run with no word to the game. The analytics files are still written to their end.</summary>
    public void Kill()
    {
        _host?.Dispose();
        _standIns?.Dispose();
        (_host, _standIns, _data) = (null, null, null);
    }

    /// <summary>Quits, and starts again.</summary>
    public void Restart()
    {
        Quit();
        Start();
    }

    public void Dispose()
    {
        Kill();
        if (_options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    private static InvalidOperationException NotRunning() => new("The game is not running.");
}

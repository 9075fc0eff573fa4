using Orvane.Content;
using Orvane.Content.Sound;
using Orvane.Desktop.Startup;
using Orvane.Desktop.Window;
using Orvane.Services;

return Launcher.Run(args, options =>
{
    // The settings and the display come first, so that a start refused over either leaves nothing on disk.
    var settings = Settings.Read(AppContext.BaseDirectory, options.DataPath);
    using var host = new WindowHost(options.Edition.ToString(), options.Size);
    using var folder = DataFolder.Hold(options.DataPath);
    using var standIns = new StandIns(
        options.DataPath, settings.Services, host.World.Time.Clock, link: options.Link);

    host.World.Logger.Verbose = options.IsVerbose;
    string saves = Path.Combine(options.DataPath, GameAssembly.SavesFolderName);
    GameAssembly.Start(host.World, options.Edition, saves, settings.SavePassword, standIns.Services);
    _ = Sounds.WarmUp();
    host.Run();
});

using Orvane.Desktop.Startup;
using Orvane.Desktop.Window;

return Launcher.Run(args, options =>
{
    // Everything that can refuse to start comes before the first thing that writes.
    var settings = Settings.Read(AppContext.BaseDirectory, options.DataPath);
    using var host = new WindowHost(options.Edition.ToString(), options.Size);
    using var folder = DataFolder.Hold(options.DataPath);

    host.World.Logger.Verbose = options.IsVerbose;
    host.Run();
});

using Orvane.Content;
using Orvane.Content.Art;
using Orvane.Content.Sound;
using Orvane.Desktop.Notifications;
using Orvane.Desktop.Startup;
using Orvane.Desktop.Window;
using Orvane.Notifications;
using Orvane.Services;

// The first picture to be read wakes the vector library, which takes a good while: it does so beside the start.
var icon = Task.Run(static () => Pictures.Get("logos/icon").Rasterise(128, 128));
return Launcher.Run(args, options =>
{
    // The settings and the display come first, so that a start refused over either leaves nothing on disk. The
    // settings are read while the window opens.
    var reading = Task.Run(() => Settings.Read(AppContext.BaseDirectory, options.DataPath));
    using var host = OpenWindow(options, reading);
    var settings = reading.GetAwaiter().GetResult();
    using var folder = DataFolder.Hold(options.DataPath);
    var clock = host.World.Time.Clock;
    string icons = Path.Combine(options.DataPath, "icons");
    using (var picture = icon.GetAwaiter().GetResult())
        DesktopNotifier.WriteIcon(icons, NotificationControllerAndroid.SmallIcon, picture);
    var notifier = new DesktopNotifier(options.Edition.ToString(), WindowHost.Flash, icons);
    using var standIns = new StandIns(
        options.DataPath, settings.Services, clock, link: options.Link, notifier: notifier);
    // The game plans its reminders as it is minimised, when its own loop rests.
    using var reminders = clock.CreateTimer(
        _ => standIns.Notifications.ShowDue(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));

    host.World.Logger.Verbose = options.IsVerbose;
    string saves = Path.Combine(options.DataPath, GameAssembly.SavesFolderName);
    GameAssembly.Start(host.World, options.Edition, saves, settings.SavePassword, standIns.Services);
    _ = Sounds.WarmUp();
    host.Run();
});

// A fault in the settings is told before one of the display, as though they had been read first.
static WindowHost OpenWindow(LaunchOptions options, Task<Settings> settings)
{
    try
    {
        return new WindowHost(options.Edition.ToString(), options.Size);
    }
    catch
    {
        settings.GetAwaiter().GetResult();
        throw;
    }
}

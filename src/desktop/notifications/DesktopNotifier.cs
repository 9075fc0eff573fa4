using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Orvane.Services;

namespace Orvane.Desktop.Notifications;

/// <summary>
/// Hands a notification to the desktop's notifier, and flashes the game's window where there is none or it fails.
/// What the notifier has shown is closed again through the desktop's message bus, where the bus can be called.
/// </summary>
/// <param name="appName">The name the notifier shows the notification under.</param>
/// <param name="flash">Asks for the window to flash; called on any thread.</param>
/// <param name="iconFolder">Where a notification's icon lies, as a PNG file named after it; none is shown otherwise.</param>
/// <param name="searchPath">The folders to look for the notifier in, as the PATH variable lists them.</param>
public sealed class DesktopNotifier(string appName, Action flash, string iconFolder, string? searchPath) : IDesktopNotifier
{
    public const string NotifierName = "notify-send";
    public const string BusCallerName = "gdbus";

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

    private readonly Lock _lock = new();
    private readonly List<uint> _shown = [];

    public DesktopNotifier(string appName, Action flash, string iconFolder)
        : this(appName, flash, iconFolder, Environment.GetEnvironmentVariable("PATH"))
    {
    }

    public void Show(LocalNotification notification)
    {
        if (Find(NotifierName) is not { } notifier || Notify(notifier, notification) is not { } id)
        {
            flash();
            return;
        }

        if (id == 0)
            return;
        lock (_lock)
            _shown.Add(id);
    }

    public void Withdraw()
    {
        uint[] shown;
        lock (_lock)
        {
            shown = [.. _shown];
            _shown.Clear();
        }

        if (shown.Length == 0 || Find(BusCallerName) is not { } bus)
            return;

        foreach (uint id in shown)
        {
            _ = Run(
                bus,
                "call", "--session", "--dest", "org.freedesktop.Notifications",
                "--object-path", "/org/freedesktop/Notifications",
                "--method", "org.freedesktop.Notifications.CloseNotification", id.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Writes the picture of an icon where the notifier looks for it.</summary>
    public static void WriteIcon(string iconFolder, string name, SkiaSharp.SKImage picture)
    {
        Directory.CreateDirectory(iconFolder);
        using var png = picture.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(iconFolder, name + ".png"), png.ToArray());
    }

    /// <summary>Each text is one argument of its own, and the notifier reads none of them as an option.</summary>
    /// <returns>The id that the desktop gave the notification, or null when it was not shown.</returns>
    private uint? Notify(string notifier, LocalNotification notification)
    {
        var arguments = new List<string> { "--app-name", appName, "--print-id" };
        string icon = Path.Combine(iconFolder, notification.SmallIcon + ".png");
        if (File.Exists(icon))
            arguments.Add("--icon=" + icon);
        arguments.AddRange(["--", notification.Title, notification.Text]);

        string? printed = Run(notifier, [.. arguments]);
        if (printed is null)
            return null;

        // A notifier that prints no id has shown the notification all the same, as 0; it is then left on the desktop.
        return uint.TryParse(printed.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out uint id) ? id : 0;
    }

    /// <returns>What the program printed, or null when it could not be run, failed or took too long.</returns>
    private static string? Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);

        try
        {
            using var process = Process.Start(start);
            if (process is null)
                return null;

            var printed = process.StandardOutput.ReadToEndAsync();
            if (process.WaitForExit(LongestWait) && printed.Wait(LongestWait))
                return process.ExitCode == 0 ? printed.Result : null;

            process.Kill();
            return null;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            Console.Error.WriteLine($"{Path.GetFileName(program)} could not be run: {error.Message}");
            return null;
        }
    }

    private string? Find(string name) => (searchPath ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Combine(folder, name))
        .FirstOrDefault(File.Exists);
}

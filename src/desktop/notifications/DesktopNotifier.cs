using System.ComponentModel;
using System.Diagnostics;
using Orvane.Services;

namespace Orvane.Desktop.Notifications;

/// <summary>
/// Hands a notification to the desktop's notifier, and flashes the game's window where there is none or it fails.
/// </summary>
/// <param name="appName">The name the notifier shows the notification under.</param>
/// <param name="flash">Asks for the window to flash; called on any thread.</param>
/// <param name="searchPath">The folders to look for the notifier in, as the PATH variable lists them.</param>
public sealed class DesktopNotifier(string appName, Action flash, string? searchPath) : IDesktopNotifier
{
    public const string NotifierName = "notify-send";

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

    public DesktopNotifier(string appName, Action flash)
        : this(appName, flash, Environment.GetEnvironmentVariable("PATH"))
    {
    }

    public void Show(LocalNotification notification)
    {
        if (FindNotifier() is not { } notifier || !TryNotify(notifier, notification))
            flash();
    }

    /// <summary>Each text is one argument of its own, and the notifier reads none of them as an option.</summary>
    private bool TryNotify(string notifier, LocalNotification notification)
    {
        var start = new ProcessStartInfo(notifier) { UseShellExecute = false };
        foreach (string argument in (string[])["--app-name", appName, "--", notification.Title, notification.Text])
            start.ArgumentList.Add(argument);

        try
        {
            using var process = Process.Start(start);
            if (process is null)
                return false;
            if (process.WaitForExit(LongestWait))
                return process.ExitCode == 0;

            process.Kill();
            return false;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            Console.Error.WriteLine($"The desktop's notifier could not be run: {error.Message}");
            return false;
        }
    }

    private string? FindNotifier() => (searchPath ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Combine(folder, NotifierName))
        .FirstOrDefault(File.Exists);
}

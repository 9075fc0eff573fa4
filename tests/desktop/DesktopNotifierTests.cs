/*
 * Puts shell scripts in place of the system's notifier and bus caller, and checks what the desktop
 * notifier hands to them. A script's output file shows by its presence that the script ran, and by
 * its lines that each argument arrived whole. The cases are a notifier that prints an id, one that
 * fails and one that is missing; the last two must flash the window and leave nothing to withdraw.
 */
using Orvane.Desktop.Notifications;
using Orvane.Services;
using SkiaSharp;

namespace Orvane.Tests.Desktop;

/// <summary>A notifier and a bus caller on a PATH of the test's own, which write down the arguments they were given.</summary>
public sealed class DesktopNotifierTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("echo 42; exit 0", true)]
    [InlineData("exit 1", false)]
    [InlineData(null, false)]
    public void A_due_notification_goes_to_the_notifier_word_for_word_and_back_or_the_window_flashes(
        string? notifierEnds, bool isNotified)
    {
        // The scripts need a Unix shell and file modes; on other systems the test passes without
        // checking anything.
        if (!OperatingSystem.IsLinux())
            return;

        string bin = Directory.CreateDirectory(_folder["bin"]).FullName;
        if (notifierEnds is not null)
            Script(Path.Combine(bin, DesktopNotifier.NotifierName), _folder["notified"], notifierEnds);
        Script(Path.Combine(bin, DesktopNotifier.BusCallerName), _folder["withdrawn"], "exit 0");
        using (var surface = SKSurface.Create(new SKImageInfo(4, 4)))
        using (var icon = surface.Snapshot())
            DesktopNotifier.WriteIcon(_folder["icons"], "icon_0", icon);

        int flashes = 0;
        // The relative entry comes first and holds no program, so the search has to get past it to
        // reach the scripts.
        var notifier = new DesktopNotifier("Tavrin", () => flashes++, _folder["icons"], $"relative{Path.PathSeparator}{bin}");
        // The title starts like an option and both texts hold shell syntax. They must arrive
        // unchanged, which is why "--" comes before them in the expected arguments.
        var due = new LocalNotification(
            "id_notif", "-u critical $(touch pwned)", "Lives; rm -rf \"*\"", "icon_0", DateTimeOffset.UnixEpoch);

        notifier.Show(due);
        notifier.Withdraw();

        Assert.Equal(isNotified ? 0 : 1, flashes);
        if (notifierEnds is not null)
        {
            Assert.Equal(
                ["--app-name", "Tavrin", "--print-id", "--icon=" + Path.Combine(_folder["icons"], "icon_0.png"), "--", due.Title, due.Text],
                File.ReadAllLines(_folder["notified"]));
        }

        Assert.Equal(isNotified, File.Exists(_folder["withdrawn"]));
        // The id that the notifier printed has to come back as the last argument of the bus call.
        if (isNotified)
            Assert.Equal("42", File.ReadAllLines(_folder["withdrawn"])[^1]);
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Script(string path, string arguments, string ends)
    {
        File.WriteAllText(path, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\"; done > \"{arguments}\"\n{ends}\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}

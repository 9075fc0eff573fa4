using Orvane.Desktop.Notifications;
using Orvane.Services;

namespace Orvane.Tests.Desktop;

/// <summary>A notifier stand-in on a PATH of the test's own, which writes down the arguments it was given.</summary>
public sealed class DesktopNotifierTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("exit 0", true)]
    [InlineData("exit 1", false)]
    [InlineData(null, false)]
    public void A_due_notification_goes_to_the_notifier_word_for_word_or_the_window_flashes(
        string? notifierEnds, bool isNotified)
    {
        if (!OperatingSystem.IsLinux())
            return;

        string bin = Directory.CreateDirectory(_folder["bin"]).FullName;
        if (notifierEnds is not null)
        {
            string script = Path.Combine(bin, DesktopNotifier.NotifierName);
            File.WriteAllText(
                script,
                $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\"; done > \"{_folder["arguments"]}\"\n{notifierEnds}\n");
            File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        int flashes = 0;
        var notifier = new DesktopNotifier("Tavrin", () => flashes++, $"relative{Path.PathSeparator}{bin}");
        var due = new LocalNotification(
            "id_notif", "-u critical $(touch pwned)", "Lives; rm -rf \"*\"", "icon_0", DateTimeOffset.UnixEpoch);

        notifier.Show(due);

        Assert.Equal(isNotified ? 0 : 1, flashes);
        if (notifierEnds is not null)
        {
            Assert.Equal(
                ["--app-name", "Tavrin", "--", due.Title, due.Text],
                File.ReadAllLines(_folder["arguments"]));
        }
    }
}

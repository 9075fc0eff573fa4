using System.Diagnostics;
using Orvane.Tests.Screens;

namespace Orvane.Tests.Window;

/// <summary>
/// The real program, minimised with a life to come in about two minutes, on a desktop with no notifier: when the life
/// is back, the window flashes.
/// </summary>
public sealed class ReminderWindowTests : IDisposable
{
    /// <summary>
    /// Counted from before the start, so that a start of up to 25 s still minimises with more than the 100 s that a
    /// life's reminder needs.
    /// </summary>
    private const int SecondsToFullLives = 125;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(SecondsToFullLives + 60);

    private readonly VirtualDesktop _desktop = new();
    private readonly TemporaryFolder _data = new();

    public void Dispose()
    {
        _desktop.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_reminder_that_comes_due_while_minimised_flashes_the_window_where_there_is_no_notifier()
    {
        LoseALife();
        _desktop.Variables["PATH"] = Directory.CreateDirectory(_data["empty"]).FullName;

        // Around noon, where the reminder is not put off to the morning.
        int east = ((12 - TimeProvider.System.GetUtcNow().Hour + 36) % 24) - 12;
        _desktop.Variables["TZ"] = east == 0 ? "Etc/UTC" : $"Etc/GMT{(east > 0 ? "-" : "+")}{Math.Abs(east)}";
        var game = _desktop.StartGame("--size", "540x960", "--data-dir", _data.Path, "--verbose");
        var window = _desktop.WindowOf(game);
        // Frames rest while the window is minimised, so the reminders' planner must be there first.
        game.WaitUntil(() => game.Errors.Any(static line => line.EndsWith("Channel created", StringComparison.Ordinal)));
        window.Minimise();

        Assert.True(Within(Patience, () => IsUrgent(window)), "the window to flash");
        Assert.Equal(0, window.Close());
    }

    private static bool Within(TimeSpan time, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > time)
                return false;
            Thread.Sleep(200);
        }

        return true;
    }

    /// <summary>Past the policy and the adverts' question, with one life gone a little under half an hour ago.</summary>
    private void LoseALife()
    {
        using var menu = new MenuGame(dataFolder: _data.Path);
        menu.Game.Clock.SetDate(TimeProvider.System.GetUtcNow());
        menu.ToMenu();
        menu.Data.Life.Amount = menu.Data.Life.Maximum - 1;
        menu.Data.FreeLifeLog.LastLifeConsumedDateTime =
            TimeProvider.System.GetUtcNow().UtcDateTime.AddSeconds(SecondsToFullLives - 1800);
        menu.Game.Quit();
    }

    private bool IsUrgent(DesktopWindow window)
    {
        var start = new ProcessStartInfo("xprop", ["-id", window.Id, "WM_HINTS"]) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = _desktop.Variables["DISPLAY"];
        using var xprop = Process.Start(start)!;
        string hints = xprop.StandardOutput.ReadToEnd();
        xprop.WaitForExit();
        return hints.Contains("urgency hint bit is set", StringComparison.Ordinal);
    }
}

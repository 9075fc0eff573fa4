/*
 * Starts the workbench's kills verb as a child process and judges it by its exit code, its last
 * line of output and its error lines. The child's temporary files go to a folder of the test's
 * own, where one test looks for leftovers and the other finds the saves to damage. Whole saves
 * must end in exit code 0, and saves cut in half during the run in 1, with a command that replays
 * the loss.
 */
using System.Text.Json;
using Orvane.Tests.Window;

namespace Orvane.Tests.Workbench;

/// <summary>The game killed at random moments, without a window and in one, and what the verb makes of it.</summary>
public sealed class KillsTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();
    private readonly TemporaryFolder _temporary = new();

    /// <summary>
    /// This has to be set before a process is started, as a child gets its environment at its
    /// start. On Unix, .NET takes its temporary path from this variable.
    /// </summary>
    public KillsTests() => _desktop.Variables["TMPDIR"] = _temporary.Path;

    public void Dispose()
    {
        _desktop.Dispose();
        _temporary.Dispose();
    }

    [Fact]
    public void After_each_kill_the_next_run_starts_with_every_save_and_the_level_reached()
    {
        var kills = _desktop.StartWorkbench("kills", "--count", "2", "--seed", "3");

        Assert.Equal(0, kills.WaitForExit());
        Assert.Equal("""{"kills":2,"started":2,"refused":0,"wentBack":0}""", kills.Output[^1]);
        // One error line is expected for each kill. Its fifth word tells the runs apart: the first
        // is the bot's, the second the one in a window.
        Assert.Equal(["bot's", "window"], kills.Errors.Select(static line => line.Split(' ')[4]));
        Assert.Empty(Directory.GetFileSystemEntries(_temporary.Path));
    }

    [Fact]
    public void Saves_that_are_damaged_between_the_runs_are_refused_and_the_kill_that_replays_it_is_named()
    {
        var kills = _desktop.StartWorkbench("kills", "--count", "2", "--seed", "4");

        // Cuts every finished save in half while the game runs, as a disk that loses what it is given would.
        while (!kills.HasEnded)
        {
            foreach (string save in Directory.GetFiles(_temporary.Path, "*", SearchOption.AllDirectories)
                .Where(static path => Path.GetFileName(Path.GetDirectoryName(path)) == "saves"
                    && !Path.GetFileName(path).StartsWith("temp", StringComparison.Ordinal)
                    && Path.GetExtension(path) != ".new"))
            {
                CutInHalf(save);
            }

            Thread.Sleep(100);
        }

        Assert.Equal(1, kills.WaitForExit());
        string error = JsonDocument.Parse(kills.Output[^1]).RootElement.GetProperty("error").GetString()!;
        // How the cuts fall against the kills varies from run to run, so the counts are matched as
        // ranges, but at least one save must have been refused.
        Assert.Matches(@"^[12] of 2 kills lost something \(started [0-2], refused [1-9]\d*, went back [0-2]\)", error);
        Assert.Matches(@"saves were refused\. Replay: workbench kills --edition Pellidor --seed 4 --count [12]$",
            error);
    }

    /// <summary>
    /// A save is halved again on each pass that finds it, so 800 bytes become 400, then 200. The
    /// sharing flags let the game go on using, replacing or deleting the file meanwhile, and one
    /// that has gone since it was listed is passed over.
    /// </summary>
    private static void CutInHalf(string path)
    {
        try
        {
            using var file = new FileStream(
                path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            file.SetLength(file.Length / 2);
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
        }
    }
}

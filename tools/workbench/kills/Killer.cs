using Orvane.Enums;
using Orvane.Workbench.Hosting;

namespace Orvane.Workbench.Kills;

/// <summary>
/// Takes turns on one data folder: the bot plays without a window and is killed, then the game program starts in its
/// window, is pressed at random and is killed, and so on. After each kill it reads the saves as the game does, and
/// watches the next run start. The moments and presses follow the seed; the kill that failed replays as the last of
/// as many kills.
/// </summary>
internal sealed class Killer(GameType edition, int seed, TextWriter journal)
{
    /// <summary>The warning with which a save that failed its checks is deleted.</summary>
    private const string Refusal = "An error occured while decrypting the saved file";

    private static readonly TimeSpan BotPlay = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan WindowPlay = TimeSpan.FromSeconds(7);

    /// <summary>Only a run that fails waits this long, so it allows for a very busy machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly List<string> _failures = [];
    private readonly HashSet<int> _failedKills = [];
    private int _started;
    private int _refused;
    private int _wentBack;

    public Figures Run(int count)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("Every other kill is made in a window: run this on a display.");

        var root = Directory.CreateTempSubdirectory("orvane-kills-");
        string data = Path.Combine(root.FullName, "data");
        var schedule = new Random(seed);
        int reached = 1;
        List<int> unproven = [];
        var run = Begin(0, data);
        try
        {
            for (int kill = 1; kill <= count; kill++)
            {
                // A run that follows one killed before it had started must itself start before it is killed.
                var age = (run is WindowProcess ? WindowPlay : BotPlay) * schedule.NextDouble();
                if (unproven.Count > 1 || kill == 1)
                    Prove(run, unproven, kill);
                run.PlayUntil(age, new Random(schedule.Next()));
                string what = $"kill {kill}, of {run.Kind} {age.TotalSeconds:0.0} s after it began"
                    + (run.IsStarted ? "" : ", before it had started");
                if (run.HasExited)
                    Fail(kill, $"{what}: it had ended by itself");
                run.Kill();
                if (run.IsStarted)
                    Prove(run, unproven, kill);
                reached = Math.Max(reached, run.Reached);
                run.Dispose();

                var (level, refused, error) = Read(data, Path.Combine(root.FullName, "read"));
                if (error is not null)
                    Fail(kill, $"{what}: the saves could not be read: {error}");
                if (refused > 0)
                    Fail(kill, $"{what}: {refused} saves were refused");
                if (level < reached)
                    Fail(kill, $"{what}: level {reached} had been reached, and level {level} was found");
                (_refused, _wentBack) = (_refused + refused, _wentBack + (level < reached ? 1 : 0));
                journal.WriteLine($"{what}: level {level}");

                reached = Math.Max(reached, level);
                unproven.Add(kill);
                run = Begin(kill, data);
            }

            Prove(run, unproven, count);
        }
        finally
        {
            run.Dispose();
            root.Delete(recursive: true);
        }

        var figures = new Figures(count, _started, _refused, _wentBack);
        return _failures.Count == 0
            ? figures
            : throw new InvalidOperationException($"{_failedKills.Count} of {count} kills lost something (started "
                + $"{_started}, refused {_refused}, went back {_wentBack}). The first: {_failures[0]}");
    }

    /// <summary>
    /// Waits for a run to start, which proves that the kills before it left saves that start; it fails them if it
    /// does not.
    /// </summary>
    private void Prove(KilledRun run, List<int> unproven, int kill)
    {
        string? why = run.WaitForStart(Patience);
        if (why is not null)
        {
            foreach (int earlier in unproven.DefaultIfEmpty(kill))
                Fail(earlier, $"the run after kill {earlier}, {run.Kind}, did not start: {why}");
        }
        else
        {
            _started += unproven.Count;
        }

        unproven.Clear();
    }

    /// <summary>The bot's play after an even number of kills, the window after an odd one.</summary>
    private KilledRun Begin(int kills, string data) => kills % 2 == 0
        ? new BotProcess(edition, data, seed * 1000 + kills)
        : new WindowProcess(edition, data);

    /// <summary>Starts the game on a copy of the saves, so that reading them changes nothing.</summary>
    private (int Level, int Refused, string? Error) Read(string data, string copy)
    {
        foreach (string file in Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories))
        {
            string to = Path.Combine(copy, Path.GetRelativePath(data, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }

        try
        {
            using var game = new HeadlessGame(new HeadlessOptions { Edition = edition, DataFolder = copy });
            game.Clock.SetDate(TimeProvider.System.GetUtcNow());
            game.Start();
            int refused = game.Host.Log.Count(static entry =>
                entry.Message.StartsWith(Refusal, StringComparison.Ordinal));
            return (game.Data.LevelProgress.CurrentLevel, refused, null);
        }
        catch (Exception failure)
        {
            return (0, 0, failure.Message);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private void Fail(int kill, string why)
    {
        string line = $"{why}. Replay: workbench kills --edition {edition} --seed {seed} --count {kill}";
        _failures.Add(line);
        _failedKills.Add(kill);
        journal.WriteLine(line);
    }
}

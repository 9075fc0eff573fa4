/*
 * Builds the "bench" command, which either shows the bare window or runs the whole measurement. A
 * measurement makes a temporary folder, plays the game in a window on the data prepared there,
 * times board queries on two databases, and then times new processes of the game and of the bare
 * window. The last of these start this same command again with its hidden option. The results are
 * gathered into one BenchFigures, whose limits decide what was missed, and the folder is deleted
 * at the end.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json.Nodes;
using Orvane.Content;
using Orvane.Content.Sound;
using Orvane.Desktop.Startup;
using Orvane.Desktop.Window;
using Orvane.Enums;
using Orvane.Services;

namespace Orvane.Workbench.Bench;

/// <summary>
/// Measures the real game beside the bare libraries that it is made on, doing the same work in the same run, and
/// prints each figure against its limit.
/// </summary>
internal static class BenchVerb
{
    /// <summary>Kinds on the big board: three toys of each.</summary>
    private const int BigBoardKinds = 36;

    /// <summary>The level that the big board is set for: the first after the tutorial.</summary>
    private const int BigBoardLevel = 2;

    /// <summary>
    /// FirstFrame takes the median, which for three rounds is the second of the sorted times, so
    /// one slow start doesn't move the result.
    /// </summary>
    private const int FirstFrameRounds = 3;

    /// <summary>
    /// The action returns its result as an object: the figures of a measurement, or the bare
    /// window's small answer.
    /// </summary>
    public static Command Create()
    {
        var edition = new Option<GameType>("--edition") { DefaultValueFactory = _ => GameType.Pellidor };
        var levels = new Option<int>("--levels")
        {
            Description = "Levels to win in the window, the big board's first, before its memory is read.",
            DefaultValueFactory = _ => 30,
        };
        var size = WindowSize.CreateOption();
        // Hidden from the help because FirstFrame passes it, to have this program show the bare
        // window in a process of its own.
        var bareWindow = new Option<bool>("--bare-window") { Hidden = true };

        return Verb.Create(
            "bench",
            "Measure the game with a pile of 108 toys beside the bare physics and drawing, in a real window.",
            [edition, levels, size, bareWindow],
            parsed =>
            {
                // Used when no size is given; FirstFrame hands the size on as text, so the game
                // and the bare window open equally large.
                var windowSize = parsed.GetValue(size) ?? new WindowSize(540, 960);
                return parsed.GetValue(bareWindow)
                    ? BareWindow.Show(windowSize)
                    : Measure(parsed.GetValue(edition), parsed.GetValue(levels), windowSize);
            });
    }

    /// <summary>
    /// Runs the parts one after another, so that they don't compete for the machine, and reports
    /// progress on the error stream, apart from the result.
    /// </summary>
    private static BenchFigures Measure(GameType edition, int levels, WindowSize size)
    {
        // Read before any work, and again once all is measured, so that a reader can see how busy
        // the machine was around the figures.
        var loadBefore = Load();
        var folder = Directory.CreateTempSubdirectory("orvane-bench-");
        try
        {
            // The window comes first, so that nothing else that this process has done counts to its memory.
            var journal = Console.Error;
            // Prepare runs first, as an argument, so the settings and the configuration exist
            // before the game reads them.
            var window = InWindow(edition, size, Prepare(folder.FullName), levels, journal);

            journal.WriteLine("bench: board queries");
            var (few, many) = BoardScale.Measure(folder.FullName);

            journal.WriteLine("bench: first pictures");
            var (gameStart, bareStart) = FirstFrame.Measure(edition, size, folder.FullName, FirstFrameRounds);

            // Ratios are formed from the full values and rounded afterwards: a game start of 900
            // ms against a bare one of 300 ms gives 3, which is above the limit of 2 and so
            // appears among the missed figures.
            return new BenchFigures
            {
                StepRatio = Round(window.StepRatio),
                BusyFrameRatio = Round(window.BusyFrameRatio),
                RestFrameRatio = Round(window.RestFrameRatio),
                RestBytesPerFrame = window.RestBytesPerFrame,
                WorstUpdateMs = Round(window.WorstUpdateMs),
                FirstFrameRatio = Round(gameStart / bareStart),
                ResidentMb = Round(window.ResidentMb),
                BackendScaleRatio = Round(many / few),
                Measured = new
                {
                    window.Toys,
                    window.IsSettled,
                    window.FallFrames,
                    BusyFrameMs = Round(window.BusyFrameMs),
                    BareBusyFrameMs = Round(window.BareBusyFrameMs),
                    RestFrameMs = Round(window.RestFrameMs),
                    BareRestFrameMs = Round(window.BareRestFrameMs),
                    FirstPictureMs = Round(gameStart),
                    BareFirstPictureMs = Round(bareStart),
                    BoardMsAmongThousand = Round(few),
                    BoardMsAmongMillion = Round(many),
                    window.LevelsWon,
                    window.LevelsLost,
                    ManagedMb = Round(window.ManagedMb),
                    Cores = Environment.ProcessorCount,
                    LoadBefore = loadBefore,
                    LoadAfter = Load(),
                },
            };
        }
        finally
        {
            // Runs after a failure too, and takes along the prepared data, both board databases
            // and the data folders of the first runs.
            folder.Delete(recursive: true);
        }
    }

    private static WindowFigures InWindow(GameType edition, WindowSize size, string data, int levels, TextWriter journal)
    {
        var settings = Settings.Read(AppContext.BaseDirectory, data);
        var clock = new BenchClock();
        using var host = new WindowHost(edition.ToString(), size, clock);
        using var standIns = new StandIns(data, settings.Services, clock);
        var game = GameAssembly.Start(
            host.World, edition, Path.Combine(data, GameAssembly.SavesFolderName), settings.SavePassword, standIns.Services);
        _ = Sounds.WarmUp();
        // 36 kinds with three toys each make the 108 toys that the command's description names.
        var plan = new BenchPlan(BigBoardLevel, BigBoardKinds * 3, levels);
        return new WindowSession(host, clock, game, plan, journal).Run();
    }

    /// <summary>
    /// Makes a data folder whose settings keep the online file beside it, and whose remote configuration sets the
    /// big board on its level, as the operators would.
    /// </summary>
    private static string Prepare(string folder)
    {
        // Starts from the shipped configuration, so all but the big board's stage keeps its
        // shipped values.
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, LocalBackend.ShippedFile)))!;
        foreach (var stage in config["StarterDifficultyPattern"]!["difficultyPattern"]!.AsArray())
        {
            // The count is in kinds, not toys. If no entry has this stage number, nothing changes
            // and no error is raised.
            if ((int)stage!["stage"]! == BigBoardLevel)
                (stage["objectCount"], stage["time"]) = (BigBoardKinds, 900);
        }

        string remote = Path.Combine(folder, "remote-config.json");
        File.WriteAllText(remote, config.ToJsonString());

        string data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        // Both paths lead out of the data folder to its parent, which is the bench's temporary
        // folder, so the online file made for this run goes when that folder is deleted.
        var settings = new JsonObject
        {
            ["Services"] = new JsonObject
            {
                ["RemoteConfigAddress"] = remote,
                ["BackendPath"] = Path.Combine(folder, "online.sqlite"),
            },
        };
        File.WriteAllText(Path.Combine(data, "appsettings.json"), settings.ToJsonString());
        return data;
    }

    /// <summary>
    /// Limits are compared with the rounded value: 1.5004 becomes 1.5 and meets a limit of 1.5,
    /// while 1.5006 becomes 1.501 and misses it. NaN stays NaN, which BenchFigures counts as
    /// missed.
    /// </summary>
    private static double Round(double value) => Math.Round(value, 3);

    /// <summary>The system's load over the last one, five and fifteen minutes.</summary>
    private static double[] Load() => File.Exists("/proc/loadavg")
        ? [.. File.ReadAllText("/proc/loadavg").Split(' ').Take(3).Select(static part => double.Parse(part, CultureInfo.InvariantCulture))]
        : [];
}

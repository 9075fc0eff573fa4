using System.Diagnostics;
using Orvane.Desktop.Window;
using Orvane.Enums;

namespace Orvane.Workbench.Bench;

/// <summary>
/// Times new processes from their start to their first picture: the game from a first run, and a bare window that
/// draws one Skia frame. They take turns, so that both meet the same load.
/// </summary>
internal static class FirstFrame
{
    private const string GameLine = "The first picture is on screen.";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <returns>The median of each, in milliseconds.</returns>
    public static (double Game, double Bare) Measure(GameType edition, WindowSize size, string folder, int rounds)
    {
        var (game, bare) = (new List<double>(), new List<double>());
        string sizeText = $"{size.Width}x{size.Height}";
        for (int round = 0; round < rounds; round++)
        {
            string data = Path.Combine(folder, $"first-run-{round}");
            game.Add(Time(
                "orvane", ["--edition", edition.ToString(), "--data-dir", data, "--size", sizeText, "--verbose"], GameLine));
            bare.Add(Time("workbench", ["bench", "--bare-window", "--size", sizeText], BareWindow.ShownLine));
        }

        return (Median(game), Median(bare));
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>Starts one of the programs beside this one, and ends it once it has written the line.</summary>
    private static double Time(string program, string[] arguments, string line)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        var shown = new TaskCompletionSource<TimeSpan>(TaskCreationOptions.RunContinuationsAsynchronously);
        long started = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        DataReceivedEventHandler watch = (_, written) =>
        {
            if (written.Data?.Contains(line, StringComparison.Ordinal) == true)
                shown.TrySetResult(Stopwatch.GetElapsedTime(started));
        };
        process.OutputDataReceived += watch;
        process.ErrorDataReceived += watch;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.Exited += (_, _) => shown.TrySetException(new InvalidOperationException($"{program} ended first."));
        process.EnableRaisingEvents = true;

        try
        {
            return shown.Task.Wait(Patience)
                ? shown.Task.Result.TotalMilliseconds
                : throw new TimeoutException($"{program} showed nothing in {Patience.TotalSeconds} s.");
        }
        finally
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
        }
    }
}

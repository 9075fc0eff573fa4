using System.Diagnostics;
using Orvane.Enums;
using SkiaSharp;

namespace Orvane.Workbench.Kills;

/// <summary>
/// The game program itself, in a window on the current display, with its log on. It has started once the window shows
/// a picture; then it is pressed at random points, as by a player who does not look.
/// </summary>
internal sealed class WindowProcess(GameType edition, string dataFolder) : KilledRun(
    Path.Combine(AppContext.BaseDirectory, "orvane"),
    ["--edition", edition.ToString().ToLowerInvariant(), "--size", $"{Width}x{Height}", "--data-dir", dataFolder,
        "--verbose"])
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>How far apart, on a grid over the window, its pixels are compared.</summary>
    private const int Grid = 24;

    private string? _window;

    public override string Kind => "the window";

    public override int Reached => 0;

    /// <summary>A press takes the time of a screenshot or so.</summary>
    protected override TimeSpan Pause => TimeSpan.FromSeconds(0.3);

    protected override void Act(Random whims) => Tool(
        "xdotool", "mousemove", "--window", _window!, $"{whims.Next(Width)}", $"{whims.Next(Height)}", "click", "1");

    /// <summary>A window that is not yet drawn is of one colour, as the display filled it.</summary>
    protected override bool HasStarted()
    {
        _window ??= Tool("xdotool", "search", "--onlyvisible", "--pid", $"{Id}")?.LastOrDefault();
        if (_window is null)
            return false;

        string file = Path.Combine(Path.GetTempPath(), $"orvane-window-{Id}.png");
        try
        {
            if (Tool("import", "-silent", "-window", _window, $"png24:{file}") is null)
                return false;

            using var picture = SKBitmap.Decode(file);
            if (picture is null)
                return false;

            var colours = new HashSet<SKColor>();
            for (int y = Grid / 2; y < picture.Height; y += Grid)
            {
                for (int x = Grid / 2; x < picture.Width; x += Grid)
                    colours.Add(picture.GetPixel(x, y));
            }

            return colours.Count > 1;
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <returns>The lines that the tool printed, or null if it failed.</returns>
    private static string[]? Tool(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Split('\n', StringSplitOptions.RemoveEmptyEntries) : null;
    }
}

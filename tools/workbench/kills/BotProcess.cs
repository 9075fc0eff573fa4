using System.Globalization;
using Orvane.Enums;

namespace Orvane.Workbench.Kills;

/// <summary>A <see cref="BotRun"/>, in a copy of this program, which tells how far it got line by line.</summary>
internal sealed class BotProcess(GameType edition, string dataFolder, int seed) : KilledRun(
    Environment.ProcessPath!,
    ["kills", "--edition", edition.ToString(), "--seed", $"{seed}", "--play-in", dataFolder])
{
    public override string Kind => "the bot's play";

    /// <summary>A level is saved before the bot sees that it was won.</summary>
    public override int Reached => Math.Max(StartLevel, Output
        .Where(static line => line.StartsWith(BotRun.WonLine, StringComparison.Ordinal))
        .Select(static line => Number(line[BotRun.WonLine.Length..]) + 1)
        .DefaultIfEmpty()
        .Max());

    /// <summary>The level at which it started, or 0 before it has.</summary>
    public int StartLevel =>
        Output.FirstOrDefault(static line => line.StartsWith(BotRun.StartedLine, StringComparison.Ordinal)) is { } line
            ? Number(line[BotRun.StartedLine.Length..])
            : 0;

    protected override bool HasStarted() => StartLevel > 0;

    /// <summary>A line cut short by the kill may end before its number does.</summary>
    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : 0;
}

using Orvane.Enums;
using Orvane.Workbench.Hosting;
using Orvane.Workbench.Play;

namespace Orvane.Workbench.Kills;

/// <summary>
/// A run of the game without a window, in which the bot plays level after level on saves that the windowed runs
/// share, until it is killed. Its lines tell the verb what it found at the start and how far it got.
/// </summary>
internal static class BotRun
{
    public const string StartedLine = "started at level ";
    public const string WonLine = "won level ";

    public static Tally Play(GameType edition, string dataFolder, int seed, TextWriter journal)
    {
        var options = new HeadlessOptions { Edition = edition, DataFolder = dataFolder, Seed = seed };
        using var game = new HeadlessGame(options);

        // On the real date, so that what it saves fits the windowed runs.
        game.Clock.SetDate(TimeProvider.System.GetUtcNow());
        game.Start();
        journal.WriteLine(StartedLine + game.Data.LevelProgress.CurrentLevel);
        return new Player(game, journal).Play(int.MaxValue);
    }
}

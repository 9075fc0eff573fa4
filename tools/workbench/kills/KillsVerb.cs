/*
 * Defines the kills command, which plays two parts: called by a person it runs Killer, and with
 * --play-in it is the bot's run that Killer starts through BotProcess, to be killed.
 */
using System.CommandLine;
using Orvane.Enums;

namespace Orvane.Workbench.Kills;

/// <summary>Kills the game at random moments of play, and checks after each kill that nothing was lost.</summary>
internal static class KillsVerb
{
    public static Command Create()
    {
        var edition = new Option<GameType>("--edition") { DefaultValueFactory = _ => GameType.Pellidor };
        var count = new Option<int>("--count") { Description = "Kills to make.", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // BotProcess passes this option, --edition and --seed by name, so a renamed option must be
        // changed there too.
        var playIn = new Option<DirectoryInfo?>("--play-in")
        {
            Description = "Plays on the saves in this folder until it is killed: one of the runs that the verb kills.",
            Hidden = true,
        };

        return Verb.Create(
            "kills",
            "Kill the game again and again at random moments of play, in the window and out of it; after each kill "
            + "the next run must start, refuse no save, and find the level that was reached.",
            [edition, count, seed, playIn],
            parsed =>
            {
                var (chosen, seeded) = (parsed.GetValue(edition), parsed.GetValue(seed));
                // The bot writes to standard output because BotProcess reads its start and its
                // wins from there. Killer's journal goes to standard error, apart from the figures
                // it returns. With a folder given, --count is not read.
                return parsed.GetValue(playIn) is { } folder
                    ? BotRun.Play(chosen, folder.FullName, seeded, Console.Out)
                    : new Killer(chosen, seeded, Console.Error).Run(parsed.GetValue(count));
            });
    }
}

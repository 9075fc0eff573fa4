/*
 * Builds the play command, whose handler starts a headless game from the parsed options and lets a
 * Player press its way through it. The journal goes to standard error, and the Tally that the
 * player returns is the handler's result.
 */
using System.CommandLine;
using Orvane.Enums;
using Orvane.Workbench.Hosting;

namespace Orvane.Workbench.Play;

/// <summary>Plays the game from a first run, as a person would, with nothing but the pointer.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        var edition = new Option<GameType>("--edition") { DefaultValueFactory = _ => GameType.Pellidor };
        // Zero or less ends the run before its first turn, since the player checks the count ahead
        // of each one.
        var levels = new Option<int>("--levels") { Description = "Levels to win.", DefaultValueFactory = _ => 5 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var persons = new Option<bool>("--persons-pace")
        {
            Description = "Pick a toy every 0.6 to 1.2 s, as a person finds one, and stop after so many levels played, "
                + "won or lost, in place of so many won.",
        };
        var dataDir = new Option<DirectoryInfo?>("--data-dir")
        {
            Description = "Where the saves lie. A temporary folder unless given, and then it goes at the end.",
        };

        return Verb.Create(
            "play",
            "Play from the first run on, by pointer events alone, until so many levels are won.",
            [edition, levels, seed, persons, dataDir],
            parsed =>
            {
                var options = new HeadlessOptions
                {
                    Edition = parsed.GetValue(edition),
                    Seed = parsed.GetValue(seed),
                    DataFolder = parsed.GetValue(dataDir)?.FullName,
                };
                using var game = new HeadlessGame(options);
                var player = new Player(game.Start(), Console.Error) { AtPersonsPace = parsed.GetValue(persons) };
                // The pace also decides what counts: with 5, three wins and two losses end
                // PlayTries, while Play goes on to a fifth win, or fails as stuck after 12 minutes
                // of game time without one.
                return player.AtPersonsPace
                    ? player.PlayTries(parsed.GetValue(levels))
                    : player.Play(parsed.GetValue(levels));
            });
    }
}

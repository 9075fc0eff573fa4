/*
 * Declares the monkey command and passes its parsed options to a single Monkey run, which returns
 * its figures or throws FiguresFailure after an error or a stuck spell.
 */
using System.CommandLine;
using Orvane.Enums;

namespace Orvane.Workbench.Monkey;

/// <summary>Plays with the bot and a restless player's mischief, and fails on whatever goes wrong on the way.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var edition = new Option<GameType>("--edition") { DefaultValueFactory = _ => GameType.Pellidor };
        // Counted in frames, 20 being 20 * 60 * FramesPerSecond, and checked only between turns,
        // so the last turn may overrun.
        var minutes = new Option<double>("--minutes")
        {
            Description = "Minutes of game time to play.",
            DefaultValueFactory = _ => 20,
        };
        // Seeds divisible by three play keen; 1 does not.
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };

        return Verb.Create(
            "monkey",
            "Play the game headless with random presses, drags, the back key, focus lost, minimising, clock jumps, "
            + "failing adverts and restarts mixed in; fail on an error, a run that cannot get back into play, a toy "
            + "off the board or out of its sets, a negative amount, or holdings that grow from board to board.",
            [edition, minutes, seed],
            parsed => new Monkey(parsed.GetValue(edition), parsed.GetValue(minutes), parsed.GetValue(seed), Console.Error)
                .Run());
    }
}

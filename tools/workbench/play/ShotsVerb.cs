/*
 * Builds the shots command, which starts a headless game and hands it, with an offscreen view, to
 * a Tour that walks the edition. The tour writes PNG files to the given folder, logs to standard
 * error and returns its counts of shots and errors.
 */
using System.CommandLine;
using Orvane.Desktop.Rendering;
using Orvane.Desktop.Window;
using Orvane.Enums;
using Orvane.Workbench.Hosting;

namespace Orvane.Workbench.Play;

/// <summary>Saves a picture of every screen and popup of an edition, from the real renderer, each under its name.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var edition = new Option<GameType>("--edition") { DefaultValueFactory = _ => GameType.Pellidor };
        var size = WindowSize.CreateOption();

        return Verb.Create(
            "shots",
            "Walk an edition from its first run through every screen and popup, and photograph each.",
            [folder, edition, size],
            parsed =>
            {
                // The same pair shapes the game's screen and sizes each capture, so change both
                // together.
                var (width, height) = parsed.GetValue(size) is { } given ? (given.Width, given.Height) : (540, 960);
                var options = new HeadlessOptions
                {
                    Edition = parsed.GetValue(edition),
                    Screen = Screen.ShapedLike(width, height),
                };
                using var game = new HeadlessGame(options);
                // Declared after the game, so it is disposed first, while the game still exists.
                using var view = new OffscreenView();
                var tour = new Tour(game.Start(), view, parsed.GetRequiredValue(folder), width, height, Console.Error);
                return tour.Walk();
            });
    }
}

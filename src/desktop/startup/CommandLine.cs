/*
 * Turns the program's arguments into a LaunchOptions, or into a FatalException with one line for
 * the player. Read parses first, and each custom parser goes through Parse, which records a bad
 * value as a parse error. Only when there are no errors does Read invoke the command, whose action
 * calls Collect to fill in the defaults.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Orvane.Desktop.Window;
using Orvane.Enums;

namespace Orvane.Desktop.Startup;

/// <summary>The program's options.</summary>
public sealed class CommandLine
{
    private readonly Option<GameType?> _edition = new("--edition")
    {
        Description = "The edition to play. Without it, pellidor.",
        HelpName = "pellidor|tavrin|zembric",
        CustomParser = result => Parse(result, "pellidor, tavrin or zembric", AsEdition),
    };

    private readonly Option<string?> _dataPath = new("--data-dir")
    {
        Description = "The folder for saves and settings. Without it, the edition's own among your user data.",
        HelpName = "DIR",
        CustomParser = result => Parse(result, "a folder", AsFolder),
    };

    private readonly Option<WindowSize?> _size = WindowSize.CreateOption();

    private readonly Option<Uri?> _link = new("--link")
    {
        Description = "A link to open the game with, such as a friend's invitation.",
        HelpName = "URL",
        CustomParser = result => Parse(result, "an absolute URL", AsLink),
    };

    private readonly Option<bool> _verbose = new("--verbose") { Description = "Keep the log on, on standard error." };

    /// <returns>Null if all that was asked for is the help or the version, which has then been printed.</returns>
    /// <exception cref="FatalException">An option is unknown or has a bad value.</exception>
    public LaunchOptions? Read(IReadOnlyList<string> arguments)
    {
        var command = new RootCommand("Pick toys off the pile; three alike merge.")
        {
            _edition, _dataPath, _size, _link, _verbose,
        };
        // Stays null unless the action below runs; --help and --version run actions of their own
        // instead.
        LaunchOptions? options = null;
        command.SetAction(parsed => options = Collect(parsed));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
            throw new FatalException($"{first.Message} See --help.");

        // With the default handler off, a FatalException that UsualPath throws inside Collect
        // reaches the caller of Read.
        parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        return options;
    }

    /// <summary>
    /// T is itself nullable, GameType? for the edition, so null can mean failure for an enum too.
    /// </summary>
    private static T? Parse<T>(ArgumentResult result, string expected, Func<string, T?> convert)
    {
        string text = result.Tokens[0].Value;
        var value = convert(text);
        // The error makes Read throw, so a mistyped edition never falls back to the default.
        if (value is null)
            result.AddError($"{result.Argument.Name} takes {expected}, not \"{text}\".");
        return value;
    }

    /// <summary>
    /// The names are checked first because Enum.Parse also takes numbers and comma-separated lists:
    /// "7" would pass as an edition.
    /// </summary>
    private static GameType? AsEdition(string text) =>
        Enum.GetNames<GameType>().Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<GameType>(text, ignoreCase: true)
            : null;

    // The parser would hand over the next option as the value of one that has none.
    private static string? AsFolder(string text) =>
        string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal)
            ? null
            : Path.GetFullPath(text);

    // A path such as /tmp/x also passes for an absolute URI.
    private static Uri? AsLink(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var link) && !link.IsFile ? link : null;

    private LaunchOptions Collect(ParseResult parsed)
    {
        var edition = parsed.GetValue(_edition) ?? GameType.Pellidor;
        // The usual path depends on the edition, and is looked up only without --data-dir, so an
        // account with no user data folder can still start by naming one.
        return new LaunchOptions(
            edition,
            parsed.GetValue(_dataPath) ?? DataFolder.UsualPath(edition),
            parsed.GetValue(_size),
            parsed.GetValue(_link),
            parsed.GetValue(_verbose));
    }
}

using System.CommandLine;
using System.Text.Json;

namespace Orvane.Workbench;

/// <summary>What all verbs have in common: one line of JSON last, and an exit code that tells of failure.</summary>
internal static class Verb
{
    /// <param name="run">Does the work and returns its figures. It fails by throwing.</param>
    public static Command Create(string name, string description, Symbol[] inputs, Func<ParseResult, object> run)
    {
        var command = new Command(name, description);
        foreach (var option in inputs.OfType<Option>())
            command.Add(option);
        foreach (var argument in inputs.OfType<Argument>())
            command.Add(argument);

        command.SetAction(parsed =>
        {
            try
            {
                Print(run(parsed));
                return 0;
            }
            catch (FiguresFailure failure)
            {
                Console.Error.WriteLine(failure.Message);
                Print(failure.Figures);
                return 1;
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine(failure);
                Print(new { Error = failure.Message });
                return 1;
            }
        });
        return command;
    }

    /// <summary>Runs the verb that the arguments name. A mistake in them ends like any other failure.</summary>
    public static int Run(ParseResult parsed)
    {
        int exitCode = parsed.Invoke();
        if (parsed.Errors is [var first, ..])
            Print(new { Error = first.Message });
        return exitCode;
    }

    private static void Print(object figures) =>
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
}

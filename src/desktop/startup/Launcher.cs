using Orvane.Desktop.Window;

namespace Orvane.Desktop.Startup;

/// <summary>Takes the program from its command line to its exit code, and speaks for it when it fails.</summary>
internal static class Launcher
{
    private const int Refused = 1;
    private const int Crashed = 2;

    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        LaunchOptions? options = null;
        try
        {
            options = new CommandLine().Read(arguments);
            if (options is null)
                return 0;

            // No box here: it cannot be shown from another thread while the game runs on this one.
            AppDomain.CurrentDomain.UnhandledException += (_, unhandled) =>
                Environment.Exit(Tell((Exception)unhandled.ExceptionObject, options).ExitCode);
            play(options);
            return 0;
        }
        catch (Exception failure)
        {
            var (line, exitCode) = Tell(failure, options);
            ErrorBox.Show(line, exitCode);
            return exitCode;
        }
    }

    private static (string Line, int ExitCode) Tell(Exception failure, LaunchOptions? options)
    {
        var (message, exitCode) = failure is FatalException || options is null
            ? (failure.Message, Refused)
            : (CrashReport.Write(options.DataPath, failure), Crashed);

        string line = message.ReplaceLineEndings(" ");
        Console.Error.WriteLine($"orvane: {line}");
        return (line, exitCode);
    }
}

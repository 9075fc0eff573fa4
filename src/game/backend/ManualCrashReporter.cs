namespace Orvane.Analytics;

/// <summary>For a developer's test panel: makes the crash reporter write a report, or the game log an error.</summary>
public sealed class ManualCrashReporter : Behaviour
{
    public const string CrashMessage = "This is a test crash, ignore.";

    public void ForceCrash() => CrashOnAndroid();

    /// <summary>
    /// The exception is left to no handler of the game's, on a thread of its own, so that the program's own handler of
    /// uncaught exceptions writes the crash report and ends the program.
    /// </summary>
    public void CrashOnAndroid()
    {
        var crash = new Thread(static () => throw new InvalidOperationException(CrashMessage)) { IsBackground = true };
        crash.Start();
    }

    /// <summary>Contained as every error of a behaviour is: it is logged and the frame goes on.</summary>
    public void Exception() => throw new InvalidOperationException(CrashMessage);
}

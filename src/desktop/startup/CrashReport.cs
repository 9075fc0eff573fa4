using System.Runtime.InteropServices;
using static System.FormattableString;

namespace Orvane.Desktop.Startup;

/// <summary>What a player can send us after an exception that nothing expected.</summary>
public static class CrashReport
{
    /// <summary>Writes the report into the data folder.</summary>
    /// <returns>The line to tell the player.</returns>
    public static string Write(string dataPath, Exception crash)
    {
        var now = DateTime.UtcNow;
        string path = Path.Combine(dataPath, Invariant($"crash-{now:yyyyMMdd-HHmmss}.txt"));
        try
        {
            Directory.CreateDirectory(dataPath);
            File.AppendAllLines(path,
            [
                Invariant($"{Product.Name} {Product.Version} crashed at {now:u}"),
                $"{RuntimeInformation.OSDescription}, {RuntimeInformation.RuntimeIdentifier}",
                RuntimeInformation.FrameworkDescription,
                "",
                crash.ToString(),
            ]);
            return $"The game has crashed. A report is in {path}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"The game has crashed, and no report could be written. ({crash.GetType().Name}: {crash.Message})";
        }
    }
}

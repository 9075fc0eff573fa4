using System.Text.Json;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Backend;

/// <summary>A remote configuration of a test's own, which the game reads at each start as it reads the shipped one.</summary>
internal static class RemoteConfigFiles
{
    /// <summary>From the next start on. The keys it lacks keep the game's values.</summary>
    public static void Use(HeadlessGame game, IReadOnlyDictionary<string, string> values)
    {
        Directory.CreateDirectory(game.DataFolder);
        string file = Path.Combine(game.DataFolder, "remote-config.json");
        File.WriteAllText(file, JsonSerializer.Serialize(values));
        File.WriteAllText(
            Path.Combine(game.DataFolder, "appsettings.json"),
            JsonSerializer.Serialize(new { Services = new { RemoteConfigAddress = file } }));
    }

    /// <summary>Whether this run's remote values have been handed out, or their fetch has failed.</summary>
    public static bool IsDistributed(HeadlessHost host) => host.Log.Any(static entry =>
        entry.Message.StartsWith("Remote data loaded", StringComparison.Ordinal)
        || entry.Message.StartsWith("Fetch failed", StringComparison.Ordinal));
}

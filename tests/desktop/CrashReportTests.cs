/*
 * Checks that a crash report lands in a file whose path is told, and that the crash message is
 * told instead when no file can be written.
 */
using Orvane.Desktop.Startup;

namespace Orvane.Tests.Desktop;

public sealed class CrashReportTests
{
    [Fact]
    public void The_player_is_told_where_the_report_is_or_else_what_happened()
    {
        using var home = new TemporaryFolder();
        var crash = Record.Exception(() => new Queue<int>().Dequeue())!;

        string line = CrashReport.Write(home["data"], crash);

        string report = Assert.Single(Directory.GetFiles(home["data"]));
        Assert.EndsWith(report, line);
        Assert.Contains(crash.ToString(), File.ReadAllText(report));
        // The report is a file, so no folder can be made beneath it and writing must fail.
        Assert.Contains(crash.Message, CrashReport.Write(Path.Combine(report, "no folder"), crash));
    }
}

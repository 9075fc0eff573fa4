/*
 * Copies out the messages a host logged at exactly one level, in log order.
 */
namespace Orvane.Tests;

public static class Logs
{
    public static List<string> Logged(this HeadlessHost host, LogLevel level) =>
        [.. host.Log.Where(entry => entry.Level == level).Select(entry => entry.Message)];
}

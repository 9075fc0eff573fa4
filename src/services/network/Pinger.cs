using System.Net;
using System.Net.NetworkInformation;

namespace Orvane.Services;

/// <summary>
/// Pings by ICMP. This machine is not asked: it is plainly up, and not every account may send an echo.
/// </summary>
public sealed class Pinger : IPinger
{
    public static bool IsThisMachine(string address) =>
        IPAddress.TryParse(address, out var parsed) && IPAddress.IsLoopback(parsed);

    /// <summary>Sends one real echo request, from a worker.</summary>
    public static Task<bool> Echo(string address, TimeSpan timeout) => Task.Run(async () =>
    {
        try
        {
            using var ping = new Ping();
            return (await ping.SendPingAsync(address, timeout)).Status == IPStatus.Success;
        }
        catch (Exception error) when (error is PingException or ArgumentException or PlatformNotSupportedException)
        {
            return false;
        }
    });

    public Task<bool> Ping(string address, TimeSpan timeout) =>
        IsThisMachine(address) ? Task.FromResult(true) : Echo(address, timeout);
}

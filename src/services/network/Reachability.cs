using System.Net.NetworkInformation;

namespace Orvane.Services;

/// <summary>
/// Follows the system's network interfaces from a worker, since listing them can take longer than a frame.
/// </summary>
public sealed class Reachability : IReachability, IDisposable
{
    private readonly Task? _subscribing;
    private volatile bool _isReachable = true;

    /// <param name="needsNetwork">False if the services are on this machine, which can always be reached.</param>
    public Reachability(bool needsNetwork) => _subscribing = needsNetwork ? Task.Run(Subscribe) : null;

    public bool IsReachable => _isReachable;

    public void Dispose()
    {
        if (_subscribing is null)
            return;

        _subscribing.Wait();
        NetworkChange.NetworkAvailabilityChanged -= OnAvailabilityChanged;
    }

    private void Subscribe()
    {
        try
        {
            NetworkChange.NetworkAvailabilityChanged += OnAvailabilityChanged;
            _isReachable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (Exception error) when (error is NetworkInformationException or PlatformNotSupportedException)
        {
            // A system that will not say leaves the answer to the pings.
        }
    }

    private void OnAvailabilityChanged(object? sender, NetworkAvailabilityEventArgs news) =>
        _isReachable = news.IsAvailable;
}

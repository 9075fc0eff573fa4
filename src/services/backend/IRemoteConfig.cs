namespace Orvane.Services;

/// <summary>
/// Named values that the operators set on the server. A fetch brings them to the device, and an activation makes
/// them the ones that <see cref="GetValue"/> reads.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>What the last fetch came to, and when.</summary>
    RemoteConfigInfo Info { get; }

    /// <summary>The values read for a key that the server does not define.</summary>
    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Ends when the fetch has; how it went is in <see cref="Info"/>.</summary>
    /// <param name="cacheExpiration">Fetched values younger than this are kept in place of a new fetch.</param>
    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Ends with whether the active values changed.</summary>
    Task<bool> Activate();

    RemoteValue GetValue(string key);
}

public enum LastFetchStatus
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}

public enum FetchFailureReason
{
    Invalid = 0,
    Throttled = 1,
    Error = 2,
}

/// <param name="FetchTime">When the last successful fetch ended, UTC; the start of time before one.</param>
/// <param name="ThrottledEndTime">When the server takes requests again, after a throttled fetch.</param>
public sealed record RemoteConfigInfo(
    LastFetchStatus LastFetchStatus,
    FetchFailureReason LastFetchFailureReason,
    DateTime FetchTime,
    DateTime ThrottledEndTime);

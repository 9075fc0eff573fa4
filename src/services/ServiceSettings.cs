namespace Orvane.Services;

/// <summary>Where the services are found. Every default is answered on this machine and needs no network.</summary>
public sealed record ServiceSettings
{
    /// <summary>The game counts as online when both this address and the second answer a ping.</summary>
    public string FirstPingAddress { get; init; } = "127.0.0.1";

    public string SecondPingAddress { get; init; } = "127.0.0.2";

    /// <summary>The web server whose Date header gives the network time.</summary>
    public string TimeAddress { get; init; } = LocalWeb.TimeAddress;
}

namespace Orvane.Services;

/// <summary>Where the services are found. Every default is answered on this machine and needs no network.</summary>
public sealed record ServiceSettings
{
    /// <summary>The game counts as online when both this address and the second answer a ping.</summary>
    public string FirstPingAddress { get; init; } = "127.0.0.1";

    public string SecondPingAddress { get; init; } = "127.0.0.2";

    /// <summary>The web server whose Date header gives the network time.</summary>
    public string TimeAddress { get; init; } = LocalWeb.TimeAddress;

    /// <summary>Answers with the public address of this machine, as plain text.</summary>
    public string AddressEchoAddress { get; init; } = LocalWeb.AddressEchoAddress;

    /// <summary>Asked at "/ADDRESS/json/" for the city and country of a public address.</summary>
    public string GeolocationAddress { get; init; } = LocalWeb.GeolocationAddress;

    /// <summary>
    /// Where the remote configuration is read: a JSON file, by a path from the program's folder or a full one, or an
    /// http:// or https:// address that answers with one.
    /// </summary>
    public string RemoteConfigAddress { get; init; } = LocalBackend.ShippedFile;

    /// <summary>
    /// The file that holds the online databases and sign-ins, by a path from the data folder or a full one. Copies
    /// of the game that name the same file play together.
    /// </summary>
    public string BackendPath { get; init; } = "online.sqlite";

    /// <summary>The attribution service's tracker links, which the invitations are made of.</summary>
    public string TrackerLinkAddress { get; init; } = "https://go.orvane.example";

    /// <summary>The attribution service's impression links, which count the invitations shared.</summary>
    public string ImpressionLinkAddress { get; init; } = LocalWeb.AttributionAddress;

    /// <summary>The store page where the game is reviewed, as an http:// or https:// address; empty where there is no store.</summary>
    public string StorePage { get; init; } = "";
}

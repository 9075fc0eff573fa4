using System.Globalization;
using System.Net;
using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>
/// Answers "local://" addresses itself, at once and with no socket, and hands all others on. The address echo and
/// the geolocation place this machine in the system's region.
/// </summary>
public sealed class LocalWeb(TimeProvider clock, IWebClient others, RegionInfo? region = null) : IWebClient
{
    public const string TimeAddress = Scheme + "time";

    /// <summary>Takes the attribution service's impressions, which need nothing back.</summary>
    public const string AttributionAddress = Scheme + "attribution";

    public const string AddressEchoAddress = Scheme + "ip";

    public const string GeolocationAddress = Scheme + "geo";

    private const string Scheme = "local://";

    /// <summary>Where the system names no region of its own.</summary>
    private const string FallbackRegion = "US";

    private readonly RegionInfo _region = region ?? SystemRegion();

    public Task<WebReply?> Get(string address) => IsLocal(address) ? Answer(address) : others.Get(address);

    public Task<WebReply?> GetHeaders(string address) =>
        IsLocal(address) ? Answer(address) : others.GetHeaders(address);

    private static bool IsLocal(string address) => address.StartsWith(Scheme, StringComparison.Ordinal);

    /// <summary>
    /// That of the system's own language setting, which a thread's culture does not change; the game's thread runs in
    /// the invariant one.
    /// </summary>
    private static RegionInfo SystemRegion()
    {
        try
        {
            var region = new RegionInfo(CultureInfo.InstalledUICulture.Name);
            return region.TwoLetterISORegionName.All(char.IsAsciiLetter) && region.TwoLetterISORegionName.Length == 2
                ? region
                : new RegionInfo(FallbackRegion);
        }
        catch (ArgumentException)
        {
            return new RegionInfo(FallbackRegion);
        }
    }

    private Task<WebReply?> Answer(string address)
    {
        var (status, text) = address switch
        {
            TimeAddress => (HttpStatusCode.OK, ""),
            AddressEchoAddress => (HttpStatusCode.OK, IPAddress.Loopback.ToString()),
            _ when address.StartsWith(AttributionAddress + "/", StringComparison.Ordinal) => (HttpStatusCode.OK, ""),
            _ when IsGeolocation(address) => (HttpStatusCode.OK, Location()),
            _ => (HttpStatusCode.NotFound, ""),
        };
        return Task.FromResult<WebReply?>(new WebReply(status, clock.GetUtcNow(), text));
    }

    /// <summary>The form "local://geo/ADDRESS/json/", for an address that reads as one.</summary>
    private static bool IsGeolocation(string address)
    {
        const string suffix = "/json/";
        string prefix = GeolocationAddress + "/";
        return address.StartsWith(prefix, StringComparison.Ordinal)
            && address.EndsWith(suffix, StringComparison.Ordinal)
            && address.Length > prefix.Length + suffix.Length
            && IPAddress.TryParse(address[prefix.Length..^suffix.Length], out _);
    }

    private string Location() => new JsonObject
    {
        ["city"] = "",
        ["country_name"] = _region.EnglishName,
        ["country_code"] = _region.TwoLetterISORegionName,
    }.ToJsonString();
}

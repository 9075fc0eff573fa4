using System.Net;

namespace Orvane.Services;

/// <summary>Answers "local://" addresses itself, at once and with no socket, and hands all others on.</summary>
public sealed class LocalWeb(TimeProvider clock, IWebClient others) : IWebClient
{
    public const string TimeAddress = Scheme + "time";

    /// <summary>Takes the attribution service's impressions, which need nothing back.</summary>
    public const string AttributionAddress = Scheme + "attribution";

    private const string Scheme = "local://";

    public Task<WebReply?> Get(string address) => IsLocal(address) ? Answer(address) : others.Get(address);

    public Task<WebReply?> GetHeaders(string address) =>
        IsLocal(address) ? Answer(address) : others.GetHeaders(address);

    private static bool IsLocal(string address) => address.StartsWith(Scheme, StringComparison.Ordinal);

    private Task<WebReply?> Answer(string address)
    {
        var status = address == TimeAddress || address.StartsWith(AttributionAddress + "/", StringComparison.Ordinal)
            ? HttpStatusCode.OK
            : HttpStatusCode.NotFound;
        return Task.FromResult<WebReply?>(new WebReply(status, clock.GetUtcNow(), ""));
    }
}

/*
 * Fetches addresses through one HttpClient, made on first use and shared by all requests. Get and
 * GetHeaders both run Send on the thread pool and differ in whether the body is read. A refused
 * address or failed request becomes null, while an HTTP error status still comes back as a
 * WebReply.
 */
namespace Orvane.Services;

/// <summary>Real HTTP and HTTPS, from a worker, with limits on how long and how large a reply may be.</summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    public const int MostBytes = 1 << 20;

    private readonly Lazy<HttpClient> _client = new(static () => new HttpClient
    {
        Timeout = TimeSpan.FromSeconds(15),
        MaxResponseContentBufferSize = MostBytes,
    });

    public Task<WebReply?> Get(string address) => Task.Run(() => Send(address, withText: true));

    public Task<WebReply?> GetHeaders(string address) => Task.Run(() => Send(address, withText: false));

    public void Dispose()
    {
        // Reading Value unchecked would create a client only to dispose of it.
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private async Task<WebReply?> Send(string address, bool withText)
    {
        if (!WebAddress.TryParse(address, out var uri))
            return null;

        try
        {
            // ResponseContentRead buffers the body inside GetAsync, so a body over 1,048,576 bytes
            // throws there and ends as null.
            var until = withText ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await _client.Value.GetAsync(uri, until);
            string text = withText ? await response.Content.ReadAsStringAsync() : "";
            return new WebReply(response.StatusCode, response.Headers.Date, text);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException
            or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }
}

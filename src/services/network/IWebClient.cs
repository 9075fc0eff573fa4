namespace Orvane.Services;

/// <summary>GET requests. A task ends with null when there was no reply, whatever the reason; it never fails.</summary>
public interface IWebClient
{
    Task<WebReply?> Get(string address);

    /// <summary>Ends as soon as the headers have come; the reply's text is empty.</summary>
    Task<WebReply?> GetHeaders(string address);
}

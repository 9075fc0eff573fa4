using System.Net;

namespace Orvane.Services;

/// <param name="Date">The Date header, if there was one that could be read.</param>
public sealed record WebReply(HttpStatusCode Status, DateTimeOffset? Date, string Text);

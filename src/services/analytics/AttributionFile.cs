/*
 * Journals each tracked token as an object with a single Token field.
 */
namespace Orvane.Services;

public sealed class AttributionFile(JsonLinesFile file) : IAttribution
{
    public void TrackEvent(string token) => file.Append(new { Token = token });
}

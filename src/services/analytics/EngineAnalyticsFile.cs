/*
 * Journals named events, and reports Dropped when the journal's Append returns false.
 */
namespace Orvane.Services;

public sealed class EngineAnalyticsFile(JsonLinesFile file) : IEngineAnalytics
{
    public AnalyticsResult CustomEvent(string name) =>
        file.Append(new { Event = name }) ? AnalyticsResult.Ok : AnalyticsResult.Dropped;
}

namespace Orvane.Services;

/// <summary>The engine's own count of named events.</summary>
public interface IEngineAnalytics
{
    AnalyticsResult CustomEvent(string name);
}

namespace Orvane.Services;

public enum AnalyticsResult
{
    Ok,

    /// <summary>Events came faster than they could be passed on, and this one was left out.</summary>
    Dropped,
}

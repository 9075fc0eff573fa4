/*
 * Journals events and user properties. The two LogEvent overloads keep a value as a number or as
 * text, and a property is told apart by its UserProperty field.
 */
namespace Orvane.Services;

public sealed class HostedAnalyticsFile(JsonLinesFile file) : IHostedAnalytics
{
    public void LogEvent(string name, string parameter, int value) =>
        file.Append(new { Event = name, Parameter = parameter, Value = value });

    public void LogEvent(string name, string parameter, string value) =>
        file.Append(new { Event = name, Parameter = parameter, Value = value });

    public void SetUserProperty(string name, string value) => file.Append(new { UserProperty = name, Value = value });
}

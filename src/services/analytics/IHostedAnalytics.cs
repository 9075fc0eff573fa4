/*
 * Declares events that carry one named parameter, a whole number or text, and user properties.
 */
namespace Orvane.Services;

/// <summary>The backend's event analytics.</summary>
public interface IHostedAnalytics
{
    void LogEvent(string name, string parameter, int value);

    void LogEvent(string name, string parameter, string value);

    void SetUserProperty(string name, string value);
}

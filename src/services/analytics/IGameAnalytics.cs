namespace Orvane.Services;

/// <summary>The analytics service that follows players through the levels.</summary>
public interface IGameAnalytics
{
    void DesignEvent(string name, int value);

    void ProgressionEvent(ProgressionStatus status, string progression);
}

namespace Orvane.Services;

public sealed class GameAnalyticsFile(JsonLinesFile file) : IGameAnalytics
{
    public void DesignEvent(string name, int value) => file.Append(new { Design = name, Value = value });

    public void ProgressionEvent(ProgressionStatus status, string progression) =>
        file.Append(new { Progression = progression, Status = status.ToString() });
}

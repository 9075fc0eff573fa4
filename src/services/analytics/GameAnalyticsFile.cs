namespace Orvane.Services;

public sealed class GameAnalyticsFile(JsonLinesFile file) : IGameAnalytics
{
    public void DesignEvent(string name, int value) => file.Append(new { Design = name, Value = value });

    public void ProgressionEvent(ProgressionStatus status, string progression) =>
        file.Append(new { Progression = progression, Status = status.ToString() });

    public void AdEvent(AdAction action, AdType type, string sdk, string placement, long milliseconds = 0) =>
        throw new NotImplementedException();

    public void StartTimer(string key) => throw new NotImplementedException();

    public void PauseTimer(string key) => throw new NotImplementedException();

    public void ResumeTimer(string key) => throw new NotImplementedException();

    public long StopTimer(string key) => throw new NotImplementedException();
}

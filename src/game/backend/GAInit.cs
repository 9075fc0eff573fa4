using Orvane.Services;

namespace Orvane.Analytics;

/// <summary>Starts the game-analytics service. Its remote configuration is only noted: no setting of the game follows it.</summary>
public sealed class GAInit : Behaviour
{
    private const string FailPopupKey = "fail_popup";
    private Action? _onUpdate;

    public required ABTestData abTestData { get; init; }

    private static IGameAnalytics GameAnalytics => Outside.Services.GameAnalytics;

    public void MyOnRemoteConfigsUpdateFunction()
    {
        Log.Info("Remote value fail_popup: " + GameAnalytics.GetRemoteConfigsValueAsString(FailPopupKey, "without_ads"));
        Log.Info("Remote configs: " + GameAnalytics.GetRemoteConfigsContentAsString());
    }

    /// <summary>The service tells of its configuration on a thread of its own.</summary>
    protected override void OnStart()
    {
        GameAnalytics.Initialize();
        var world = World;
        _onUpdate = () => world.MainThread.Post(() =>
        {
            if (IsAlive)
                MyOnRemoteConfigsUpdateFunction();
        });
        GameAnalytics.RemoteConfigsUpdated += _onUpdate;
    }

    protected override void OnDestroy() => GameAnalytics.RemoteConfigsUpdated -= _onUpdate;
}

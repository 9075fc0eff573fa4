using Orvane.UI;

namespace Orvane.Helpers;

/// <summary>Tells whether the game is online. It remembers nothing: every caller runs a test of its own.</summary>
public sealed class InternetChecker : Singleton<InternetChecker>
{
    private const float WaitSeconds = 1;
    private const float TimeOutSeconds = 1;

    private readonly string[] _pingAddresses =
        [Outside.Services.Settings.FirstPingAddress, Outside.Services.Settings.SecondPingAddress];

    public required Popup noInternetPopup { get; init; }

    /// <summary>A routine for the caller to run. It goes by real time, since it is used while play is paused.</summary>
    /// <param name="action">Is told whether every address answered in time.</param>
    /// <param name="isWait">Whether to wait a second first.</param>
    public IEnumerator<Wait> CheckPings(Action<bool>? action, bool isWait)
    {
        Log.Info("Internet Connectivity CheckPings");
        bool isReachable = Outside.Services.Reachability.IsReachable;
        if (isWait)
            yield return Wait.RealSeconds(WaitSeconds);

        if (!isReachable)
        {
            action?.Invoke(false);
            yield break;
        }

        int unanswered = _pingAddresses.Length;
        foreach (string address in _pingAddresses)
            Ping(address, answered: () => unanswered--);

        for (float left = TimeOutSeconds; unanswered > 0 && left > 0; left -= Time.RealDelta)
            yield return Wait.NextFrame;

        bool isOnline = unanswered == 0;
        action?.Invoke(isOnline);
        Log.Info($"Internet Connectivity: {isOnline}");
    }

    /// <summary>Over whatever is open, the shop among them, so that the player sees why nothing happened.</summary>
    public void ShowNoInternetPopup() => PopupManager.Instance.Show(noInternetPopup, null, null, PopupOrder.Alert);

    private void Ping(string address, Action answered) => World.MainThread.When(
        Outside.Services.Pinger.Ping(address, TimeSpan.FromSeconds(TimeOutSeconds)),
        ping =>
        {
            if (ping is { IsCompletedSuccessfully: true, Result: true })
                answered();
        });
}

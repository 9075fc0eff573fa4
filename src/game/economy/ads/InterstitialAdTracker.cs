using Orvane.RemoteConfig;

namespace Orvane.Ads;

/// <summary>
/// The two countdowns that space interstitials out, in ticks of a little over a second of game time: one for the
/// pause menu and the level's end, one for play itself.
/// </summary>
public sealed class InterstitialAdTracker : Behaviour
{
    public required RemoteGameData remoteGameData { get; init; }

    public bool IsAvailableForPauseButton { get; set; }

    public bool IsAvailableForInGame { get; set; }

    public int LeftTimeForButtons { get; private set; }

    public int LeftTimeForGameLoop { get; private set; }

    public bool IsInterstitialActiveInGameLoop { get; set; }

    public void ResetLeftTimeForButtons() => throw new NotImplementedException();

    public void ResetLeftTimeForGameLoop() => throw new NotImplementedException();

    public void DelayLeftTimeForGameLoop() => throw new NotImplementedException();

    public void DelayLeftTimeForButtons() => throw new NotImplementedException();
}

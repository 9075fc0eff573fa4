using Orvane.RemoteConfig;

namespace Orvane.Ads;

/// <summary>
/// The two countdowns that space interstitials out, in ticks of a little over a second of game time: one for the
/// pause menu and the level's end, which always runs, and one for play itself, which runs from a level's start.
/// A countdown set to N lets an interstitial through on its (N + 1)-th tick.
/// </summary>
public sealed class InterstitialAdTracker : Behaviour
{
    private float _internalSecond;

    public required RemoteGameData remoteGameData { get; init; }

    public bool IsAvailableForPauseButton { get; set; }

    public bool IsAvailableForInGame { get; set; }

    public int LeftTimeForButtons { get; private set; }

    public int LeftTimeForGameLoop { get; private set; }

    public bool IsInterstitialActiveInGameLoop { get; set; }

    public void ResetLeftTimeForButtons()
    {
        IsAvailableForPauseButton = false;
        LeftTimeForButtons = remoteGameData.PopupInterstitialTimeInterval;
    }

    public void ResetLeftTimeForGameLoop()
    {
        IsInterstitialActiveInGameLoop = true;
        LeftTimeForGameLoop = remoteGameData.InGameInterstitialTimeInterval;
        IsAvailableForInGame = false;
    }

    /// <summary>Keeps an interstitial of play at least the delay away from one just shown for a button.</summary>
    public void DelayLeftTimeForGameLoop()
    {
        if (LeftTimeForGameLoop >= remoteGameData.DelayBetweenInterstitial)
            return;

        IsInterstitialActiveInGameLoop = true;
        IsAvailableForInGame = false;
        LeftTimeForGameLoop += remoteGameData.DelayBetweenInterstitial;
    }

    public void DelayLeftTimeForButtons()
    {
        if (LeftTimeForButtons >= remoteGameData.DelayBetweenInterstitial)
            return;

        IsAvailableForPauseButton = false;
        LeftTimeForButtons += remoteGameData.DelayBetweenInterstitial;
    }

    protected override void OnStart() => ResetLeftTimeForButtons();

    /// <summary>What is left over past a second is dropped, so no tick is ever made up for.</summary>
    protected override void OnUpdate()
    {
        if (_internalSecond < 1)
        {
            _internalSecond += Time.Delta;
            return;
        }

        _internalSecond = 0;
        Tick();
    }

    private void Tick()
    {
        if (!IsAvailableForPauseButton)
        {
            if (LeftTimeForButtons <= 0)
                IsAvailableForPauseButton = true;
            else
                LeftTimeForButtons--;
        }

        if (IsInterstitialActiveInGameLoop && !IsAvailableForInGame)
        {
            if (LeftTimeForGameLoop <= 0)
                IsAvailableForInGame = true;
            else
                LeftTimeForGameLoop--;
        }
    }
}

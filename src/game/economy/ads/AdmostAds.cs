using Orvane.Analytics;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.IAP;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.RemoteConfig;
using Orvane.Services;

namespace Orvane.Ads;

/// <summary>
/// The game's one door to the advertising network: the banner, the interstitials with the rules that space them
/// out, and the rewarded adverts, whose outcome comes back through the caller's two callbacks.
/// </summary>
public sealed class AdmostAds : Singleton<AdmostAds>
{
    /// <summary>How long a player is held on the waiting panel while a rewarded advert loads, in real seconds.</summary>
    public const float WaitRewardedAdsLoadingDuration = 8.0f;

    /// <summary>Copied onto the screen while a rewarded advert is awaited.</summary>
    public required Template WaitPanel { get; init; }

    /// <summary>Where the copy of the waiting panel goes.</summary>
    public required SceneObject waitPanelParent { get; init; }

    public required RemoteGameData remoteGameData { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required NoAds noAds { get; init; }

    public required Settings settings { get; init; }

    public required UserData userData { get; init; }

    public required InterstitialAdTracker interstitialAdTracker { get; init; }

    /// <summary>Where the network draws its adverts, when it brings no screen of its own.</summary>
    public required IAdvertScreen advertScreen { get; init; }

    public InterstitialType latestInterstitialType { get; private set; }

    public RewardedVideoType latestRewardedVideoType { get; private set; }

    /// <summary>The ad unit on the screen, while one is.</summary>
    public string? currentRewardedVideoPlacement { get; private set; }

    public bool isHideBanner { get; private set; } = true;

    public bool isBannerReady { get; private set; }

    /// <summary>True while the waiting panel's time runs.</summary>
    public bool IsWaitingAds { get; private set; }

    public Action? OnRewardedAdComplete { get; private set; }

    public Action? OnRewardedAdFail { get; private set; }

    public void TriggerBanner() => throw new NotImplementedException();

    public void ShowBanner() => throw new NotImplementedException();

    public void HideBanner() => throw new NotImplementedException();

    public void LoadBanner() => throw new NotImplementedException();

    public void ShowInterstitial(InterstitialType interstitialType) => throw new NotImplementedException();

    public void LoadAllInterstitial() => throw new NotImplementedException();

    public void SetUserConsent() => throw new NotImplementedException();

    public void StartAdTrackerForInGame() => throw new NotImplementedException();

    public void StopAdTrackerForInGame() => throw new NotImplementedException();

    /// <summary>
    /// Asks for a rewarded advert. <paramref name="onRewardedAdComplete"/> runs at most once, when the reward is
    /// earned, and is the only place to grant it; <paramref name="onRewardedAdFail"/> runs at every end of the
    /// request, also after a completion, and should only undo the caller's waiting.
    /// </summary>
    public void ShowRewardedVideo(
        RewardedVideoType rewardedVideoType,
        bool openWaitPanel,
        Action? onRewardedAdComplete,
        Action? onRewardedAdFail) => throw new NotImplementedException();

    public void LoadAllRewardedVideo() => throw new NotImplementedException();

    public void LoadRewardedVideo(RewardedVideoType rewardedVideoType) => throw new NotImplementedException();

    public void LoadRewardedVideoByZoneID(string zoneID) => throw new NotImplementedException();

    public void GiveReward(string zoneID) => throw new NotImplementedException();
}

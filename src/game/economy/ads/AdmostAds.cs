using Orvane.Analytics;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.IAP;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.RemoteConfig;
using Orvane.Services;
using Orvane.UI;
using static System.FormattableString;

namespace Orvane.Ads;

/// <summary>
/// The game's one door to the advertising network: the banner, the interstitials with the rules that space them
/// out, and the rewarded adverts, whose outcome comes back through the caller's two callbacks. The network's
/// reports are taken in once a frame, on the game's thread.
/// </summary>
public sealed class AdmostAds : Singleton<AdmostAds>
{
    /// <summary>How long a player is held on the waiting panel while a rewarded advert loads, in real seconds.</summary>
    public const float WaitRewardedAdsLoadingDuration = 8.0f;

    private const string Sdk = "admost";
    private const string BannerPlacement = "in_game_banner";

    private readonly Dictionary<InterstitialType, IAdvert> _interstitialViewList = [];
    private readonly Dictionary<RewardedVideoType, IAdvert> _rewardedVideoList = [];
    private AdvertisingStart _config = null!;
    private bool _isSoundAlreadyOn = true;
    private RewardedPhase _rewardedPhase;

    /// <summary>Copied onto the screen while a rewarded advert is awaited.</summary>
    public required Template WaitPanel { get; init; }

    /// <summary>Where the copy of the waiting panel goes: a canvas over everything.</summary>
    public required SceneObject waitPanelParent { get; init; }

    public required RemoteGameData remoteGameData { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required NoAds noAds { get; init; }

    public required Settings settings { get; init; }

    public required UserData userData { get; init; }

    public required InterstitialAdTracker interstitialAdTracker { get; init; }

    /// <summary>The identifiers, from the component beside this one.</summary>
    public AdController adController { get; private set; } = null!;

    /// <summary>
    /// Lies over the whole screen, beneath the waiting panel and the advert, while a rewarded advert is on its way,
    /// so that nothing beneath it takes a click until the request has ended.
    /// </summary>
    public required Canvas pendingCover { get; init; }

    /// <summary>Where the network draws its adverts, when it brings no screen of its own.</summary>
    public required IAdvertScreen advertScreen { get; init; }

    /// <summary>The type of the last interstitial that passed the gates: the placement of its reports.</summary>
    public InterstitialType latestInterstitialType { get; private set; }

    public RewardedVideoType latestRewardedVideoType { get; private set; }

    /// <summary>The ad unit on the screen, while one is.</summary>
    public string? currentRewardedVideoPlacement { get; private set; }

    public bool isHideBanner { get; private set; } = true;

    public bool isBannerReady { get; private set; }

    /// <summary>True while the waiting panel's time runs.</summary>
    public bool IsWaitingAds { get; private set; }

    /// <summary>The latest request's; it is let go once it has run, so that no request is rewarded twice.</summary>
    public Action? OnRewardedAdComplete { get; private set; }

    public Action? OnRewardedAdFail { get; private set; }

    /// <summary>From a request for a rewarded advert until it has ended: refused, failed, or closed.</summary>
    public bool IsRewardedAdPending => _rewardedPhase != RewardedPhase.None;

    private static IAdvertising Network => Outside.Services.Advertising;

    private bool IsInEditor => userData.Platform == Platform.Editor;

    public void TriggerBanner()
    {
        isHideBanner = false;
        ShowBanner();
    }

    public void ShowBanner()
    {
        if (IsInEditor || noAds.IsPurchasedNoAds || !isBannerReady || isHideBanner)
            return;

        EventSender.LogFirebaseEvent("show_admost_banner", 1, EventSender.Count);
        isHideBanner = false;
        Outside.Services.GameAnalytics.AdEvent(AdAction.Show, AdType.Banner, Sdk, BannerPlacement);
        SendCounted("banner_view");
        Network.ShowBanner();
    }

    public void HideBanner()
    {
        isHideBanner = true;
        Network.HideBanner();
    }

    public void LoadBanner()
    {
        if (IsInEditor || noAds.IsPurchasedNoAds)
            return;

        isHideBanner = false;
        Network.LoadBanner();
    }

    public void ShowInterstitial(InterstitialType interstitialType)
    {
        if (IsInEditor || !remoteGameData.ShowInterstitial || noAds.IsPurchasedNoAds)
            return;
        if (levelProgress.CurrentLevel <= remoteGameData.FirstInterstitialLevel || !IsSwitchedOn(interstitialType))
            return;

        latestInterstitialType = interstitialType;
        Log.Info($"Interstitial asked for: {interstitialType}");
        if (!TryTakeCountdown(interstitialType))
            return;

        var interstitial = _interstitialViewList[InterstitialType.default_interstitial];
        string placement = latestInterstitialType.ToString();
        if (!interstitial.IsLoaded)
        {
            Log.Info("Interstitial is not loaded");
            Outside.Services.GameAnalytics.AdEvent(AdAction.FailedShow, AdType.Interstitial, Sdk, placement);
            interstitial.Load();
            return;
        }

        EventSender.LogFirebaseEvent("show_admost_interstitial", 1, EventSender.Count);
        interstitial.Show(interstitialType.ToString());
        Outside.Services.GameAnalytics.AdEvent(AdAction.Show, AdType.Interstitial, Sdk, placement);
        SendCounted("show_interstitial");
        EventSender.LogFirebaseEvent("show_interstitial", interstitialType.ToString(), "interstitial_type");
    }

    public void LoadAllInterstitial()
    {
        foreach (var interstitial in _interstitialViewList.Values.Where(static advert => !advert.IsLoaded))
            interstitial.Load();
    }

    /// <summary>Only a plain no counts as one; a player who has not answered yet is taken to agree.</summary>
    public void SetUserConsent()
    {
        _config = _config with { Consent = userData.PolicyAgree == 0 ? "0" : "1" };
        Network.Start(_config);
    }

    public void StartAdTrackerForInGame() => interstitialAdTracker.ResetLeftTimeForGameLoop();

    public void StopAdTrackerForInGame() => interstitialAdTracker.IsInterstitialActiveInGameLoop = false;

    public string GetBannerPlacementID() => adController.GetBannerZoneID(Platform.Android);

    /// <summary>For developers; nothing in the game calls it.</summary>
    public void SpendVirtualCurrency() => Network.SpendVirtualCurrency();

    /// <summary>For developers; nothing in the game calls it. Only the banner's identifier is given.</summary>
    public void StartTestSuite() => Network.StartTestSuite(_config.BannerIdAndroid, "", "");

    /// <summary>
    /// Asks for a rewarded advert. <paramref name="onRewardedAdComplete"/> runs at most once, when the reward is
    /// earned, and is the only place to grant it; <paramref name="onRewardedAdFail"/> runs at every end of the
    /// request, also after a completion and again as the advert closes, and should only undo the caller's waiting.
    /// </summary>
    public void ShowRewardedVideo(
        RewardedVideoType rewardedVideoType,
        bool openWaitPanel,
        Action? onRewardedAdComplete,
        Action? onRewardedAdFail)
    {
        latestRewardedVideoType = rewardedVideoType;
        EventSender.LogFirebaseEvent("show_admost_rewarded", 1, EventSender.Count);
        Log.Info($"Rewarded video asked for: {rewardedVideoType}, wait panel: {openWaitPanel}");
        (OnRewardedAdComplete, OnRewardedAdFail) = (onRewardedAdComplete, onRewardedAdFail);

        var rewarded = _rewardedVideoList[RewardedVideoType.default_rewarded];
        if (IsInEditor || !remoteGameData.ShowRewarded)
        {
            SetRewardedPhase(RewardedPhase.None);
            GiveReward(IdOf(rewarded));
            return;
        }

        SetRewardedPhase(RewardedPhase.Checking);
        StartRoutine(InternetChecker.Instance.CheckPings(
            isOnline => OnConnectivityChecked(isOnline, rewarded, openWaitPanel, onRewardedAdComplete, onRewardedAdFail),
            isWait: false));
    }

    public void LoadAllRewardedVideo()
    {
        foreach (var type in _rewardedVideoList.Keys)
            LoadRewardedVideo(type);
    }

    public void LoadRewardedVideo(RewardedVideoType rewardedVideoType)
    {
        Log.Info($"Load rewarded video: {rewardedVideoType}");
        var rewarded = _rewardedVideoList[rewardedVideoType];
        if (!rewarded.IsLoaded)
            rewarded.Load();
    }

    public void LoadRewardedVideoByZoneID(string zoneID)
    {
        foreach (var (type, rewarded) in _rewardedVideoList)
        {
            if (IdOf(rewarded) == zoneID)
                LoadRewardedVideo(type);
        }
    }

    public void GiveReward(string zoneID)
    {
        Log.Info($"Give reward for {zoneID}");
        string placement = latestRewardedVideoType.ToString();
        Outside.Services.GameAnalytics.AdEvent(AdAction.RewardReceived, AdType.RewardedVideo, Sdk, placement);
        var complete = OnRewardedAdComplete;
        OnRewardedAdComplete = null;
        complete?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        adController = SceneObject.Get<AdController>();
        if (Instance == this)
            Network.Attach(advertScreen);
    }

    protected override void OnStart()
    {
        pendingCover.Enabled = false;
        _config = new AdvertisingStart(
            adController.GetApplicationID(Platform.Android),
            adController.GetApplicationID(Platform.IOS),
            adController.GetBannerZoneID(Platform.Android),
            adController.GetBannerZoneID(Platform.IOS),
            Consent: "1");
        SetUserConsent();
        Network.Start(_config);

        Network.BannerReported += OnBannerReported;
        Network.ConsentStatusReported += OnConsentStatus;

        var keys = new Dictionary<RewardedVideoType, IAdvert?> { [RewardedVideoType.default_rewarded] = null };
        foreach (var (type, rewarded) in adController.SetRewardedVideoZoneID(keys))
        {
            rewarded.Reported += OnRewardedReported;
            _rewardedVideoList[type] = rewarded;
        }

        const InterstitialType only = InterstitialType.default_interstitial;
        var interstitial = Network.CreateInterstitial(
            adController.GetInterstitialZoneID(only, Platform.Android),
            adController.GetInterstitialZoneID(only, Platform.IOS));
        interstitial.Reported += OnInterstitialReported;
        _interstitialViewList[InterstitialType.default_interstitial] = interstitial;

        LoadBanner();
        LoadAllInterstitial();
        LoadAllRewardedVideo();
        foreach (var (type, unit) in _rewardedVideoList)
            Log.Info($"Rewarded {type}: {unit.AndroidId} / {unit.IosId}");
    }

    protected override void OnUpdate() => Network.Deliver();

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!Network.IsStarted)
            return;

        if (isPaused)
        {
            if (currentRewardedVideoPlacement is { } paused)
                Outside.Services.GameAnalytics.PauseTimer(paused);
            Network.Pause();
        }
        else
        {
            Network.Resume();
            if (currentRewardedVideoPlacement is { } resumed)
                Outside.Services.GameAnalytics.ResumeTimer(resumed);
        }
    }

    protected override void OnApplicationQuit() => Network.Destroy();

    protected override void OnDestroy()
    {
        Network.BannerReported -= OnBannerReported;
        Network.ConsentStatusReported -= OnConsentStatus;
        foreach (var advert in _rewardedVideoList.Values)
            advert.Reported -= OnRewardedReported;
        foreach (var advert in _interstitialViewList.Values)
            advert.Reported -= OnInterstitialReported;
        base.OnDestroy();
    }

    private static void SendCounted(string eventName)
    {
        if (EventKeyController.TryGetInstance(out var keys))
            keys.SendCountedEvent(eventName);
    }

    private bool IsSwitchedOn(InterstitialType type) => type switch
    {
        InterstitialType.in_game_interstitial => remoteGameData.ShowInGameInterstitial,
        InterstitialType.level_pass_interstitial => remoteGameData.ShowLevelPassInterstitial,
        >= InterstitialType.pause_popup_interstitial and <= InterstitialType.pause_popup_restart_button_interstitial
            => remoteGameData.ShowPausePopupInterstitial,
        _ => true,
    };

    /// <summary>Each kind waits for its own countdown, and showing one pushes the other one back.</summary>
    private bool TryTakeCountdown(InterstitialType interstitialType)
    {
        var tracker = interstitialAdTracker;
        switch (interstitialType)
        {
            case >= InterstitialType.pause_popup_interstitial and <= InterstitialType.pause_popup_restart_button_interstitial:
            case InterstitialType.level_pass_interstitial:
                if (!tracker.IsAvailableForPauseButton)
                {
                    Log.Info(Invariant($"Interstitial for buttons in {tracker.LeftTimeForButtons} s"));
                    return false;
                }

                tracker.ResetLeftTimeForButtons();
                tracker.DelayLeftTimeForGameLoop();
                return true;

            case InterstitialType.in_game_interstitial:
                if (!tracker.IsAvailableForInGame)
                {
                    Log.Info(Invariant($"Interstitial in play in {tracker.LeftTimeForGameLoop} s"));
                    return false;
                }

                tracker.ResetLeftTimeForGameLoop();
                tracker.DelayLeftTimeForButtons();
                return true;

            default:
                throw new ArgumentOutOfRangeException(
                    nameof(interstitialType), interstitialType, "This kind of interstitial has no countdown.");
        }
    }

    private void OnConnectivityChecked(
        bool isOnline, IAdvert rewarded, bool openWaitPanel, Action? onComplete, Action? onFail)
    {
        if (!isOnline)
        {
            SetRewardedPhase(RewardedPhase.None);
            InternetChecker.Instance.ShowNoInternetPopup();
            onFail?.Invoke();
            return;
        }

        if (rewarded.IsLoaded)
        {
            SetRewardedPhase(RewardedPhase.Showing);
            rewarded.Show(latestRewardedVideoType.ToString());
            return;
        }

        string placement = latestRewardedVideoType.ToString();
        Outside.Services.GameAnalytics.AdEvent(AdAction.FailedShow, AdType.RewardedVideo, Sdk, placement);
        LoadRewardedVideo(RewardedVideoType.default_rewarded);
        if (openWaitPanel)
        {
            SetRewardedPhase(RewardedPhase.Waiting);
            StartRoutine(WaitForRewarded(rewarded, onComplete, onFail));
        }
        else
        {
            SetRewardedPhase(RewardedPhase.None);
            onFail?.Invoke();
        }
    }

    /// <summary>Holds the player for a while on real time, since play may be paused, and then asks once more.</summary>
    private IEnumerator<Wait> WaitForRewarded(IAdvert rewarded, Action? onComplete, Action? onFail)
    {
        var panel = WaitPanel.Instantiate(waitPanelParent);
        IsWaitingAds = true;
        After(Wait.RealSeconds(WaitRewardedAdsLoadingDuration), () => IsWaitingAds = false);

        yield return Wait.Until(() => rewarded.IsLoaded || !IsWaitingAds);

        panel.Destroy();
        ShowRewardedVideo(RewardedVideoType.default_rewarded, false, onComplete, onFail);
    }

    private void OnRewardedReported(AdReport report)
    {
        Log.Info($"Rewarded video: {report}");
        var rewarded = _rewardedVideoList[RewardedVideoType.default_rewarded];
        switch (report)
        {
            case AdReport.FailedToLoad:
                OnRewardedAdFail?.Invoke();
                break;
            case AdReport.FailedToShow:
                EndShowing();
                OnRewardedAdFail?.Invoke();
                break;
            case AdReport.Shown:
                currentRewardedVideoPlacement = IdOf(rewarded);
                Outside.Services.GameAnalytics.StartTimer(currentRewardedVideoPlacement);
                MuteMusic();
                break;
            case AdReport.Completed:
                GiveReward(IdOf(rewarded));
                OnRewardedAdFail?.Invoke();
                break;
            case AdReport.Dismissed:
                EndShowing();
                LoadRewardedVideoByZoneID(IdOf(rewarded));
                OnRewardedAdFail?.Invoke();
                ReportTimeOnScreen();
                RestoreMusic();
                break;
        }
    }

    /// <summary>A load that fails meanwhile ends nothing: the wait, or the check before a show, still runs.</summary>
    private void EndShowing()
    {
        if (_rewardedPhase == RewardedPhase.Showing)
            SetRewardedPhase(RewardedPhase.None);
    }

    private void SetRewardedPhase(RewardedPhase phase)
    {
        _rewardedPhase = phase;
        pendingCover.Enabled = phase != RewardedPhase.None;
    }

    private void ReportTimeOnScreen()
    {
        if (currentRewardedVideoPlacement is not { } shown)
            return;

        long milliseconds = Outside.Services.GameAnalytics.StopTimer(shown);
        string placement = latestRewardedVideoType.ToString();
        Outside.Services.GameAnalytics.AdEvent(AdAction.Show, AdType.RewardedVideo, Sdk, placement, milliseconds);
        currentRewardedVideoPlacement = null;
    }

    private void OnInterstitialReported(AdReport report)
    {
        Log.Info($"Interstitial: {report}");
        string placement = latestInterstitialType.ToString();
        switch (report)
        {
            case AdReport.Shown:
                Outside.Services.GameAnalytics.AdEvent(AdAction.Show, AdType.Interstitial, Sdk, placement);
                Time.Scale = 0;
                MuteMusic();
                break;
            case AdReport.Dismissed:
                if (!LevelTimeManager.IsGamePaused)
                    Time.Scale = 1;
                RestoreMusic();
                LoadAllInterstitial();
                break;
            case AdReport.Clicked:
                Outside.Services.GameAnalytics.AdEvent(AdAction.Clicked, AdType.Interstitial, Sdk, placement);
                break;
        }
    }

    private void OnBannerReported(BannerReport report)
    {
        Log.Info($"Banner: {report}, hidden: {isHideBanner}");
        switch (report)
        {
            case BannerReport.Ready:
                isBannerReady = true;
                break;
            case BannerReport.Failed:
                Outside.Services.GameAnalytics.AdEvent(AdAction.FailedShow, AdType.Banner, Sdk, BannerPlacement);
                break;
            case BannerReport.Clicked:
                Outside.Services.GameAnalytics.AdEvent(AdAction.Clicked, AdType.Banner, Sdk, BannerPlacement);
                break;
        }
    }

    /// <summary>"None" means that no consent is needed where the player is.</summary>
    private void OnConsentStatus(string status)
    {
        if (status == "None")
            userData.PolicyAgree = 1;
        else if (ConsentManager.TryGetInstance(out var consent))
            consent.Init();
    }

    private void MuteMusic()
    {
        _isSoundAlreadyOn = settings.IsMusicOn;
        if (settings.IsMusicOn)
            settings.ToggleMusicWithoutSaving();
    }

    private void RestoreMusic()
    {
        if (_isSoundAlreadyOn && !settings.IsMusicOn)
            settings.ToggleMusicWithoutSaving();
    }

    private string IdOf(IAdvert advert) => userData.Platform == Platform.Android ? advert.AndroidId : advert.IosId;

    private enum RewardedPhase
    {
        None,

        /// <summary>The connectivity test runs.</summary>
        Checking,

        /// <summary>The waiting panel holds the player while the advert loads.</summary>
        Waiting,

        /// <summary>Given to the network, until it is closed or fails to show.</summary>
        Showing,
    }
}

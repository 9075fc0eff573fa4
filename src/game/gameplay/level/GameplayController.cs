using Orvane.Ads;
using Orvane.Analytics;
using Orvane.Core;
using Orvane.DynamicData;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.RemoteConfig;
using Orvane.Tavrin;
using Orvane.UI;
using Orvane.UI.Animations;

namespace Orvane.Levels;

/// <summary>
/// Runs the level in the game scene: builds each board, sets the timer, raises the events that the board and the HUD
/// go by, and carries a won level through its rewards and popups to the next one, in the same scenes.
/// </summary>
public sealed class GameplayController : Singleton<GameplayController>
{
    /// <summary>A tenth of a star for each second left.</summary>
    private const int SecondsPerExtraStar = 10;

    /// <summary>The icons that fly when an advert has multiplied the reward.</summary>
    private const int RewardIcons = 11;

    /// <summary>The piggy bank is offered only once it holds this much.</summary>
    private const int PiggyBankOfferMinimum = 500;

    private const float RevenuePause = 0.2f;

    private readonly List<AssetReference> _toysForNextLevel = [];
    private readonly HashSet<Popup> _shownPopups = [];
    private Popup _currentClaimStarPopup = null!;
    private bool _isWaitingForTheAd;
    private bool _isLeaving;
    private LevelType _wonLevelType;
    private ClaimShowing? _claim;

    /// <summary>Raised before a board is built.</summary>
    public event Action? LevelStart;

    /// <summary>Raised when the whole board has been laid out.</summary>
    public event Action? OnToysSpawned;

    /// <summary>Raised when the board is empty, before the win sequence.</summary>
    public event Action? LevelEnd;

    /// <summary>Raised in a restart, after the old board was destroyed and before the level starts again.</summary>
    public event Action? LevelRestart;

    /// <summary>Raised after the board of an extra-gold level.</summary>
    public event Action? BonusLevelStart;

    /// <summary>Raised in the win sequence, when the well-done banner should go.</summary>
    public event Action? WellDoneCanvasOff;

    public required LevelProgress levelProgress { get; init; }

    public required UserData userData { get; init; }

    public required ToySpawner toySpawner { get; init; }

    public required LevelTimeManager timeManager { get; init; }

    public required SkillRank currentSkillRank { get; init; }

    public required Resource stars { get; init; }

    public required Resource collectedGoldsInLevel { get; init; }

    public required Resource opponentStars { get; init; }

    public required Resource goldResource { get; init; }

    public required Resource life { get; init; }

    public required Chest piggyBankChest { get; init; }

    public required Chest levelChest { get; init; }

    public required Chest starChest { get; init; }

    public required Revenue revenue { get; init; }

    public required PowerUp autoMatcherPowerUp { get; init; }

    public required PowerUp extraTime { get; init; }

    /// <summary>Made at the world's origin to run the magnet booster.</summary>
    public required Template magnet { get; init; }

    public required UnlockToysLevelData unlockToysLevelData { get; init; }

    public required ShowPiggyBankLevelData showPiggyBankLevelData { get; init; }

    public required PiggyBankShowedLevels piggyBankShowedLevels { get; init; }

    public required OutlineHint outlineHint { get; init; }

    public required SaveDataLogger saveDataLogger { get; init; }

    public required LevelTimeLogger levelTimeLogger { get; init; }

    public required ClaimStarPopupLogger claimStartPopupLogger { get; init; }

    /// <summary>The test panel's values; no level reads them.</summary>
    public required TestCustomGameVariables testCustomGameVariables { get; init; }

    /// <summary>Whether full chests open at level end; otherwise a full chest grants a life and leads home.</summary>
    public bool openChestLevelEnd { get; init; } = true;

    /// <summary>How many kinds open at the next level, as the last level end found.</summary>
    public int UnlockToyCountForNetLevel => _toysForNextLevel.Count;

    /// <summary>Last of all, so that whatever subscribes as it starts hears the first level begin.</summary>
    protected override int StartOrder => int.MaxValue;

    private static PopupManager Popups => PopupManager.Instance;

    private int Level => levelProgress.CurrentLevel;

    private bool IsPellidor => userData.GameType == GameType.Pellidor;

    /// <summary>
    /// Zembric's spawner builds no board after the first level's, so a won board is played again, as the first level,
    /// which costs no life.
    /// </summary>
    private bool HasOneBoard => userData.GameType == GameType.Zembric;

    /// <summary>The board of the next level is an extra-gold board, which starts without a popup.</summary>
    private bool IsNextLevelExtraGold => IsPellidor && levelProgress.LevelType == LevelType.ExtraGoldConcept;

    private bool WasExtraGoldLevel => IsPellidor && _wonLevelType == LevelType.ExtraGoldConcept;

    public bool IsLevelChestAvailable() => levelChest.Amount >= levelChest.Target;

    public bool IsStarChestAvailable() => starChest.Amount >= starChest.Target;

    /// <summary>Builds the board of the current level: the tutorial on level 1, which has no time limit.</summary>
    public void StartTheGame()
    {
        // The level's type is fixed here for the whole level, so the board and the rules never disagree on it.
        levelProgress.RefreshLevelType();
        if (AdmostAds.TryGetInstance(out var ads))
            ads.StartAdTrackerForInGame();
        ResetLevelResources();

        if (Level != 1)
        {
            Log.Info("<color=yellow>Spawning progressive mode toys</color>");
            SpawnToysAndSetTimer();
            return;
        }

        LevelStart?.Invoke();
        switch (userData.GameType)
        {
            case GameType.Zembric:
                toySpawner.StartTutorial(OnTutorialSpawned);
                break;
            case GameType.Tavrin:
                toySpawner.StartTutorialTavrin(OnTutorialSpawned);
                break;
            case GameType.Pellidor:
                toySpawner.StartTutorialPellidor(OnTutorialSpawned);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(userData), userData.GameType, "Unknown game type.");
        }

        PlayToySpawnerSound();
    }

    /// <summary>Starts a level after level 1: a board left off once, if there is one, or else a fresh one.</summary>
    public void SpawnToysAndSetTimer()
    {
        LevelStart?.Invoke();
        PlayToySpawnerSound();
        ResetLevelResources();
        if (EventKeyController.TryGetInstance(out var events))
            events.SetLevelStartEvent();

        int toyCount = currentSkillRank.GetLevelToyCount(Level);
        Log.Info($"Spawning {toyCount} toys...");

        bool isResumed = saveDataLogger.HaveSavedObjectData;
        if (isResumed && levelTimeLogger.Time < GameDataBaseController.MinimumSecondsLeft)
        {
            // Its time was lost with its file, and a level with no time left is no level to go back to.
            Log.Warning($"The interrupted level has {levelTimeLogger.Time} s left; it starts afresh.");
            saveDataLogger.HaveSavedObjectData = isResumed = false;
        }

        if (isResumed)
        {
            Log.Info($"Taking up an interrupted level with {levelTimeLogger.Time} s left");
            timeManager.SetLevelTime(levelTimeLogger.Time);
            toySpawner.SpawnSavedObjects(OnResumedBoardSpawned);
        }
        else
        {
            timeManager.ResetTimer();
            toySpawner.SpawnToys(toyCount, OnFreshBoardSpawned);
        }

        if (AdmostAds.TryGetInstance(out var ads))
            ads.TriggerBanner();
    }

    /// <summary>The board is empty: the level is won, unless the level is being left.</summary>
    public void OnToyPoolFinished()
    {
        if (_isLeaving || !LifeManager.TryGetInstance(out var lives))
            return;
        if (Level == 1 && !lives.TakeOneLife(OnToyPoolFinished, null))
            return;

        // Nothing is left to play for, so the clock must not run on into the popups.
        timeManager.StopTimer();
        LevelEnd?.Invoke();
        if (AdmostAds.TryGetInstance(out var ads))
            ads.ShowInterstitial(InterstitialType.level_pass_interstitial);

        switch (userData.GameType)
        {
            case GameType.Zembric:
            case GameType.Tavrin:
                OnLevelFinish();
                break;
            case GameType.Pellidor:
                // The mascot pauses the game for its victory and calls back when it is over.
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(userData), userData.GameType, "Unknown game type.");
        }

        saveDataLogger.HaveSavedObjectData = false;
        if (EventKeyController.TryGetInstance(out var events))
            events.SetLevelCompleteEvent(timeManager.LevelTime);
    }

    /// <summary>The win sequence: the time that is left becomes stars, and the level pays.</summary>
    public void OnLevelFinish()
    {
        if (_isLeaving)
            return;

        _wonLevelType = levelProgress.LevelType;
        TurnRemainingTimeIntoStars();
    }

    /// <summary>
    /// After the piggy bank has filled: the level number goes up, and the level-end popups follow. Zembric, which has
    /// only its first board, stays on it.
    /// </summary>
    public void ShowLevelEndPopups()
    {
        if (_isLeaving)
            return;

        _toysForNextLevel.Clear();
        if (!HasOneBoard)
        {
            _toysForNextLevel.AddRange(toySpawner.GetToysForNextLevel());
            levelProgress.Increase(1);
        }

        if (_toysForNextLevel.Count == 0 || !SceneLoader.Instance.HasToyShowcase())
        {
            ShowClaimStarsPopup();
            return;
        }

        // The new toys stand in the showcase under the popups, so those wait for it.
        SceneLoader.Instance.SceneLoaded += OnShowcaseLoaded;
        SceneLoader.Instance.LoadToyShowcase();
    }

    /// <summary>Takes a life, then offers the boosters before the level begins again; Zembric has none to offer.</summary>
    public void RestartLevel()
    {
        if (!LifeManager.Instance.TakeOneLife(RestartLevel, LoadMainMenu))
            return;

        // No booster opens on the one board, so there is nothing to offer before it begins again.
        if (HasOneBoard)
        {
            RestartGame();
            return;
        }

        LevelTimeManager.PauseGame();
        Show(Popups.powerUpChoicePopup, OnRestartConfirmed, null, PopupOrder.Usual);
    }

    /// <summary>Clears the board, with no win, and builds the level again at once.</summary>
    public void RestartGame()
    {
        ToyPool.Instance.RestartLevel();
        if (ComboManager.TryGetInstance(out var combo))
            combo.ResetCombo();
        LevelRestart?.Invoke();
        saveDataLogger.HaveSavedObjectData = false;
        StartTheGame();
        outlineHint.Stop(null);
        if (EventKeyController.TryGetInstance(out var events))
            events.SetLevelRestartEvent();
        LevelTimeManager.UnPauseGame();
    }

    public void LoadMainMenu()
    {
        saveDataLogger.HaveSavedObjectData = false;
        LevelTimeManager.UnPauseGame();
        SceneLoader.Instance.LoadMainMenu(shouldHideBannerAd: true);
        if (AdmostAds.TryGetInstance(out var ads))
            ads.HideBanner();
    }

    /// <summary>Runs the armed magnet, unless extra time is armed too, which the magnet then follows.</summary>
    public void StartMagnet()
    {
        if (extraTime.IsInUse)
            return;

        if (!autoMatcherPowerUp.IsInUse)
        {
            HideTouchPanel();
            return;
        }

        autoMatcherPowerUp.PowerUpCountDecrease = false;
        magnet.Instantiate(Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnEnable()
    {
        OnToysSpawned += StartMagnet;
        if (ToyPool.TryGetInstance(out var pool))
            pool.PoolFinished += OnToyPoolFinished;
    }

    protected override void OnStart()
    {
        _currentClaimStarPopup = claimStartPopupLogger.IsOldClaimStarPopup
            ? Popups.oldClaimStarPopup
            : Popups.claimStarPopup;
        StartTheGame();
    }

    protected override void OnDisable()
    {
        OnToysSpawned -= StartMagnet;
        if (ToyPool.TryGetInstance(out var pool))
            pool.PoolFinished -= OnToyPoolFinished;
    }

    protected override void OnApplicationQuit() => _isLeaving = true;

    /// <summary>
    /// The level's popups live on in the popup scene, so those still open are closed with it, and nothing is left
    /// bound to a level that has gone.
    /// </summary>
    protected override void OnDestroy()
    {
        _isLeaving = true;
        if (SceneLoader.TryGetInstance(out var loader))
            loader.SceneLoaded -= OnShowcaseLoaded;
        if (PopupManager.TryGetInstance(out var popups))
        {
            foreach (var popup in _shownPopups)
            {
                if (popups.GetPopupController(popup) is { IsOpen: true })
                    popups.Hide(popup);
            }
        }

        base.OnDestroy();
    }

    private void ResetLevelResources()
    {
        stars.ResetValue();
        collectedGoldsInLevel.ResetValue();
        opponentStars.ResetValue();
    }

    private static void PlayToySpawnerSound()
    {
        if (ToyAudioManager.TryGetInstance(out var audio))
            audio.PlayToySpawnerSound();
    }

    private void OnTutorialSpawned() => OnToysSpawned?.Invoke();

    private void OnFreshBoardSpawned() => OnBoardSpawned(isFresh: true);

    /// <summary>Only now has the snapshot served: a level closed while it was rebuilt is taken up again.</summary>
    private void OnResumedBoardSpawned()
    {
        saveDataLogger.HaveSavedObjectData = false;
        OnBoardSpawned(isFresh: false);
    }

    private void OnBoardSpawned(bool isFresh)
    {
        OnToysSpawned?.Invoke();
        if (IsPellidor && levelProgress.LevelType == LevelType.ExtraGoldConcept)
        {
            Log.Info("BonusLevelStart");
            BonusLevelStart?.Invoke();

            // Extra time is not added on this board, so the magnet will not follow it and lift the panel.
            if (extraTime.IsInUse)
                HideTouchPanel();
            return;
        }

        if (extraTime.IsInUse)
        {
            if (isFresh)
                extraTime.PowerUpCountDecrease = false;
            timeManager.IsExtraTimePowerUpUsed();
        }
        else if (!autoMatcherPowerUp.IsInUse)
        {
            HideTouchPanel();
        }
    }

    private static void HideTouchPanel() => Popups.Hide(Popups.disableTouchPanel);

    private void OnRestartConfirmed()
    {
        Popups.Hide(Popups.powerUpChoicePopup);
        RestartGame();
    }

    private void Show(Popup popup, Action? positive, Action? negative, int order)
    {
        _shownPopups.Add(popup);
        Popups.Show(popup, positive, negative, order);
    }

    private void TurnRemainingTimeIntoStars()
    {
        if (!UIAnimation.TryGetInstance(out var flight))
            return;

        int count = _wonLevelType == LevelType.ExtraGoldConcept
            ? 0
            : Math.Max(0, timeManager.LevelTime) / SecondsPerExtraStar;
        flight.InitClaimStars(count, () => OnExtraStarsLanded(count), isTimerAnim: true);
    }

    private void OnExtraStarsLanded(int count)
    {
        stars.Increase(count);
        goldResource.Increase(revenue.GoldRevenue);
        piggyBankChest.Increase(revenue.PiggyBankRevenue);
        After(Wait.RealSeconds(RevenuePause), ShowPiggyBankAnimation);
    }

    private void ShowPiggyBankAnimation()
    {
        currentSkillRank.IncreaseRank(timeManager.LevelTime, Level);
        WellDoneCanvasOff?.Invoke();
        if (ComboManager.TryGetInstance(out var combo))
            combo.ResetCombo();

        Show(Popups.piggyBankAnimationPopup, null, null, PopupOrder.Usual);
        if (PiggyBankAnimation.Instance is not { } piggy)
            return;

        piggy.SetAnimation();
        piggy.SetPiggyBankValueOnAnimation();
    }

    private void OnShowcaseLoaded()
    {
        // Only the showcase's own arrival counts; a later load must not bring the popup back.
        SceneLoader.Instance.SceneLoaded -= OnShowcaseLoaded;
        ShowClaimStarsPopup();
    }

    private void ShowClaimStarsPopup()
    {
        // Level 1 was free; the life for level 2 is taken here.
        if (Level == 2)
            LifeManager.Instance.TakeOneLife(null, null);

        Popups.PlayConfetti();
        var controller = Popups.GetPopupController(_currentClaimStarPopup)!;
        _claim = new ClaimShowing(
            controller,
            controller.SceneObject.FindInChildren<ClaimMultipleStars>()!,
            controller.SceneObject.FindInChildren<ClaimStarMultiplierBarManager>()!);

        controller.PopupShownEnd += unlockToysLevelData.OpenToysControl;
        controller.OnPopupHide += OnClaimStarsPopupHide;
        Show(_currentClaimStarPopup, OnWatchAdClicked, OnClaimClicked, PopupOrder.Usual);
    }

    private void OnClaimStarsPopupHide()
    {
        if (_claim is not { } claim)
            return;

        claim.Controller.PopupShownEnd -= unlockToysLevelData.OpenToysControl;
        claim.Controller.OnPopupHide -= OnClaimStarsPopupHide;
    }

    private void OnClaimClicked()
    {
        if (_claim is not { IsDone: false } claim || _isWaitingForTheAd)
            return;

        claim.IsDone = true;
        Popups.Hide(_currentClaimStarPopup);
        AfterClaim();
    }

    private void OnWatchAdClicked()
    {
        if (_claim is not { IsDone: false } claim || !claim.Bar.IsCollectable || _isWaitingForTheAd)
            return;

        _isWaitingForTheAd = true;
        claim.Bar.DisableButtons();
        claim.Bar.StopMove();
        claim.Stars.TriggerLoadingCircle(true);

        var type = WasExtraGoldLevel
            ? RewardedVideoType.level_success_popup_extra_gold_rewarded
            : RewardedVideoType.level_success_popup_extra_point_rewarded;
        if (AdmostAds.TryGetInstance(out var ads))
            ads.ShowRewardedVideo(type, openWaitPanel: false, () => OnAdComplete(claim), () => OnAdFail(claim));
        else
            OnAdFail(claim);
    }

    /// <summary>Also called after a completed advert, and when it is dismissed: it only undoes the waiting.</summary>
    private void OnAdFail(ClaimShowing claim)
    {
        if (claim.IsDone || claim != _claim)
            return;

        claim.Stars.TriggerLoadingCircle(false);
        claim.Bar.StartToMove();
        _isWaitingForTheAd = false;
    }

    private void OnAdComplete(ClaimShowing claim)
    {
        if (claim.IsDone || claim != _claim)
            return;

        claim.IsDone = true;
        int extra = claim.Stars.ClaimMultiplier - 1;
        if (WasExtraGoldLevel)
        {
            collectedGoldsInLevel.Increase(collectedGoldsInLevel.Amount * extra);
            goldResource.Increase(collectedGoldsInLevel.Amount);
        }
        else
        {
            stars.Increase(stars.Amount * extra);
        }

        claim.Stars.TriggerLoadingCircle(false);
        claim.Bar.DisableButtons();
        if (UIAnimation.TryGetInstance(out var flight))
            flight.InitClaimStars(RewardIcons, AfterClaim, isTimerAnim: false);
        else
            AfterClaim();

        _isWaitingForTheAd = false;
        string reward = WasExtraGoldLevel ? "rew_x3_star" : "rew_x3_gold";
        if (EventKeyController.TryGetInstance(out var events))
            events.SendCountedEvent(reward);
        EventSender.LogFirebaseEvent("show_rewarded", reward, "rewarded_type");
        Popups.Hide(_currentClaimStarPopup);
    }

    private void AfterClaim()
    {
        if (_isLeaving)
            return;

        if (_toysForNextLevel.Count > 0)
            ShowUnlockedToys();
        else
            TriggerPopupAfterClaimStars();
    }

    private void ShowUnlockedToys()
    {
        LevelTimeManager.PauseGame();
        if (ShowcaseController.TryGetInstance(out var showcase))
            showcase.SetSlots(_toysForNextLevel);
        Show(Popups.unlockedToysPopup, OnUnlockedToysConfirmed, null, PopupOrder.Usual);
    }

    private void OnUnlockedToysConfirmed()
    {
        Popups.Hide(Popups.unlockedToysPopup);
        SceneLoader.Instance.UnloadToyShowcase();
        SceneLoader.Instance.SceneLoaded -= OnShowcaseLoaded;
        LevelTimeManager.UnPauseGame();
        ShowLevelClearPopup();
    }

    private void TriggerPopupAfterClaimStars()
    {
        LevelTimeManager.UnPauseGame();
        if (IsNextLevelExtraGold)
        {
            ShowLevelClearPopup();
            return;
        }

        if (!openChestLevelEnd)
        {
            if (IsLevelChestAvailable() || IsStarChestAvailable())
            {
                // The chest is kept for the menu; a life makes up for the wait.
                LevelTimeManager.UnPauseGame();
                life.Increase(1);
                SceneLoader.Instance.LoadMainMenu(shouldHideBannerAd: true);
                if (AdmostAds.TryGetInstance(out var ads))
                    ads.HideBanner();
                return;
            }

            ShowLevelClearPopup();
            return;
        }

        if (IsPiggyBankOfferDue() && piggyBankChest.Amount >= PiggyBankOfferMinimum)
        {
            _shownPopups.Add(Popups.piggyBankPopup);
            Popups.GetPopupController(Popups.piggyBankPopup)!.SceneObject.FindInChildren<PiggyBankManager>()!.Show();
        }
        else
        {
            if (IsStarChestAvailable())
                Show(Popups.starChestOpenPopup, null, null, PopupOrder.Usual);
            if (IsLevelChestAvailable())
                Show(Popups.levelChestOpenPopup, null, null, PopupOrder.Usual);
        }

        ShowLevelClearPopup();
    }

    /// <summary>
    /// The offer is made once for the highest offer level passed. That level is recorded here, whether or not the
    /// piggy bank holds enough for the offer to be shown.
    /// </summary>
    private bool IsPiggyBankOfferDue()
    {
        int? highest = null;
        foreach (var entry in showPiggyBankLevelData.PiggyBankLevelDatas)
        {
            if (entry.level < Level && (highest is null || entry.level > highest))
                highest = entry.level;
        }

        if (highest is not { } offerLevel || piggyBankShowedLevels.IsLevelAlreadySaved(offerLevel))
            return false;

        piggyBankShowedLevels.AddShowLevel(offerLevel);
        return true;
    }

    private void ShowLevelClearPopup()
    {
        LevelTimeManager.PauseGame();
        if (IsNextLevelExtraGold)
        {
            // The gift comes with no booster offered, so none that armed itself again goes along unpaid.
            extraTime.IsInUse = autoMatcherPowerUp.IsInUse = false;
            saveDataLogger.HaveSavedObjectData = false;
            LevelTimeManager.UnPauseGame();
            SpawnToysAndSetTimer();
            return;
        }

        // No booster opens on the first level, so there is nothing to choose before the one board again. A chest's
        // claim goes home, which lays a fresh level in Zembric: the board is left to it, as the others' next level is.
        if (HasOneBoard)
        {
            if (IsChestOpen())
                return;

            saveDataLogger.HaveSavedObjectData = false;
            LevelTimeManager.UnPauseGame();
            StartTheGame();
            return;
        }

        // Beneath a chest or the piggy bank's offer, which the player deals with first.
        Show(Popups.powerUpChoicePopup, OnLevelClearConfirmed, null, PopupOrder.Beneath);
    }

    private static bool IsChestOpen() =>
        Popups.GetPopupController(Popups.starChestOpenPopup) is { IsOpen: true }
        || Popups.GetPopupController(Popups.levelChestOpenPopup) is { IsOpen: true };

    private void OnLevelClearConfirmed()
    {
        saveDataLogger.HaveSavedObjectData = false;
        Popups.Hide(Popups.powerUpChoicePopup);
        LevelTimeManager.UnPauseGame();
        SpawnToysAndSetTimer();
    }

    /// <summary>One showing of the claim-stars popup and its widgets, done once it has been claimed or paid.</summary>
    private sealed class ClaimShowing(
        PopupController controller, ClaimMultipleStars stars, ClaimStarMultiplierBarManager bar)
    {
        public PopupController Controller => controller;

        public ClaimMultipleStars Stars => stars;

        public ClaimStarMultiplierBarManager Bar => bar;

        public bool IsDone { get; set; }
    }
}

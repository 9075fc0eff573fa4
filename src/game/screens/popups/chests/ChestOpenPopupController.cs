using Orvane.Ads;
using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Engine.Audio;
using Orvane.Enums;
using Orvane.Interaction;
using Orvane.Levels;
using Orvane.UI.Animations;

namespace Orvane.UI;

/// <summary>
/// Opens a full chest for a random booster and a random handful of gold. Opened at the end of a level, the claim
/// ends the run and goes home, and takes every popup of the level with it.
/// </summary>
public sealed class ChestOpenPopupController : Behaviour
{
    private const int LeastCount = 2;
    private const int MostCount = 100;

    private AudioSource _audioSource = null!;
    private PopupController? _chestClaimPopupController;
    private ChestRewardClaimPopupController? _chestRewardClaim;
    private PowerUp? _powerUp;
    private int _powerUpRewardCount;
    private int _goldRewardCount;
    private int _minPowerUp = 2;
    private int _maxPowerUp = 5;
    private int _minGold = 10;
    private int _maxGold = 30;

    public required Chest chest { get; init; }

    public required IReadOnlyList<PowerUp> powerUps { get; init; }

    public required Resource gold { get; init; }

    public required Popup chestClaimPopup { get; init; }

    /// <summary>Set, with <see cref="levelProgress"/>, where a level runs: the claim then ends the run.</summary>
    public Popup? failedPopup { get; init; }

    public LevelProgress? levelProgress { get; init; }

    public required Settings settings { get; init; }

    public AudioClip? audioClip { get; init; }

    /// <summary>The least of the booster reward.</summary>
    public int _minPowerUpRewardCount { get => _minPowerUp; init => _minPowerUp = value; }

    /// <summary>One above the most of the booster reward.</summary>
    public int _maxPowerUpRewardCount { get => _maxPowerUp; init => _maxPowerUp = value; }

    public int _minGoldRewardCount { get => _minGold; init => _minGold = value; }

    /// <summary>One above the most of the gold reward.</summary>
    public int _maxGoldRewardCount { get => _maxGold; init => _maxGold = value; }

    /// <summary>The popups that a level can leave open beneath a chest: none may outlive it.</summary>
    public IReadOnlyList<Popup> levelPopups { get; init; } = [];

    public void OpenChest()
    {
        _powerUp = Random.Pick(powerUps);
        _powerUpRewardCount = Random.Range(_minPowerUp, _maxPowerUp);
        _goldRewardCount = Random.Range(_minGold, _maxGold);
        if (settings.IsSoundOn && audioClip is not null)
            _audioSource.PlayOneShot(audioClip);

        _chestRewardClaim?.Set(_goldRewardCount, _powerUp, _powerUpRewardCount);
        PopupManager.Instance.SimpleShow(chestClaimPopup, Claim, null);
    }

    protected override void OnValidate()
    {
        _minPowerUp = Math.Clamp(_minPowerUp, LeastCount, MostCount);
        _maxPowerUp = Math.Clamp(_maxPowerUp, LeastCount, MostCount);
        _minGold = Math.Clamp(_minGold, LeastCount, MostCount);
        _maxGold = Math.Clamp(_maxGold, LeastCount, MostCount);
    }

    protected override void OnStart()
    {
        _audioSource = SceneObject.Find<AudioSource>() ?? SceneObject.Add(new AudioSource());
        _chestClaimPopupController = PopupManager.Instance.GetPopupController(chestClaimPopup);
        _chestRewardClaim = _chestClaimPopupController?.SceneObject.FindInChildren<ChestRewardClaimPopupController>();
    }

    private static void SendOpenedEvent(ChestType chestType)
    {
        var (eventName, hostedType) = chestType switch
        {
            ChestType.StarChest => ("open_star_chest", "star_chest"),
            ChestType.LevelChest => ("open_level_chest", "level_chest"),
            ChestType.GameModeChest => ("open_gamemode_chest", "game_mode_chest"),
            _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, null),
        };

        if (EventKeyController.TryGetInstance(out var events))
            events.SendCountedEvent(eventName);
        EventSender.LogFirebaseEvent("open_chest", hostedType, "chest_type");
    }

    private void Claim()
    {
        SendOpenedEvent(chest.ChestType);
        chest.OnChestOpened();
        if (_powerUp is not null)
            _powerUp.Count += _powerUpRewardCount;
        gold.Amount += _goldRewardCount;
        if (UIAnimation.TryGetInstance(out var flight))
            flight.Init(_goldRewardCount);
        _chestClaimPopupController?.Close();

        if (failedPopup is null || levelProgress is null)
            return;

        CloseLevelPopups();
        LevelTimeManager.UnPauseGame();
        SceneLoader.Instance.LoadMainMenu(true);
        if (AdmostAds.TryGetInstance(out var ads))
            ads.HideBanner();
    }

    private void CloseLevelPopups()
    {
        foreach (var popup in levelPopups)
        {
            if (PopupManager.Instance.GetPopupController(popup) is { IsOpen: true } open)
                open.Hide(isSoundPlay: false);
        }
    }
}

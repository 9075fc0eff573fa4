using Orvane.Analytics;
using Orvane.Core;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Helpers;
using Orvane.UI;
using static System.FormattableString;

namespace Orvane.Levels;

/// <summary>
/// Counts the level down in whole seconds of game time, and holds whether play is paused, for the whole game. When
/// the time runs out the player loses a little rank and is offered sixty more seconds; an extra-gold level ends, won.
/// </summary>
public sealed class LevelTimeManager : Singleton<LevelTimeManager>
{
    /// <summary>The low-time cue comes on multiples of this many seconds.</summary>
    public const int SurprisedAnimationRepeatingInterval = 15;

    private const int SixtySeconds = 60;

    private static readonly WorldLocal<bool> Paused = new(false);
    private static readonly WorldLocal<bool> Finished = new(false);
    private static readonly WorldLocal<Action<bool>?> PauseListeners = new(null);
    private static readonly WorldLocal<Action?> FinishListeners = new(null);

    private int _levelTime;
    private int _levelTimeLast;
    private float _frozenTimeCounter;
    private double _lastTime;
    private bool _isTimeDecreased;
    private bool _isStopped;
    private ToyPool? _pool;

    public event Action<int>? TimeChanged;

    /// <summary>The low-time cue.</summary>
    public event Action? IsTimeDecreased;

    public event Action<bool>? FreezeStateChanged;

    public event Action? SixtySecondsEarned;

    public event Action? ExtraTimePowerUpAnimStart;

    /// <summary>Raised on every set, with the new value.</summary>
    public static event Action<bool>? GamePauseStateChanged
    {
        add => PauseListeners.Value += value;
        remove => PauseListeners.Value -= value;
    }

    /// <summary>Raised each time the time is found to have run out.</summary>
    public static event Action? TimeFinished
    {
        add => FinishListeners.Value += value;
        remove => FinishListeners.Value -= value;
    }

    /// <summary>Play is interrupted. Whoever sets it sets the time scale too.</summary>
    public static bool IsGamePaused
    {
        get => Paused.Value;
        set
        {
            Paused.Value = value;
            PauseListeners.Value?.Invoke(value);
        }
    }

    public static bool IsTimeFinished
    {
        get => Finished.Value;
        set
        {
            Finished.Value = value;
            if (value)
                FinishListeners.Value?.Invoke();
        }
    }

    /// <summary>The gold price of sixty seconds.</summary>
    public int extraOneMinuteCost { get; init; } = 100;

    public required Resource gold { get; init; }

    public required PowerUp freezeTime { get; init; }

    public required PowerUp extraTime { get; init; }

    public required SkillRank currentSkillRank { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required UserData userData { get; init; }

    public required FailStatusHolder failStatusHodler { get; init; }

    public required Popup timeIsUpPopup { get; init; }

    public required Popup failedPopup { get; init; }

    public int ExtraOneMinuteCost => extraOneMinuteCost;

    /// <summary>The seconds left.</summary>
    public int LevelTime
    {
        get => _levelTime;
        set
        {
            _levelTime = value;
            IsTimeFinished = value <= 0;
            _isTimeDecreased = _levelTimeLast * 0.5 >= value && value % SurprisedAnimationRepeatingInterval == 0;
            TimeState();
            TimeChanged?.Invoke(value);
        }
    }

    /// <summary>Ticks still to be skipped.</summary>
    public float FrozenTimeCounter
    {
        get => _frozenTimeCounter;
        set
        {
            _frozenTimeCounter = value;
            FreezeStateChanged?.Invoke(value > 0);
        }
    }

    /// <summary>Stops game time and marks play as paused.</summary>
    public static void PauseGame()
    {
        World.Current.Time.Scale = 0;
        IsGamePaused = true;
    }

    public static void UnPauseGame()
    {
        World.Current.Time.Scale = 1;
        IsGamePaused = false;
    }

    /// <summary>A fresh level: the time comes from the skill rank.</summary>
    public void ResetTimer()
    {
        // The full time goes first, so that a short level after a long one does not start with the low-time cue.
        _levelTimeLast = currentSkillRank.GetLevelTime(levelProgress.CurrentLevel, 0);
        ResetTimer(currentSkillRank.GetLevelTime(levelProgress.CurrentLevel, 0));
        Log.Info(Invariant($"Level time from skill rank: {_levelTime}"));
    }

    public void ResetTimer(int time)
    {
        FrozenTimeCounter = 0;
        SetLevelTime(time);
    }

    /// <summary>A resumed level.</summary>
    public void SetLevelTime(int time)
    {
        // A new level's first second is a whole one.
        _isStopped = false;
        _lastTime = Time.Seconds;
        LevelTime = time;
    }

    /// <summary>
    /// The board is empty: what is left is kept for the stars, and nothing runs out any more, in every edition. The
    /// pool's win signal calls it; the next <see cref="ResetTimer()"/> or <see cref="SetLevelTime"/> counts again.
    /// </summary>
    public void StopTimer() => _isStopped = true;

    /// <summary>Does nothing when the player cannot pay.</summary>
    public void BuySixtySeconds()
    {
        if (gold.Amount < extraOneMinuteCost)
            return;

        gold.Decrease(extraOneMinuteCost);
        GrantSixtySeconds();
        CountedEvents.SendRewarded("rew_extra_time");
    }

    /// <summary>After a rewarded advertisement.</summary>
    public void EarnSixtySec()
    {
        GrantSixtySeconds();
        CountedEvents.Send("daily_60_seconds");
    }

    public void FreezeTimer()
    {
        FrozenTimeCounter = freezeTime.CooldownDuration;
        CountedEvents.Send("use_freeze_time");
        EventSender.LogFirebaseEvent("use_booster", levelProgress.CurrentLevel, "freeze_time_usage_level");
    }

    /// <summary>The extra-time booster was armed: its banner shows, and adds the seconds as it ends.</summary>
    public void IsExtraTimePowerUpUsed()
    {
        ExtraTimePowerUpAnimStart?.Invoke();
        CountedEvents.Send("use_time_boost");
        EventSender.LogFirebaseEvent("use_booster", levelProgress.CurrentLevel, "time_boost_usage_level");
    }

    public void SetLevelTimeExtraTimePowerUp() => LevelTime = _levelTime + extraTime.IterationCount;

    public void TakeToLastThreeSeconds() => LevelTime = 3;

    protected override void OnValidate()
    {
        if (_levelTime >= 0)
            return;

        _levelTime = 0;
        TimeChanged?.Invoke(_levelTime);
    }

    protected override void OnEnable() => freezeTime.OnUse += FreezeTimer;

    protected override void OnStart()
    {
        _lastTime = Time.Seconds;
        IsGamePaused = false;
        if (ToyPool.TryGetInstance(out _pool))
            _pool.PoolFinished += StopTimer;
    }

    /// <summary>
    /// Game time stands still while play is paused, and a long frame counts as a short one, so neither a pause nor a
    /// stall costs the player a second.
    /// </summary>
    protected override void OnUpdate()
    {
        if (_isStopped || _levelTime <= 0 || levelProgress.CurrentLevel == 1)
            return;
        if (Time.Seconds <= _lastTime + 1)
            return;

        // From now, not from the last tick: ticks never come faster than one a second to catch up.
        _lastTime = Time.Seconds;
        if (_frozenTimeCounter > 0)
            FrozenTimeCounter = _frozenTimeCounter - 1;
        else
            LevelTime = _levelTime - 1;
    }

    protected override void OnDisable() => freezeTime.OnUse -= FreezeTimer;

    protected override void OnDestroy()
    {
        if (_pool.Exists())
            _pool.PoolFinished -= StopTimer;
        base.OnDestroy();
    }

    private void GrantSixtySeconds()
    {
        LevelTime = SixtySeconds;
        SixtySecondsEarned?.Invoke();
        UnPauseGame();
    }

    private void TimeState()
    {
        if (IsTimeFinished)
        {
            if (levelProgress.LevelType == LevelType.ExtraGoldConcept && userData.GameType == GameType.Pellidor)
            {
                // Emptying the board ends the level as won.
                if (ToyPool.TryGetInstance(out var pool))
                    pool.ClearLevel();
            }
            else
            {
                TimeUp();
            }
        }
        else if (_isTimeDecreased)
        {
            IsTimeDecreased?.Invoke();
            _isTimeDecreased = false;
        }
    }

    private void TimeUp()
    {
        currentSkillRank.DecreaseRank();
        PauseGame();
        PopupManager.Instance.Show(timeIsUpPopup, null, GiveUp, PopupOrder.Usual);
    }

    private void GiveUp()
    {
        failStatusHodler.SetFailStatus(true);
        int kindsLeft = ToyPool.TryGetInstance(out var pool) ? pool.ToyCount : 0;
        if (EventKeyController.TryGetInstance(out var events))
            events.SetLevelFailEvent(kindsLeft, "time_is_up");
        PopupManager.Instance.Show(failedPopup, null, null, PopupOrder.Usual);
    }
}

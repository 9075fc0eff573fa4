using Orvane.Helpers;
using Orvane.IAP;
using Orvane.Levels;
using Orvane.Notifications;
using Orvane.UI;

namespace Orvane.Economy;

/// <summary>
/// Lives come back one at a time on real time, also while the game is closed. Gates the start of a level, and opens
/// the life popups when there is none to take.
/// </summary>
public sealed class LifeManager : Singleton<LifeManager>
{
    /// <summary>How late a wake may find the next life and still grant just that one.</summary>
    private const double Overdue = 1;

    /// <summary>Seconds; lives that are full sooner than this after the game goes to the background need no reminder.</summary>
    private const int ShortestReminder = 100;

    private bool _isFullLife;
    private int _remainingTime;

    /// <summary>Raised every second while lives count down, also when the value stays.</summary>
    public event Action<int>? RemainingTimeChanged;

    /// <summary>Its maximum is a full set.</summary>
    public required Resource life { get; init; }

    public required UnlimitedLives unlimitedLives { get; init; }

    public required FreeLifeLog freeLifeLog { get; init; }

    public required Popup lifePopup { get; init; }

    /// <summary>Shown when no life is left.</summary>
    public required Popup lifePopupExtended { get; init; }

    public required LevelProgress levelProgress { get; init; }

    /// <summary>In minutes.</summary>
    public int freeLifeInterval { get; init; } = 30;

    /// <summary>In seconds.</summary>
    public int FreeLifeInterval => freeLifeInterval * 60;

    public int Amount => life.Amount;

    public int Maximum => life.Maximum;

    /// <summary>Seconds to the next life. Every set is announced.</summary>
    public int RemainingTime
    {
        get => _remainingTime;
        set
        {
            _remainingTime = value;
            RemainingTimeChanged?.Invoke(value);
        }
    }

    /// <summary>When the current interval began; the next life is due one interval after it.</summary>
    private DateTime Anchor => freeLifeLog.LastLifeConsumedDateTime;

    private bool IsFree => levelProgress.CurrentLevel == 1 || unlimitedLives.HaveUnlimitedLives();

    /// <summary>Stops the game and shows the life popup when there is no life to play with.</summary>
    public bool IsThereLife(Action? newLifePurchased, Action? negativeButtonAction)
    {
        if (IsFree || life.Amount > 0)
            return true;

        OfferLives(newLifePurchased, negativeButtonAction);
        return false;
    }

    /// <returns>Whether the level may start; level 1 and unlimited lives are free.</returns>
    public bool TakeOneLife(Action? newLifePurchased, Action? negativeButtonAction)
    {
        if (IsFree)
            return true;

        if (life.Amount <= 0)
        {
            OfferLives(newLifePurchased, negativeButtonAction);
            return false;
        }

        // The first life taken from a full set starts the countdown.
        if (life.Amount == life.Maximum)
            freeLifeLog.ResetLastLifeConsumedDateTime();
        life.Decrease(1);
        SetRemainingTime();
        return true;
    }

    /// <summary>The plus button beside the lives counter.</summary>
    public void OnAddLifeButtonClicked()
    {
        if (_isFullLife)
            return;

        var popup = life.Amount <= 0 ? lifePopupExtended : lifePopup;
        if (PopupManager.TryGetInstance(out var popups))
            popups.Show(popup, null, null, PopupOrder.Usual);
    }

    protected override void OnEnable() => life.ValueChanged += OnLifeChanged;

    protected override void OnStart()
    {
        CatchUp();
        OnLifeChanged(life.Amount);
        StartRoutine(CountDown());
    }

    protected override void OnDisable() => life.ValueChanged -= OnLifeChanged;

    /// <summary>Going to the background plans a reminder for the moment the lives are full.</summary>
    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            return;

        // In long: with full lives and a new player's anchor the sum lies below the smallest int, and must not wrap
        // round to a reminder decades away.
        long delay = _remainingTime + ((long)FreeLifeInterval * (life.Maximum - life.Amount - 1));
        if (delay > ShortestReminder)
        {
            NotificationControllerAndroid.CreateNotification(
                NotificationContent.GetRandomLifeMessage(), int.CreateSaturating(delay), false);
        }
    }

    private static int WholeSeconds(TimeSpan time) => int.CreateSaturating(Math.Truncate(time.TotalSeconds));

    private void OfferLives(Action? newLifePurchased, Action? negativeButtonAction)
    {
        Time.Scale = 0;
        LevelTimeManager.IsGamePaused = true;
        if (PopupManager.TryGetInstance(out var popups))
            popups.Show(lifePopupExtended, newLifePurchased, negativeButtonAction, PopupOrder.Usual);
    }

    private void OnLifeChanged(int amount)
    {
        _isFullLife = amount >= life.Maximum;
        SetRemainingTime();
    }

    private void SetRemainingTime()
    {
        RemainingTime = WholeSeconds(Anchor.AddSeconds(FreeLifeInterval) - Time.UtcNow);
        if (_remainingTime == 0)
            freeLifeLog.ResetLastLifeConsumedDateTime();
    }

    /// <summary>
    /// One life for every whole interval since the anchor. What had run of the last interval is not carried over:
    /// the next life comes one whole interval after this.
    /// </summary>
    private void CatchUp()
    {
        var elapsed = Time.UtcNow - Anchor;
        if (elapsed.TotalSeconds <= _remainingTime)
        {
            SetRemainingTime();
            return;
        }

        int lives = WholeSeconds(elapsed) / FreeLifeInterval;
        life.Increase(lives);
        if (life.Amount >= life.Maximum)
            return;

        Log.Info("lives:" + lives);
        if (lives > 0)
            freeLifeLog.ResetLastLifeConsumedDateTime();
    }

    /// <summary>On real time, so it goes on while the game stands still.</summary>
    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (!_isFullLife)
                Tick();
        }
    }

    private void Tick()
    {
        // After a sleep, or a stall as the countdown crossed 0, the anchor lies more than an interval back and each
        // wake would grant one more life. Such a wake settles what is due as a start does.
        double late = (Time.UtcNow - Anchor.AddSeconds(FreeLifeInterval)).TotalSeconds;
        if (late > Overdue)
        {
            CatchUp();
            OnLifeChanged(life.Amount);
        }
        else if (_remainingTime > 0)
        {
            SetRemainingTime();
        }
        else
        {
            RemainingTime = _remainingTime + FreeLifeInterval;
            life.Increase(1);
        }
    }
}

using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.UI.Animations;

namespace Orvane.UI.Shop;

/// <summary>
/// The shop's two fixed cards: free gold once an interval, and gold for a rewarded advertisement under the day's cap.
/// </summary>
public sealed class Shop : Behaviour
{
    private int _remainingTime;
    private Routine? _countdown;

    public event Action? RemainingTimeChanged;

    /// <summary>Shown while an advertisement is asked for.</summary>
    public required SceneObject loadingCircle { get; init; }

    public required WatchedRewardedAdsLog rewardedAdsLog { get; init; }

    public required Resource gold { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required FreeGoldLog freeGoldLog { get; init; }

    /// <summary>Seconds between two grants of free gold.</summary>
    public int freeGoldInterval { get; init; } = 21600;

    /// <summary>Seconds until free gold can be taken again; 0 or below while it can.</summary>
    public int RemainingTime
    {
        get => _remainingTime;
        set
        {
            _remainingTime = value;
            RemainingTimeChanged?.Invoke();
        }
    }

    public void SetRemainingTime()
    {
        var left = freeGoldLog.LastFreeGoldTakenTime.AddSeconds(freeGoldInterval) - Time.UtcNow;
        RemainingTime = int.CreateSaturating((long)Math.Truncate(left.TotalSeconds));
    }

    public void GiveFreeGold(int amount)
    {
        // The shop page and the shop popup each count down, and the free gold is one: the log tells whether it is due.
        SetRemainingTime();
        if (_remainingTime > 0)
            return;

        gold.Increase(amount);
        freeGoldLog.LastFreeGoldTakenTime = Time.UtcNow;
        SetRemainingTime();
        FlyCoins(amount);
        CountedEvents.Send("get_daily_free_coin");
        EventSender.LogFirebaseEvent("get_daily_free_coin", levelProgress.CurrentLevel, "get_daily_free_coin_level");
    }

    public void ShowRewardedAdToAddGold(int amount) => RewardedGold.Offer(
        rewardedAdsLog, gold, amount, loadingCircle, () => FlyCoins(amount), RewardedVideoType.shop_earn_gold_rewarded);

    /// <summary>Makes free gold come three seconds from now.</summary>
    public void TakeToLastThreeSeconds()
    {
        freeGoldLog.LastFreeGoldTakenTime = Time.UtcNow.AddSeconds(3 - freeGoldInterval);
        SetRemainingTime();
    }

    /// <summary>
    /// A shop that was hidden, as behind the no-internet panel or with its popup, counts on from the log when it is
    /// shown again; while it is shown, it follows the gold taken by the other shop.
    /// </summary>
    protected override void OnEnable()
    {
        freeGoldLog.GoldConsumeDateTimeChange += SetRemainingTime;
        SetRemainingTime();
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    protected override void OnDisable() => freeGoldLog.GoldConsumeDateTimeChange -= SetRemainingTime;

    private static void FlyCoins(int amount)
    {
        if (UIAnimation.TryGetInstance(out var animation))
            animation.Init(amount);
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (_remainingTime > 0)
                SetRemainingTime();
        }
    }
}

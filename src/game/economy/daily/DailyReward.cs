using Orvane.Economy;
using Orvane.Enums;
using Orvane.IAP;
using Orvane.UI;

namespace Orvane.DailyReward;

/// <summary>
/// Once, as its scene starts: has a new calendar day come by the network's date since the last reward? The next
/// day goes on with the chain, a missed day starts it again at day 1, and after day 7 it starts over. The day's
/// rewards are granted, and then shown.
/// </summary>
public sealed class DailyReward : Behaviour
{
    public required DailyRewardData dailyRewardData { get; init; }

    public required DayPrefabData dayPrefabData { get; init; }

    public required PowerUp hint { get; init; }

    public required PowerUp freeze { get; init; }

    public required Resource gold { get; init; }

    public required UnlimitedLives unlimitedLives { get; init; }

    public required Popup dailyRewardPopup { get; init; }

    /// <summary>The decision. It waits for each date, which never holds up a frame.</summary>
    public IEnumerator<Wait> DailyCheck()
    {
        var first = CheckDate.GetCurrentTime();
        yield return Wait.Until(() => first.IsCompleted);
        if (first.Result is null)
            yield break;

        var second = CheckDate.GetCurrentTime();
        yield return Wait.Until(() => second.IsCompleted);
        if (dailyRewardData.DateOld.Length == 0)
        {
            Log.Info("FirsGame");
            dailyRewardData.DateOld = second.Result ?? "";
            yield break;
        }

        var today = CheckDate.Parse(second.Result);
        int days = (int)(today - CheckDate.Parse(dailyRewardData.DateOld)).TotalDays;
        Log.Info("diffDay" + days);
        if (days <= 0)
            yield break;

        if (days >= 2 || dailyRewardData.PlayGameCount >= 7)
            dailyRewardData.PlayGameCount = 0;

        dailyRewardData.PlayGameCount++;
        SetReward();
        ShowPopup();
        dailyRewardData.DateOld = CheckDate.Format(today.Date);
    }

    /// <summary>Grants the rewards of the day last collected.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The chain has no such day, or a reward is of no known type.</exception>
    public void SetReward()
    {
        var days = dayPrefabData.DayPrefabDatas;
        int day = dailyRewardData.PlayGameCount - 1;
        ArgumentOutOfRangeException.ThrowIfNegative(day);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(day, days.Count);

        foreach (var reward in days[day].rewards)
        {
            switch (reward.dailyRewardType)
            {
                case DailyRewardType.Coin:
                    gold.Increase(reward.count);
                    break;
                case DailyRewardType.Hint:
                    hint.Count += reward.count;
                    break;
                case DailyRewardType.Freeze:
                    freeze.Count += reward.count;
                    break;
                case DailyRewardType.Life:
                    unlimitedLives.Grant(reward.count * 60);
                    break;
                case DailyRewardType.AmazingChest:
                    break;
                default:
                    throw new ArgumentOutOfRangeException(
                        nameof(reward), reward.dailyRewardType, "No such kind of daily reward.");
            }
        }
    }

    public void ShowPopup() => PopupManager.Instance.Show(dailyRewardPopup, null, null, PopupOrder.Above);

    protected override void OnStart() => StartRoutine(DailyCheck());
}

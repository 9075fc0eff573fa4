/*
 * Turns a won slice into a change of the player's holdings. SetReward picks the holding by the
 * slice's reward type and passes it the slice's amount. Gold and lives stop at their maximum, and
 * a type without a case grants nothing.
 */
using Orvane.Economy;
using Orvane.IAP;

namespace Orvane.UI.SpinWheel;

/// <summary>Grants what a slice of the wheel gives.</summary>
public sealed class PickerWheelRewardController : Behaviour
{
    public required Resource gold { get; init; }

    public required Resource life { get; init; }

    public required PowerUp hint { get; init; }

    public required PowerUp freezeTime { get; init; }

    public required PowerUp magnet { get; init; }

    public required PowerUp extraTime { get; init; }

    public required UnlimitedLives unlimitedLives { get; init; }

    public void SetReward(WheelData wheelData)
    {
        int amount = wheelData.amount;
        switch (wheelData.rewardType)
        {
            case RewardType.Gold:
                gold.Increase(amount);
                break;
            case RewardType.Hint:
                hint.Count += amount;
                break;
            case RewardType.FreezeTime:
                freezeTime.Count += amount;
                break;
            case RewardType.Magnet:
                magnet.Count += amount;
                break;
            case RewardType.ExtraTime:
                extraTime.Count += amount;
                break;
            case RewardType.QuadBoost:
                // The amount is given to each power-up, not shared out: an amount of 2 adds eight
                // uses in all.
                foreach (var powerUp in new[] { hint, freezeTime, magnet, extraTime })
                    powerUp.Count += amount;
                break;
            case RewardType.UnlimitedLives:
                // The slice counts minutes and Grant takes seconds: 30 becomes 1800, added to a
                // window still running.
                unlimitedLives.Grant(amount * 60);
                break;
            case RewardType.Life:
                life.Increase(amount);
                break;
        }
    }
}

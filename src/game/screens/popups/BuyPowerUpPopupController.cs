using System.Globalization;
using Orvane.Analytics;
using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;

namespace Orvane.UI;

/// <summary>
/// Sells a pack of one power-up for gold, opens the shop when the gold is short, and offers gold for a rewarded
/// advert. The buy button is the popup's positive button, so its caller's callback follows the purchase.
/// </summary>
public sealed class BuyPowerUpPopupController : Behaviour
{
    private PopupController _popupController = null!;

    public required Popup shopPopup { get; init; }

    /// <summary>Shown while a rewarded advert is on its way.</summary>
    public required SceneObject loadingCircle { get; init; }

    public required ButtonWithJumpAnimation buyPowerUpButton { get; init; }

    public required Label powerUpCostText { get; init; }

    public required Label powerUpCountText { get; init; }

    public required WatchedRewardedAdsLog rewardedAdsLog { get; init; }

    public required PowerUp powerUp { get; init; }

    public required Resource gold { get; init; }

    /// <summary>Power-ups a purchase brings.</summary>
    public int givenCount { get; init; } = 3;

    public void BuyPowerUp()
    {
        if (gold.Amount < powerUp.Cost)
        {
            PopupManager.Instance.Show(shopPopup, null, null, PopupOrder.Above);
            return;
        }

        LevelTimeManager.UnPauseGame();
        _popupController.Hide(isSoundPlay: true);
        gold.Decrease(powerUp.Cost);
        powerUp.Count += givenCount;

        var (eventName, word) = powerUp.PowerUpType switch
        {
            PowerUpType.Hint => ("buy_hint", "hint"),
            PowerUpType.FreezeTime => ("buy_freeze_time", "freeze_time"),
            PowerUpType.Magnet => ("buy_magnet", "magnet"),
            PowerUpType.ExtraTime => ("buy_time_boost", "time_boost"),
            _ => throw new ArgumentOutOfRangeException(nameof(powerUp), powerUp.PowerUpType, "powerUpType"),
        };
        EventKeyController.Instance.SendCountedEvent(eventName);
        EventSender.LogFirebaseEvent("buy_powerup", word, "powerup_type");
    }

    /// <param name="amount">The gold that the advert earns.</param>
    public void ShowRewardedAdToAddGold(int amount) => RewardedGold.Offer(rewardedAdsLog, gold, amount, loadingCircle);

    protected override void OnCreate()
    {
        _popupController = SceneObject.Get<PopupController>();
        loadingCircle.IsActive = false;
    }

    protected override void OnStart()
    {
        powerUpCountText.Text = givenCount.ToString(CultureInfo.InvariantCulture);
        powerUpCostText.Text = powerUp.Cost.ToString(CultureInfo.InvariantCulture);
    }
}

using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>
/// Sells a pack of one power-up for gold, opens the shop when the gold is short, and offers gold for a rewarded
/// advert.
/// </summary>
public sealed class BuyPowerUpPopupController : Behaviour
{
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

    public void BuyPowerUp() => throw new NotImplementedException();

    /// <param name="amount">The gold that the advert earns.</param>
    public void ShowRewardedAdToAddGold(int amount) => throw new NotImplementedException();
}

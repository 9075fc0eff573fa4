using Orvane.Economy;

namespace Orvane.UI;

/// <summary>The rescues of the out-of-boxes popup: clear the bar for gold or an advertisement, or earn gold.</summary>
public sealed class OutOfBoxShopController : Behaviour
{
    public required SceneObject loadingCircle { get; init; }

    /// <summary>The day cap of gold advertisements.</summary>
    public required WatchedRewardedAdsLog rewardedAdsLog { get; init; }

    public required Resource gold { get; init; }

    public required Costs costs { get; init; }

    public required Popup shopPopup { get; init; }

    public required OutOfBoxesRewardedAdLog rewardedAdLog { get; init; }

    public void BuyCleanAllBoxes() => throw new NotImplementedException();

    public void CleanAllBoxes() => throw new NotImplementedException();

    public void ShowRewardedAdToCleanAllBoxes() => throw new NotImplementedException();

    public void ShowRewardedAdToAddGold(int amount) => throw new NotImplementedException();
}

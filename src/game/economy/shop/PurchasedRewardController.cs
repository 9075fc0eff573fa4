using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.RemoteConfig;

namespace Orvane.UI.Shop;

/// <summary>The rows of the popup that lists what a product gave, following every product granted.</summary>
public sealed class PurchasedRewardController : Behaviour
{
    private ShopData.ProductData? _productData;

    public Label? header { get; init; }

    public required SceneObject rewardsArea { get; init; }

    public required Template horizontalRewardItem { get; init; }

    public required PurchasedProductData purchasedProductData { get; init; }

    public void SetPopupData()
    {
        if (purchasedProductData.ProductData is not { } product)
            return;

        _productData = product;
        header?.Text = product.title;
        foreach (var reward in product.rewards.Where(reward => reward.rType == RewardType.PowerUps))
        {
            // Kept in the catalogue until it is decoded again, so a second take grants the hints.
            reward.rewardType = nameof(RewardType.Hint);
            reward.SetRewardType();
        }

        RewardRows.Fill(rewardsArea, horizontalRewardItem, _productData.rewards);
    }

    protected override void OnCreate() => purchasedProductData.OnValueChanged += SetPopupData;
}

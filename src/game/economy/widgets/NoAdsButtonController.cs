/*
 * Keeps the button area hidden from creation while a routine checks each frame whether the shop
 * can sell. Once it can, the routine picks the product and decides a single time whether to show
 * the area.
 */
using Orvane.Analytics;
using Orvane.Enums;
using Orvane.IAP;
using Orvane.Levels;
using Orvane.RemoteConfig;

namespace Orvane.UI;

/// <summary>
/// The menu's no-ads button, shown once the catalogue has a no-ads product, the player has reached its level and
/// advertising is still on.
/// </summary>
public sealed class NoAdsButtonController : Behaviour
{
    private ShopData.ProductData? _productData;

    public required SceneObject noAdArea { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public required ShopData shopData { get; init; }

    public required NoAds noAds { get; init; }

    public void BuyNoAds()
    {
        // The product is null until the routine has found one, so an earlier press neither buys
        // nor reports anything.
        if (_productData is null || !ProductController.TryGetInstance(out var products))
            return;

        products.TakeProduct(_productData.productID, () => noAdArea.IsActive = false);
        EventKeyController.Instance.SendCountedEvent("click_no_ads_button");
    }

    protected override void OnCreate()
    {
        noAdArea.IsActive = false;
        StartRoutine(ShowWhenReady());
    }

    private IEnumerator<Wait> ShowWhenReady()
    {
        while (!ProductController.IsReadyToSell(shopData))
            yield return Wait.NextFrame;

        _productData = shopData.ProductDatas.FirstOrDefault(
            static product => product.GetProductType() == ProductType.NoAds);
        // The level bound is inclusive: with a reachLevel of 5, level 4 hides the area and level 5
        // shows it.
        noAdArea.IsActive = _productData is not null && levelProgress.CurrentLevel >= _productData.reachLevel
            && !noAds.IsPurchasedNoAds;
    }
}

/*
 * Fills the offer popup from whichever product the shared popup data holds. The first enabling
 * starts a wait for the catalogue; after it the popup subscribes to that data and hands it the
 * first special offer, which calls the filling step at once. Later products handed to the data
 * refill the popup the same way, and showing it again only restarts the ticks.
 */
using System.Globalization;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.IAP;
using Orvane.RemoteConfig;

namespace Orvane.UI.Shop;

/// <summary>One offer in full, its picture, rewards and price, with the button that takes it.</summary>
public sealed class BundlePopup : TimedOffer
{
    private bool _isWaitedFor;

    public Label? header { get; init; }

    public Label? title { get; init; }

    public Label? outsideContentText { get; init; }

    public Label? priceButtonText { get; init; }

    public Image? icon { get; init; }

    public required SceneObject rewardsArea { get; init; }

    public required Template horizontalRewardItem { get; init; }

    public required BundlePopupData _bundlePopupData { get; init; }

    public required ShopData _shopData { get; init; }

    public required BundleImageList bundleImageList { get; init; }

    public void SetPopupData()
    {
        if (_bundlePopupData.ProductData is not { } product)
            return;

        _productData = product;
        _baseDuration = product.duration;
        // The whole hours, then the minutes and seconds of the last hour: a day-long offer reads 24:00:00.
        title?.Text = Converter.GetTotalHour(product.duration).ToString(CultureInfo.InvariantCulture) + ":"
            + Converter.SecondToFormattedDate(product.duration % 3600, false);
        if (icon is not null && bundleImageList.Of(product.productID) is { } picture)
            icon.Sprite = picture.bundleImage;
        header?.Text = product.title;
        outsideContentText?.Text = product.outsideCardContent;
        priceButtonText?.Text = ProductController.GetPriceText(product.productID);
        RewardRows.Fill(rewardsArea, horizontalRewardItem, RowsOf(product));

        RestartTicks();
    }

    /// <summary>
    /// Does nothing until a product has been filled in. It passes no callback, so taking the offer
    /// does not close the popup from here.
    /// </summary>
    public void BuyProduct()
    {
        if (_productData is not null)
            ProductController.Instance.TakeProduct(_productData.productID);
    }

    /// <summary>A popup that is hidden before the catalogue came waits again when it is shown.</summary>
    protected override void OnEnable()
    {
        if (!_isWaitedFor)
            StartRoutine(WaitForCatalogue());
        else if (_productData is not null)
            RestartTicks();
    }

    /// <summary>
    /// The data's event would otherwise go on calling a destroyed popup. Removing a handler that
    /// was never added, as when the catalogue never came, does nothing.
    /// </summary>
    protected override void OnDestroy() => _bundlePopupData.OnValueChanged -= SetPopupData;

    /// <summary>The four power-ups of an offer show as one row, with the hint's amount.</summary>
    private static IEnumerable<ShopData.Reward> RowsOf(ShopData.ProductData product)
    {
        foreach (var reward in product.rewards)
        {
            switch (reward.rType)
            {
                // Dropped because the hint's row stands for them: 500 gold, 3 hints and 3 magnets
                // give two rows, the gold and 3 power-ups.
                case RewardType.FreezeTime or RewardType.Magnet or RewardType.ExtraTime:
                    break;
                case RewardType.Hint:
                    // A new reward, so the product's own hint entry stays unchanged.
                    var powerUps = new ShopData.Reward { rewardType = nameof(RewardType.PowerUps), amount = reward.amount };
                    powerUps.SetRewardType();
                    yield return powerUps;
                    break;
                default:
                    yield return reward;
                    break;
            }
        }
    }

    private IEnumerator<Wait> WaitForCatalogue()
    {
        while (!ProductController.IsReadyToSell(_shopData))
            yield return Wait.NextFrame;

        // Set only after the wait and never cleared, so the handler is added once.
        _isWaitedFor = true;
        // Must come before the offer is handed over, since that raises the event immediately.
        _bundlePopupData.OnValueChanged += SetPopupData;
        if (_shopData.ProductDatas.FirstOrDefault(product => product.pType == ProductType.SpecialOffer) is { } offer)
            _bundlePopupData.SetProductData(offer);
    }
}

/*
 * Shows one bundle or offer on a card with a fixed place for each kind of reward. Fill runs from
 * ShopCard.SetProductData once _productData is set, writes the amounts, and registers and starts
 * the countdown through LimitedTimeCard. A purchase leads to OnTaken and an expired timer to
 * OnTimeUp, which enters the offer again so that the same card goes on.
 */
using Orvane.Engine.UI;
using Orvane.Enums;

namespace Orvane.UI.Shop;

/// <summary>A bundle or an offer, with a fixed area for each kind of reward.</summary>
public sealed class ShopBundleItem : LimitedTimeCard
{
    public Label? title { get; init; }

    public Image? icon { get; init; }

    public Image? goldIcon { get; init; }

    public Label? goldText { get; init; }

    public SceneObject? goldArea { get; init; }

    public Label? hintText { get; init; }

    public SceneObject? hintArea { get; init; }

    public Label? freezeTimeText { get; init; }

    public SceneObject? freezeTimeArea { get; init; }

    public Label? magnetText { get; init; }

    public SceneObject? magnetArea { get; init; }

    public Label? extraTimeText { get; init; }

    public SceneObject? extraTimeArea { get; init; }

    public required BundleImageList bundleImageList { get; init; }

    protected override void Fill()
    {
        title?.Text = _productData.title;
        // A kind of reward that the product lacks gives empty text, and Show then hides its area.
        Show(goldText, goldArea, AmountOf(_productData, RewardType.Gold));
        Show(hintText, hintArea, AmountOf(_productData, RewardType.Hint));
        Show(freezeTimeText, freezeTimeArea, AmountOf(_productData, RewardType.FreezeTime));
        Show(magnetText, magnetArea, AmountOf(_productData, RewardType.Magnet));
        Show(extraTimeText, extraTimeArea, AmountOf(_productData, RewardType.ExtraTime));
        FillUnlimitedLives();
        FillLimitedTime();
        FillOutsideContent();
        if (icon is not null && bundleImageList.Of(_productData.productID) is { } picture)
            icon.Sprite = picture.bundleImage;
        goldIcon?.Sprite = GoldPictureOf(_productData);
        // Comes after FillLimitedTime, which sets the _baseDuration tested here.
        StartCountdownIfTimed();
    }

    protected override void OnTaken()
    {
        base.OnTaken();
        // Of the products shown on this card, only a special offer takes its card away; a bundle
        // or diamond offer stays on sale.
        if (_productData.pType == ProductType.SpecialOffer)
            SceneObject.Destroy();
    }

    /// <summary>The offer starts over at its full length.</summary>
    protected override void OnTimeUp()
    {
        bundleLimitedTimeData.RemoveBundle(_productData);
        bundleLimitedTimeData.AddNewBundle(_productData);
    }
}

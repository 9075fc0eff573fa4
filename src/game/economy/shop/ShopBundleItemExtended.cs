using Orvane.Engine.UI;

namespace Orvane.UI.Shop;

/// <summary>A bundle whose rewards are listed as rows, one for each.</summary>
public sealed class ShopBundleItemExtended : LimitedTimeCard
{
    public Label? title { get; init; }

    public required SceneObject HorizontalArea { get; init; }

    public required Template HorizontalRewardItem { get; init; }

    public Image? goldIcon { get; init; }

    protected override void Fill()
    {
        title?.Text = _productData.title;
        RewardRows.Fill(HorizontalArea, HorizontalRewardItem, _productData.rewards);
        FillUnlimitedLives();
        FillLimitedTime();
        if (_productData.duration != -1)
            limitedTimeText?.Text = Converter.SecondToFormattedDate(_productData.duration, true);
        FillOutsideContent();
        goldIcon?.Sprite = GoldPictureOf(_productData);
        StartCountdownIfTimed();
    }

    /// <summary>The offer is over for as long as the page lives.</summary>
    protected override void OnTimeUp() => SceneObject.Destroy();
}

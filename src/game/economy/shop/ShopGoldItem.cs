/*
 * Fills a card with the product's gold amount and gold picture; a label or image left null is
 * skipped.
 */
using Orvane.Engine.UI;
using Orvane.Enums;

namespace Orvane.UI.Shop;

/// <summary>A pack of gold.</summary>
public sealed class ShopGoldItem : ShopCard
{
    public Label? goldText { get; init; }

    public Image? goldIcon { get; init; }

    protected override void Fill()
    {
        goldText?.Text = AmountOf(_productData, RewardType.Gold);
        goldIcon?.Sprite = GoldPictureOf(_productData);
    }
}

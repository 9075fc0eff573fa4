/*
 * Fills a card from its product and destroys the card's object once it is taken.
 */
using Orvane.Engine.UI;

namespace Orvane.UI.Shop;

/// <summary>The end of banners and interstitials.</summary>
public sealed class ShopNoAdsItem : ShopCard
{
    public Label? title { get; init; }

    public Label? ContentText { get; init; }

    protected override void Fill()
    {
        title?.Text = _productData.title;
        // With an empty text the label keeps what it already shows.
        if (_productData.insideCardContent.Length > 0)
            ContentText?.Text = _productData.insideCardContent;
    }

    protected override void OnTaken()
    {
        base.OnTaken();
        SceneObject.Destroy();
    }
}

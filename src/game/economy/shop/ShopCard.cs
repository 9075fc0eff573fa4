/*
 * Gives shop cards their common path from product to purchase. SetProductData stores the product,
 * lets the derived Fill lay it out, then wires the price button and writes the price. A press runs
 * Purchase, which hands OnTaken to ProductController as the callback; the base OnTaken hides the
 * shop popup, and a derived card can add its own step. The static helpers turn rewards into text,
 * pictures and visible areas.
 */
using System.Globalization;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.IAP;
using Orvane.RemoteConfig;
using Orvane.UI.Shop.Interfaces;

namespace Orvane.UI.Shop;

/// <summary>What every card does with its product: remember it, wire its price button and show its price.</summary>
public abstract class ShopCard : Behaviour, IShopItem
{
    /// <summary>
    /// Null until SetProductData has run, so Purchase must not be called earlier.
    /// </summary>
    private protected ShopData.ProductData _productData = null!;
    private protected Action? _hideShopPopup;

    public required ButtonWithJumpAnimation priceButton { get; init; }

    public Label? priceText { get; init; }

    public ShopData.ProductData ProductData => _productData;

    public void SetProductData(ShopData.ProductData productData, Action checkInternetAction, Action hideShopPopup)
    {
        (_productData, _hideShopPopup) = (productData, hideShopPopup);
        Fill();
        priceButton.OnClick.AddListener(Purchase);
        priceButton.OnClick.AddListener(checkInternetAction);
        priceText?.Text = ProductController.GetPriceText(productData.productID);
    }

    public void Purchase() => ProductController.Instance.TakeProduct(_productData.productID, OnTaken);

    protected abstract void Fill();

    protected virtual void OnTaken() => _hideShopPopup?.Invoke();

    protected static string AmountOf(ShopData.ProductData product, RewardType type) =>
        product.rewards.FirstOrDefault(reward => reward.rType == type) is { } reward
            ? reward.amount.ToString(CultureInfo.InvariantCulture)
            : "";

    protected static Sprite? GoldPictureOf(ShopData.ProductData product) =>
        product.rewards.FirstOrDefault(reward => reward.rType == RewardType.Gold)?.image;

    /// <summary>Gives the text, and shows its area exactly when there is text; a card without the text skips it.</summary>
    protected static void Show(Label? text, SceneObject? area, string content)
    {
        // Returns before the area is touched, so a card with no label keeps its area as it was.
        if (text is null)
            return;
        text.Text = content;
        area?.IsActive = content.Length > 0;
    }
}

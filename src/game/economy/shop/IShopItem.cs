using Orvane.RemoteConfig;

namespace Orvane.UI.Shop.Interfaces;

/// <summary>A card of the shop, filled from one catalogue product.</summary>
public interface IShopItem
{
    /// <param name="checkInternetAction">Runs after every press of the price button: the page's connection check.</param>
    /// <param name="hideShopPopup">Hides the shop where it is open as a popup.</param>
    void SetProductData(ShopData.ProductData productData, Action checkInternetAction, Action hideShopPopup);

    void Purchase();
}

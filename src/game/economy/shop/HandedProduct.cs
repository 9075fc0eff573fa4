using Orvane.RemoteConfig;

namespace Orvane.UI;

/// <summary>One product handed to the popup that shows it; each new one is told to the popup.</summary>
public abstract class HandedProduct : DataObject
{
    private ShopData.ProductData? _productData;

    public event Action? OnValueChanged;

    public ShopData.ProductData? ProductData => _productData;

    public void SetProductData(ShopData.ProductData productData)
    {
        _productData = productData;
        OnValueChanged?.Invoke();
    }
}

/// <summary>The product whose rewards were granted last, for the popup that lists them.</summary>
public sealed class PurchasedProductData : HandedProduct;

/// <summary>The offer that the offer popup shows.</summary>
public sealed class BundlePopupData : HandedProduct;

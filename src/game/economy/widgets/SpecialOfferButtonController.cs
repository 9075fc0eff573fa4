/*
 * Gets its product through SetProductData, which stores it, may open the popup, starts the
 * countdown and sets the icon. Until then opening the popup and setting the icon do nothing.
 */
using Orvane.Analytics;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.RemoteConfig;
using Orvane.UI.Shop;

namespace Orvane.UI;

/// <summary>
/// A timed offer's button in the menu. It counts down with the offer's shop card, and opens the offer popup; the
/// special offer opens by itself at the first menu of a run, and again after a lost level, from level 2 on.
/// </summary>
public sealed class SpecialOfferButtonController : TimedOffer
{
    private OfferType _offerType;
    public required FailStatusHolder failStatusHolder { get; init; }

    public required BundleImageList bundleImageList { get; init; }

    public required Popup specialOfferPopup { get; init; }

    public required BundlePopupData _bundlePopupData { get; init; }

    public required ShopData _shopData { get; init; }

    public required LevelProgress _levelProgress { get; init; }

    public required Image icon { get; init; }

    /// <summary>
    /// The product is stored first, because OpenOfferPopup and SetMenuIcon both read it from the
    /// field.
    /// </summary>
    public void SetProductData(OfferType offerType, ShopData.ProductData product)
    {
        (_productData, _offerType) = (product, offerType);
        _baseDuration = product.duration;

        if (_levelProgress.CurrentLevel > 1 && offerType == OfferType.SpecialOffer
            && (failStatusHolder.FailStatus || failStatusHolder.IsFirstLoad))
        {
            // Both flags are cleared together, so a first load that coincides with a lost level
            // opens one popup, not two. On level 1 this branch is skipped and the flags stay as
            // they are.
            failStatusHolder.SetIsFirstLoad(false);
            failStatusHolder.SetFailStatus(false);
            OpenOfferPopup();
        }

        // A duration of 0 or less starts no countdown.
        if (_baseDuration > 0)
            RestartTicks();

        SetMenuIcon();
    }

    public void OpenOfferPopup()
    {
        if (_productData is null)
            return;

        // Other product types report no event, but their popup still opens.
        string? name = _productData.GetProductType() switch
        {
            ProductType.SpecialOffer => "click_special_offer_button",
            ProductType.DiamondOffer => "click_diamond_offer_button",
            _ => null,
        };
        if (name is not null)
            EventKeyController.Instance.SendCountedEvent(name);

        // Show takes no product, so the shared popup data must be filled before it.
        _bundlePopupData.SetProductData(_productData);
        PopupManager.Instance.Show(specialOfferPopup, null, null, PopupOrder.Usual);
    }

    public void SetMenuIcon()
    {
        if (_productData is null)
            return;

        Log.Info("Test " + _productData.productID);
        // Without a picture for this product the icon keeps its present sprite.
        if (bundleImageList.Of(_productData.productID) is { } picture)
            icon.Sprite = picture.bundleMenuIcon;
    }

    public void SetOfferType(OfferType offerType) => _offerType = offerType;
}

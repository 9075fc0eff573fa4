using Orvane.Analytics;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.RemoteConfig;
using Orvane.UI.Shop;
using Orvane.UI.Shop.Interfaces;

namespace Orvane.UI;

/// <summary>
/// A timed offer's button in the menu. It counts down with the offer's shop card, and opens the offer popup; the
/// special offer opens by itself at the first menu of a run, and again after a lost level, from level 2 on.
/// </summary>
public sealed class SpecialOfferButtonController : Behaviour, ILimitedTimeItem
{
    private const int TenSeconds = 10;

    private OfferType _offerType;
    private ShopData.ProductData? _productData;
    private int _baseDuration;
    private Routine? _tick;

    public event Action? RemainingTimeChanged;

    public required FailStatusHolder failStatusHolder { get; init; }

    public required BundleLimitedTimeData bundleLimitedTimeData { get; init; }

    public required BundleImageList bundleImageList { get; init; }

    public required Popup specialOfferPopup { get; init; }

    public required BundlePopupData _bundlePopupData { get; init; }

    public required ShopData _shopData { get; init; }

    public required LevelProgress _levelProgress { get; init; }

    public required Image icon { get; init; }

    public ShopData.ProductData? ProductData => _productData;

    public int BaseDuration
    {
        get => _baseDuration;
        set
        {
            _baseDuration = value;
            RemainingTimeChanged?.Invoke();
        }
    }

    public void SetProductData(OfferType offerType, ShopData.ProductData product)
    {
        (_productData, _offerType) = (product, offerType);
        _baseDuration = product.duration;

        if (_levelProgress.CurrentLevel > 1 && offerType == OfferType.SpecialOffer
            && (failStatusHolder.FailStatus || failStatusHolder.IsFirstLoad))
        {
            failStatusHolder.SetIsFirstLoad(false);
            failStatusHolder.SetFailStatus(false);
            OpenOfferPopup();
        }

        if (_baseDuration > 0)
        {
            _tick?.Stop();
            _tick = StartRoutine(Ticks());
        }

        SetMenuIcon();
    }

    public void OpenOfferPopup()
    {
        if (_productData is null)
            return;

        string? name = _productData.GetProductType() switch
        {
            ProductType.SpecialOffer => "click_special_offer_button",
            ProductType.DiamondOffer => "click_diamond_offer_button",
            _ => null,
        };
        if (name is not null)
            EventKeyController.Instance.SendCountedEvent(name);

        _bundlePopupData.SetProductData(_productData);
        PopupManager.Instance.Show(specialOfferPopup, null, null, PopupOrder.Usual);
    }

    public void SetMenuIcon()
    {
        if (_productData is null)
            return;

        Log.Info("Test " + _productData.productID);
        if (bundleImageList.Of(_productData.productID) is { } picture)
            icon.Sprite = picture.bundleMenuIcon;
    }

    public void SetOfferType(OfferType offerType) => _offerType = offerType;

    public OfferType GetOfferType() => _offerType;

    public void CountDown() => RemainingTimeChanged?.Invoke();

    public int GetRemainingTime() => _baseDuration;

    public void SetRemainingTime(int value) => _baseDuration = value;

    public int GetCalculatedRemainingTime() =>
        bundleLimitedTimeData.RemainingSeconds(_baseDuration, _productData?.productID ?? "");

    public void SetRemainingTimeChangedAction(Action action) => RemainingTimeChanged += action;

    public void RemoveRemainingTimeChangedAction(Action action) => RemainingTimeChanged -= action;

    /// <summary>For developers: leaves ten seconds on the offer.</summary>
    public void MinimizeRemainingTime() => BaseDuration = _baseDuration - GetCalculatedRemainingTime() + TenSeconds;

    /// <summary>On game time: at once, then every second.</summary>
    private IEnumerator<Wait> Ticks()
    {
        while (true)
        {
            CountDown();
            yield return Wait.Seconds(1);
        }
    }
}

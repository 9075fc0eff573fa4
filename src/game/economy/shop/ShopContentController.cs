using Orvane.Enums;
using Orvane.Levels;
using Orvane.RemoteConfig;
using Orvane.UI;
using Orvane.UI.Shop.Interfaces;

namespace Orvane.IAP;

/// <summary>
/// Builds the shop's catalogue cards once the catalogue and the prices are ready: offers, bundles, the no-ads card and
/// the gold packs, with the two fixed gold cards moved in before the first pack.
/// </summary>
public sealed class ShopContentController : Behaviour
{
    private bool isChangedFreeGoldPlacement;

    public required SceneObject DailyFreeGoldCard { get; init; }

    public required SceneObject RewardedVideoCard { get; init; }

    public required Template specialOfferCard { get; init; }

    public required Template diamondOfferCard { get; init; }

    public required Template bundleCard { get; init; }

    public required Template extendedBundleCard { get; init; }

    public required Template noAdsCard { get; init; }

    public required Template goldCard { get; init; }

    public required ShopData shopData { get; init; }

    public required NoAds noAds { get; init; }

    public required Popup shopPopup { get; init; }

    public required LevelProgress levelProgress { get; init; }

    public PanelInternetController? _panelInternetController { get; init; }

    public required SceneObject ContentParent { get; init; }

    /// <summary>Whether the cards have been built, which happens once for the life of the page.</summary>
    public bool IsBuilt { get; private set; }

    public void CheckInternetForActivation() => _panelInternetController?.CheckInternetForActivation();

    public void HideShopPopup() => PopupManager.Instance.Hide(shopPopup);

    public void InstantiateBundleCard()
    {
        foreach (var product in shopData.ProductDatas)
        {
            var template = product.pType switch
            {
                ProductType.SpecialOffer => specialOfferCard,
                ProductType.DiamondOffer => diamondOfferCard,
                ProductType.Bundle => bundleCard,
                ProductType.ExtendedBundle => extendedBundleCard,
                ProductType.NoAds when !noAds.IsPurchasedNoAds => noAdsCard,
                ProductType.Gold => goldCard,
                _ => null,
            };
            if (template is null)
                continue;

            if (product.pType == ProductType.Gold && !isChangedFreeGoldPlacement)
            {
                isChangedFreeGoldPlacement = true;
                DailyFreeGoldCard.SiblingIndex = ContentParent.Children.Count;
                RewardedVideoCard.SiblingIndex = ContentParent.Children.Count;
            }

            template.Instantiate(ContentParent).Get<IShopItem>()
                .SetProductData(product, CheckInternetForActivation, HideShopPopup);
            if (OfferOf(product) is { } offer && SceneObject.Find<OfferButtonController>() is { } offerButtons
                && levelProgress.CurrentLevel >= product.reachLevel)
            {
                offerButtons.InstantiateCard(offer, product);
            }
        }

        IsBuilt = true;
    }

    private static OfferType? OfferOf(ShopData.ProductData product) => product.pType switch
    {
        ProductType.SpecialOffer => OfferType.SpecialOffer,
        ProductType.DiamondOffer => OfferType.DiamondOffer,
        _ => null,
    };

    /// <summary>The wait ends with its object; a shop that is shown again before its cards are built waits again.</summary>
    protected override void OnEnable()
    {
        if (!IsBuilt)
            StartRoutine(WaitForCatalogue());
    }

    private IEnumerator<Wait> WaitForCatalogue()
    {
        while (!ProductController.IsReadyToSell(shopData))
            yield return Wait.NextFrame;

        yield return Wait.Seconds(1);
        InstantiateBundleCard();
    }
}

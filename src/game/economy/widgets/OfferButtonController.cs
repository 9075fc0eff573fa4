using Orvane.Enums;
using Orvane.RemoteConfig;

namespace Orvane.UI;

/// <summary>Places a button in the menu for each timed offer that the shop page shows.</summary>
public sealed class OfferButtonController : Behaviour
{
    public required SceneObject OfferButtonParent { get; init; }

    /// <summary>Carries a <see cref="SpecialOfferButtonController"/>.</summary>
    public required Template OfferButton { get; init; }

    public SpecialOfferButtonController InstantiateCard(OfferType offerType, ShopData.ProductData product)
    {
        var button = OfferButton.Instantiate(OfferButtonParent).Get<SpecialOfferButtonController>();
        button.SetProductData(offerType, product);
        return button;
    }
}

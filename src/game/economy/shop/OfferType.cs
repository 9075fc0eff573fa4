namespace Orvane.Enums;

/// <summary>The two kinds of offer that have a button in the menu.</summary>
public enum OfferType
{
    SpecialOffer = 0,
    DiamondOffer = 1,
}

namespace Orvane.Enums;

/// <summary>What a catalogue product is, named in the catalogue by its member name.</summary>
public enum ProductType
{
    SpecialOffer = 0,
    DiamondOffer = 1,
    Bundle = 2,
    ExtendedBundle = 3,
    NoAds = 4,
    Gold = 5,
    PiggyBank = 6,
}

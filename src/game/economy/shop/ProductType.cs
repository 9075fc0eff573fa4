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

/// <summary>What one reward of a product gives, named in the catalogue by its member name.</summary>
public enum RewardType
{
    Gold = 0,
    Hint = 1,
    FreezeTime = 2,
    Magnet = 3,
    ExtraTime = 4,
    PowerUps = 5,
    UnlimitedLives = 6,
    NoAds = 7,
}

/// <summary>The two kinds of offer that have a button in the menu.</summary>
public enum OfferType
{
    SpecialOffer = 0,
    DiamondOffer = 1,
}

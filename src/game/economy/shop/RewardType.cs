namespace Orvane.Enums;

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

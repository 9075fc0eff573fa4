namespace Orvane.UI.SpinWheel;

/// <summary>What a slice of the prize wheel gives.</summary>
public enum RewardType
{
    Gold = 0,
    Hint = 1,
    FreezeTime = 2,
    Magnet = 3,
    ExtraTime = 4,

    /// <summary>Each of the four power-ups.</summary>
    QuadBoost = 5,

    /// <summary>Minutes of unlimited lives.</summary>
    UnlimitedLives = 6,

    Life = 7,

    /// <summary>Nothing.</summary>
    Fail = 8,
}

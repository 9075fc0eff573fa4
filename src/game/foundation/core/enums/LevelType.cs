namespace Orvane.Enums;

/// <summary>Only <see cref="GameType.Pellidor"/> has levels that are not standard.</summary>
public enum LevelType
{
    Standard = 0,
    SquidGameConcept = 1,
    ExtraGoldConcept = 2,
    SameColorConcept = 3,
    LimitedToysType = 4,
}

namespace Orvane.Enums;

/// <summary>
/// The numbers are explicit, so reordering members does not change them.
/// </summary>
public enum ChestType
{
    StarChest = 0,
    LevelChest = 1,
    GameModeChest = 2,
    PiggyBank = 3,
}

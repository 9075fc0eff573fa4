namespace Orvane.Enums;

/// <summary>The edition of an install.</summary>
public enum GameType
{
    /// <summary>Toys are dragged in pairs into the two-slot matcher.</summary>
    Zembric = 0,

    /// <summary>Toys are picked into the slot bar.</summary>
    Tavrin = 1,

    /// <summary>The slot bar, with special levels and the mascot.</summary>
    Pellidor = 2,
}

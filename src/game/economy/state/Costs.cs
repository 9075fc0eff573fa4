namespace Orvane.Economy;

/// <summary>Fixed prices, in gold.</summary>
public sealed class Costs : DataObject
{
    public int cleanAllBoxesCost { get; init; } = 100;

    /// <summary>Clearing the slot bar when it is full.</summary>
    public int CleanAllBoxesCost => cleanAllBoxesCost;
}

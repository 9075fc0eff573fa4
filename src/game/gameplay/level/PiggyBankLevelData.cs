namespace Orvane.Levels;

/// <summary>A level after which the piggy-bank offer is due.</summary>
public sealed class PiggyBankLevelData
{
    public int level { get; set; }
}

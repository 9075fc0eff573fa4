namespace Orvane.Levels;

/// <summary>What one level holds: its toys, those it unlocks, and its time.</summary>
public sealed class LevelData
{
    public int level { get; set; }

    /// <summary>Toy ids.</summary>
    public string[] objectList { get; set; } = [];

    /// <summary>Toy ids; may be absent.</summary>
    public string[]? unlockObjectList { get; set; }

    /// <summary>In seconds.</summary>
    public int time { get; set; }
}

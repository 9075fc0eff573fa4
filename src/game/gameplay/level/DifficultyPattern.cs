namespace Orvane.Levels;

/// <summary>How hard one level is: how many kinds of toy, and for the opening levels how long.</summary>
public sealed class DifficultyPattern
{
    /// <summary>The level that a starter pattern belongs to.</summary>
    public int stage { get; set; }

    /// <summary>The rank offset of a repeating pattern.</summary>
    public int difficulty { get; set; }

    /// <summary>Toy kinds to spawn.</summary>
    public int objectCount { get; set; }

    /// <summary>In seconds.</summary>
    public int time { get; set; }

    /// <summary>Carried along, read by nothing.</summary>
    public int leftTime { get; set; }
}

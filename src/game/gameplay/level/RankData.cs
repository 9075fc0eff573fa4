namespace Orvane.Levels;

/// <summary>One row of the rank table: for each toy count, the time that a player of this rank gets.</summary>
public sealed class RankData
{
    /// <summary>Informational; the rank is the row's place in the table.</summary>
    public int rankID { get; set; }

    public Data[] datas { get; set; } = [];

    public sealed class Data
    {
        public int toyCount { get; set; }

        /// <summary>In seconds.</summary>
        public int levelTime { get; set; }
    }
}

using System.Text;

namespace Orvane.Toys;

/// <summary>
/// Writes level-table entries with kinds drawn at random to the log, for whoever fills the level tables: each level
/// gets its number, so many distinct kinds in name order, and an empty time to be filled in by hand.
/// </summary>
public sealed class RandomObjectCreator : Behaviour
{
    public IReadOnlyList<ToyMetadata> fastFood { get; init; } = [];

    /// <summary>The number of kinds of each level to write, in order.</summary>
    public IReadOnlyList<int> toysCount { get; init; } = [];

    /// <summary>The number of the next level written; it goes up with each.</summary>
    public int levelStart { get; set; }

    /// <exception cref="InvalidOperationException">A level asks for more kinds than there are to draw from.</exception>
    public void Init()
    {
        int distinct = fastFood.Select(static kind => kind.Name).Distinct().Count();
        if (toysCount.FirstOrDefault(count => count > distinct) is var tooMany and > 0)
        {
            throw new InvalidOperationException(
                $"A level asks for {tooMany} kinds, and there are only {distinct} to draw from.");
        }

        var text = new StringBuilder("{\n");
        for (int entry = 0; entry < toysCount.Count; entry++)
        {
            text.Append("\"level\":").Append(levelStart).Append(",\n");
            levelStart++;
            text.Append("\"objectList\":\n[");
            text.AppendJoin(',', Draw(toysCount[entry]).Select(static name => $"\"{name}\""));
            text.Append("],\n\"time\":\n");
            text.Append(entry == toysCount.Count - 1 ? "}" : "},{\n");
        }

        Log.Info(text.ToString());
    }

    private List<string> Draw(int count)
    {
        List<string> names = [];
        while (names.Count < count)
        {
            string name = Random.Pick(fastFood).Name;
            if (!names.Contains(name))
                names.Add(name);
        }

        names.Sort(StringComparer.InvariantCulture);
        return names;
    }
}

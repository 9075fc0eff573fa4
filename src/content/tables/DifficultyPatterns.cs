using Orvane.Levels;

namespace Orvane.Content;

/// <summary>
/// How many kinds of toy each level has. The opening levels rise from 6 kinds to 24 one by one; after them a cycle of
/// 24 to 32 kinds repeats, its times set by the rank table.
/// </summary>
public static class DifficultyPatterns
{
    public static IReadOnlyList<DifficultyPattern> Starter => throw new NotImplementedException();

    public static IReadOnlyList<DifficultyPattern> Repeating => throw new NotImplementedException();
}

using Orvane.Levels;

namespace Orvane.Content;

/// <summary>The level table shipped with the game: the opening levels and their times.</summary>
public static class LevelDatas
{
    public static IReadOnlyList<LevelData> All => throw new NotImplementedException();
}

using Orvane.Levels;

namespace Orvane.Content;

/// <summary>
/// The level table shipped with the game: the opening levels and their times. Its length marks where the rank starts
/// to count.
/// </summary>
public static class LevelDatas
{
    public static IReadOnlyList<LevelData> All { get; } =
    [
        .. DifficultyPatterns.Starter.Select(static pattern => new LevelData
        {
            level = pattern.stage,
            time = pattern.time,
        }),
    ];
}

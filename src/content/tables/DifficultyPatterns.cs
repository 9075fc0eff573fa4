using Orvane.Levels;

namespace Orvane.Content;

/// <summary>
/// How many kinds of toy each level has. The opening levels rise from 6 kinds to 24, with a breather now and then;
/// after them a cycle of 24 to 32 kinds repeats, its times set by the rank table.
/// </summary>
public static class DifficultyPatterns
{
    /// <summary>A person who takes this long over a pick can clear every level in time.</summary>
    public const float SecondsAPick = 1.5f;

    /// <summary>Each kind is three picks.</summary>
    public const int PicksAKind = 3;

    /// <summary>For the pile to settle, and for a look at it before the first pick.</summary>
    public const int SettlingSeconds = 10;

    /// <summary>Kinds on each of the opening levels, from level 1.</summary>
    private static readonly int[] StarterKinds =
        [6, 7, 8, 9, 10, 10, 12, 13, 14, 13, 15, 16, 17, 18, 17, 19, 20, 21, 22, 24];

    /// <summary>The repeating cycle: kinds, and how many ranks above (or below) the player's it is timed.</summary>
    private static readonly (int Kinds, int Difficulty)[] Cycle =
    [
        (24, 0), (26, 0), (28, 1), (25, -1), (30, 0), (27, 1), (32, 1), (26, -1), (29, 0), (31, 0),
    ];

    public static IReadOnlyList<DifficultyPattern> Starter { get; } =
    [
        .. StarterKinds.Select(static (kinds, at) => new DifficultyPattern
        {
            stage = at + 1,
            objectCount = kinds,
            time = OpeningTime(kinds),
        }),
    ];

    /// <summary>Their own times serve only when the rank system is off: they are those of the lowest rank.</summary>
    public static IReadOnlyList<DifficultyPattern> Repeating { get; } =
    [
        .. Cycle.Select(static step => new DifficultyPattern
        {
            difficulty = step.Difficulty,
            objectCount = step.Kinds,
            time = SkillRanks.TimeFor(rank: 0, step.Kinds),
        }),
    ];

    /// <summary>The least time that is fair for a board of so many kinds.</summary>
    public static float FairSeconds(int kinds) => (kinds * PicksAKind * SecondsAPick) + SettlingSeconds;

    /// <summary>A newcomer is still learning the pile: the opening levels leave a third to spare, rounded.</summary>
    private static int OpeningTime(int kinds) => RoundUp(FairSeconds(kinds) * 4 / 3, 5);

    private static int RoundUp(float seconds, int step) => (int)MathF.Ceiling(seconds / step) * step;
}

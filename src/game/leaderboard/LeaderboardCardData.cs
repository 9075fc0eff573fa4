/*
 * Carries one entry to a card: Init shows level as the score, and userId is matched against the
 * player's or the team's id.
 */
using Orvane.Engine.Graphics;

namespace Orvane.LeaderBoard;

/// <summary>What one card of a board shows.</summary>
public sealed record LeaderboardCardData
{
    public required string userId { get; init; }

    public required string avatarName { get; init; }

    public required Sprite avatarImage { get; init; }

    public required Sprite countryFlag { get; init; }

    public required int rank { get; init; }

    public required int level { get; init; }
}

using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>What the operators set up on the hosted databases before any game writes: indexes, and documents.</summary>
/// <param name="Documents">Made when the file is, and never replaced afterwards.</param>
public sealed record OnlineSetup(IReadOnlyList<DocumentIndex> Indexes, IReadOnlyList<(string Collection, Document Document)> Documents)
{
    /// <summary>The set-up that the game's boards and counts expect.</summary>
    public static OnlineSetup Hosted { get; } = new(
        [
            new DocumentIndex("users", "level"),
            new DocumentIndex("users", "level", "country"),
            new DocumentIndex("teams", "teamScore"),
            new DocumentIndex("teams", "teamScore", "country"),
        ],
        [
            ("saved_user_data", new Document("users", new JsonObject { ["count"] = 0 })),
            ("saved_team_data", new Document("teams", new JsonObject { ["count"] = 0 })),
        ]);
}

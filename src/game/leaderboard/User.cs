using System.Text.Json.Nodes;

namespace Orvane.LeaderBoard;

/// <summary>One player's document on the boards.</summary>
public sealed record User
{
    public string? name { get; init; }

    public int level { get; init; }

    public string? avatarId { get; init; }

    public string? country { get; init; }

    public string? city { get; init; }

    public string? countryCode { get; init; }

    /// <summary>Not a field: the id of the document that it was read from.</summary>
    public string userId { get; init; } = "";

    /// <summary>All six fields, so that a write replaces the whole document.</summary>
    public JsonObject ToDocument() => new()
    {
        [nameof(name)] = name,
        [nameof(level)] = level,
        [nameof(avatarId)] = avatarId,
        [nameof(country)] = country,
        [nameof(city)] = city,
        [nameof(countryCode)] = countryCode,
    };

    /// <exception cref="FormatException">A field holds a value of the wrong kind.</exception>
    public static User FromDocument(string id, JsonObject fields) => new()
    {
        userId = id,
        name = Fields.Text(fields, "name"),
        level = Fields.Whole(fields, "level"),
        avatarId = Fields.Text(fields, "avatarId"),
        country = Fields.Text(fields, "country"),
        city = Fields.Text(fields, "city"),
        countryCode = Fields.Text(fields, "countryCode"),
    };
}

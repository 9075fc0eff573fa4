/*
 * Converts a team member to and from the JSON fields of the team's document, and can log them one
 * by one.
 */
using System.Text.Json.Nodes;

namespace Orvane.LeaderBoard;

/// <summary>A member as the team's document keeps it.</summary>
public sealed class TeamUser
{
    public string? userId { get; set; }

    public string? name { get; set; }

    public int level { get; set; }

    public int helps { get; set; }

    public string? countryCode { get; set; }

    public void Log()
    {
        Line("userId", userId);
        Line("name", name);
        Line("level", level);
        Line("helps", helps);
        Line("countryCode", countryCode);

        // The full name is needed because inside this class Log means the method above, not the
        // engine's logger.
        static void Line(string field, object? value) => Orvane.Engine.Log.Info($"{field}: <color=cyan>{value}</color>");
    }

    /// <summary>
    /// Keys follow the property names through nameof, while FromDocument reads fixed texts.
    /// Renaming a property changes the written key only, so both must change together or the field
    /// is no longer found.
    /// </summary>
    public JsonObject ToDocument() => new()
    {
        [nameof(userId)] = userId,
        [nameof(name)] = name,
        [nameof(level)] = level,
        [nameof(helps)] = helps,
        [nameof(countryCode)] = countryCode,
    };

    public static TeamUser FromDocument(JsonObject fields) => new()
    {
        userId = Fields.Text(fields, "userId"),
        name = Fields.Text(fields, "name"),
        level = Fields.Whole(fields, "level"),
        helps = Fields.Whole(fields, "helps"),
        countryCode = Fields.Text(fields, "countryCode"),
    };
}

using System.Text.Json.Nodes;
using Orvane.Enums;

namespace Orvane.LeaderBoard;

/// <summary>One team's document: its score is the sum of its members' levels.</summary>
public sealed class Team
{
    public string? docId { get; set; }

    public string? name { get; set; }

    public string? avatarId { get; set; }

    public int teamScore { get; set; }

    public List<TeamUser> members { get; set; } = [];

    public string? country { get; set; }

    public string? city { get; set; }

    public string? countryCode { get; set; }

    public int helps { get; set; }

    public int requiredLevel { get; set; }

    /// <summary>
    /// Kept as the enum member's name; FromDocument takes any text as it stands and falls back to
    /// Open only when the field is missing.
    /// </summary>
    public string teamType { get; set; } = nameof(TeamType.Open);

    public void Log()
    {
        Line("docId", docId);
        Line("name", name);
        Line("avatarId", avatarId);
        Line("teamScore", teamScore);
        members.ForEach(static member => member.Log());
        Line("country", country);
        Line("city", city);
        Line("countryCode", countryCode);
        Line("helps", helps);
        Line("requiredLevel", requiredLevel);
        Line("teamType", teamType);

        // The method Log hides the class of that name inside Team, so the class is named in full
        // here.
        static void Line(string field, object? value) =>
            Orvane.Engine.Log.Info($"{field}: <color=yellow>{value}</color>");
    }

    /// <summary>
    /// The keys come from the property names, while FromDocument reads all but members by literal
    /// text: renaming a property here means keeping the two alike, or documents already written
    /// lose that field on reading.
    /// </summary>
    public JsonObject ToDocument() => new()
    {
        [nameof(docId)] = docId,
        [nameof(name)] = name,
        [nameof(avatarId)] = avatarId,
        [nameof(teamScore)] = teamScore,
        [nameof(members)] = new JsonArray([.. members.Select(static member => member.ToDocument())]),
        [nameof(country)] = country,
        [nameof(city)] = city,
        [nameof(countryCode)] = countryCode,
        [nameof(helps)] = helps,
        [nameof(requiredLevel)] = requiredLevel,
        [nameof(teamType)] = teamType,
    };

    /// <param name="id">Stands for a missing or empty "docId".</param>
    /// <exception cref="FormatException">A field holds a value of the wrong kind.</exception>
    public static Team FromDocument(string id, JsonObject fields) => new()
    {
        docId = Fields.Text(fields, "docId") is { Length: > 0 } docId ? docId : id,
        name = Fields.Text(fields, "name"),
        avatarId = Fields.Text(fields, "avatarId"),
        teamScore = Fields.Whole(fields, "teamScore"),
        members = fields[nameof(members)] switch
        {
            null => [],
            JsonArray list => [.. list.Select(static member => member is JsonObject map
                ? TeamUser.FromDocument(map)
                : throw new FormatException("A team member is not a map."))],
            _ => throw new FormatException("The members of a team are not a list."),
        },
        country = Fields.Text(fields, "country"),
        city = Fields.Text(fields, "city"),
        countryCode = Fields.Text(fields, "countryCode"),
        helps = Fields.Whole(fields, "helps"),
        requiredLevel = Fields.Whole(fields, "requiredLevel"),
        teamType = Fields.Text(fields, "teamType") ?? nameof(TeamType.Open),
    };
}

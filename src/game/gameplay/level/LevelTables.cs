using System.Text.Json;

namespace Orvane.Levels;

/// <summary>Reads the tables that the operators can send as text; a text that is not a table is refused.</summary>
internal static class LevelTables
{
    /// <exception cref="JsonException">The text is not an object with that list.</exception>
    public static List<T> Decode<T>(string json, string listName)
    {
        using var document = JsonDocument.Parse(json);
        if (!document.RootElement.TryGetProperty(listName, out var list) || list.ValueKind != JsonValueKind.Array)
            throw new JsonException($"The text has no list \"{listName}\".");
        return list.Deserialize<List<T>>() ?? [];
    }
}

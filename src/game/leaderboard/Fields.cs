using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane.LeaderBoard;

/// <summary>Reads the fields of documents that other games may have written.</summary>
internal static class Fields
{
    /// <exception cref="FormatException">The field holds something other than text.</exception>
    public static string? Text(JsonObject fields, string name) => fields[name] switch
    {
        null => null,
        JsonValue value when value.GetValueKind() == JsonValueKind.String => value.GetValue<string>(),
        var other => throw new FormatException($"The field {name} holds {other.ToJsonString()}, not a text."),
    };

    /// <summary>The server keeps 64 bits; the game takes the low 32. A missing field is 0.</summary>
    /// <exception cref="FormatException">The field holds something other than a whole number.</exception>
    public static int Whole(JsonObject fields, string name)
    {
        var field = fields[name];
        if (field is null)
            return 0;

        // A value made in memory keeps its own number type, one read from a file its text: the text serves both.
        string text = field is JsonValue value && value.GetValueKind() == JsonValueKind.Number ? value.ToJsonString() : "";
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long whole))
            return unchecked((int)whole);
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            && number == Math.Floor(number) && Math.Abs(number) <= long.MaxValue)
        {
            return unchecked((int)(long)number);
        }

        throw new FormatException($"The field {name} holds {field.ToJsonString()}, not a whole number.");
    }
}

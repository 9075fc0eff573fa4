using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.LeaderBoard;

/// <summary>The geolocation service's reply.</summary>
public sealed record IpApiData
{
    [JsonPropertyName("city")]
    public string? city { get; init; }

    [JsonPropertyName("country_name")]
    public string? country_name { get; init; }

    [JsonPropertyName("country_code")]
    public string? country_code { get; init; }

    /// <exception cref="JsonException">The text is not a JSON object of texts.</exception>
    public static IpApiData CreateFromJSON(string jsonString) =>
        JsonSerializer.Deserialize<IpApiData>(jsonString) ?? throw new JsonException("The reply is empty.");
}

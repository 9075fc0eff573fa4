using System.Text.Json.Nodes;
using Orvane.Services;

namespace Orvane.LeaderBoard;

/// <summary>The three queries of a board, world or by country: the top ten, and the neighbours of a score.</summary>
internal static class BoardQueries
{
    public const int TopCount = 10;
    public const int NeighbourCount = 3;

    public static DocumentQuery FirstTen(string collection, string orderBy, IReadOnlyDictionary<string, JsonNode?> filter) => new()
    {
        Collection = collection,
        OrderBy = orderBy,
        Descending = true,
        Equal = filter,
        Limit = TopCount,
    };

    /// <summary>The nearest above, highest first.</summary>
    public static DocumentQuery UpperTree(string collection, string orderBy, IReadOnlyDictionary<string, JsonNode?> filter, int score) => new()
    {
        Collection = collection,
        OrderBy = orderBy,
        Descending = true,
        Equal = filter,
        Above = score,
        Limit = NeighbourCount,
        FromEnd = true,
    };

    /// <summary>The nearest below, highest first.</summary>
    public static DocumentQuery LowerTree(string collection, string orderBy, IReadOnlyDictionary<string, JsonNode?> filter, int score) => new()
    {
        Collection = collection,
        OrderBy = orderBy,
        Descending = true,
        Equal = filter,
        Below = score,
        Limit = NeighbourCount,
    };

    /// <summary>
    /// A document that cannot be read is logged and left out, so that one bad document does not empty a board.
    /// </summary>
    public static List<T> Read<T>(IReadOnlyList<Document> documents, Func<string, JsonObject, T> convert)
    {
        var read = new List<T>(documents.Count);
        foreach (var document in documents)
        {
            Log.Info($"Document data for {document.Id} document:");
            try
            {
                read.Add(convert(document.Id, document.Fields));
            }
            catch (FormatException error)
            {
                Log.Error($"Document {document.Id} is left off the board: {error.Message}");
            }
        }

        return read;
    }

    /// <summary>The count field of a count document, or null when it is not a whole number.</summary>
    public static int? Count(JsonObject fields)
    {
        try
        {
            return Fields.Whole(fields, "count");
        }
        catch (FormatException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>The country filter, when a board asks for it: a country not yet known matches no one.</summary>
    public static IReadOnlyDictionary<string, JsonNode?> Where(bool useLocation, string? country) =>
        useLocation ? new Dictionary<string, JsonNode?> { ["country"] = country ?? "" } : new Dictionary<string, JsonNode?>();
}

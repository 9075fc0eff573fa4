using System.Diagnostics;
using System.Text.Json.Nodes;
using Orvane.Services;

namespace Orvane.Workbench.Bench;

/// <summary>
/// Times the queries that a board makes, world and country, on an online file with a thousand players and on one with
/// a million, by turns.
/// </summary>
internal static class BoardScale
{
    private const int Rounds = 60;

    /// <returns>The median time of one board's queries on each, in milliseconds.</returns>
    public static (double Few, double Many) Measure(string folder)
    {
        using var fewFile = new OnlineFile(Path.Combine(folder, "few.sqlite"), OnlineSetup.Hosted);
        using var manyFile = new OnlineFile(Path.Combine(folder, "many.sqlite"), OnlineSetup.Hosted);
        var few = Players(fewFile, 1_000);
        var many = Players(manyFile, 1_000_000);

        var (fewTimes, manyTimes) = (new List<double>(), new List<double>());
        for (int round = 0; round < Rounds; round++)
        {
            fewTimes.Add(Board(few, round));
            manyTimes.Add(Board(many, round));
        }

        return (Median(fewTimes), Median(manyTimes));
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static DocumentDatabase Players(OnlineFile file, int count)
    {
        var documents = new DocumentDatabase(file);
        documents.Import("users", Enumerable.Range(0, count).Select(static place => new Document(
            $"p{place:D7}",
            new JsonObject { ["level"] = place % 5_000, ["country"] = $"C{place % 50}" }))).GetAwaiter().GetResult();
        return documents;
    }

    /// <summary>The top ten, and three above and three below the player's level, in the world and in a country.</summary>
    private static double Board(DocumentDatabase documents, int round)
    {
        int level = 100 + round * 37 % 800;
        var world = new DocumentQuery { Collection = "users", OrderBy = "level", Descending = true, Limit = 10 };
        var country = world with { Equal = new Dictionary<string, JsonNode?> { ["country"] = $"C{round % 50}" } };
        long started = Stopwatch.GetTimestamp();
        foreach (var board in new[] { world, country })
        {
            Task.WaitAll(
                documents.Query(board),
                documents.Query(board with { Above = level, Limit = 3, FromEnd = true }),
                documents.Query(board with { Below = level, Limit = 3 }));
        }

        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}

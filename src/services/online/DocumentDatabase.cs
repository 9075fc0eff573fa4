/*
 * Keeps JSON documents as text in SQLite and answers ordered queries on them from separate index
 * rows. Calls on one document and queries pass through Checked, which refuses bad ids and bounds,
 * and then through the file's Run for reading or its Write for changing. Document writes end in
 * Writer.Store, which replaces the body and its index rows inside one transaction, so that the two
 * agree. OnlineFile calls the static Prepare while it makes the tables, before the work of the
 * first call, because a query fails unless its index is already recorded.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Orvane.Services;

/// <summary>
/// The document database in the online file. Each index keeps one row per document, under its equal values and its
/// number, so a query reads only the rows that it returns.
/// </summary>
public sealed class DocumentDatabase(OnlineFile file) : IDocumentDatabase
{
    private const string IdCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int IdLength = 20;

    /// <summary>
    /// CROSS JOIN makes SQLite keep entries as the outer table, so rows are walked in index order
    /// and each body is then looked up by its primary key. Both bounds are strict: a document
    /// exactly on one is left out.
    /// </summary>
    private const string Select = """
        SELECT d.id, d.body FROM entries AS e
        CROSS JOIN documents AS d ON d.collection = $collection AND d.id = e.doc_id
        WHERE e.index_id = $index AND e.eq_key = $key AND e.sort > $above AND e.sort < $below
        """;

    /// <summary>
    /// The id settles ties, so equal numbers come in a definite order. Downward turns both columns
    /// round together, which lets SQLite walk the index entries_in_order backwards instead of
    /// sorting.
    /// </summary>
    private const string Upward = Select + " ORDER BY e.sort, e.doc_id LIMIT $limit";
    private const string Downward = Select + " ORDER BY e.sort DESC, e.doc_id DESC LIMIT $limit";

    /// <summary>
    /// The file is not asked whether the id is taken: uniqueness rests on chance alone, with 62
    /// characters in 20 places, about 7 × 10^35 ids.
    /// </summary>
    public string NewId() => RandomNumberGenerator.GetString(IdCharacters, IdLength);

    public Task<Document?> Get(string collection, string id) => Checked(collection, id, () => file.Run(connection =>
        Read(connection, collection, id) is { } fields ? new Document(id, fields) : null));

    public Task Set(string collection, string id, JsonObject fields)
    {
        // Copied before the work goes to a worker, so the caller may change its object as soon as
        // the call returns.
        var copy = fields.DeepClone().AsObject();
        return Checked(collection, id, () => file.Write(connection =>
        {
            using var writer = new Writer(connection, collection);
            writer.Store(id, copy);
            return true;
        }));
    }

    public Task Update(string collection, string id, JsonObject fields)
    {
        var copy = fields.DeepClone().AsObject();
        return Transact(collection, id, document =>
        {
            // Throwing here leaves the transaction uncommitted, so nothing is written.
            var updated = document ?? throw Missing(collection, id);
            // Replaces top-level fields only; an object within a field is not merged. A null value
            // is stored as JSON null and does not remove the field. The clone is needed because a
            // JSON node can have only one parent, and these values already belong to the copy.
            foreach (var (name, value) in copy)
                updated[name] = value?.DeepClone();
            return updated;
        });
    }

    public async Task<long> Increment(string collection, string id, string field, long amount)
    {
        var document = await Transact(collection, id, document =>
        {
            var counted = document ?? throw Missing(collection, id);
            // A missing field and a JSON null both count from 0. The number's text must parse as a
            // long, so 3 is accepted, while 3.5 and 3.0 are refused.
            long value = counted[field] switch
            {
                null => 0,
                JsonValue number when number.GetValueKind() == JsonValueKind.Number
                    && long.TryParse(number.ToJsonString(), CultureInfo.InvariantCulture, out long whole) => whole,
                _ => throw new BackendException($"The field {field} of {collection}/{id} is not a whole number."),
            };
            // A sum beyond the range of long throws instead of wrapping round, and the stored
            // number stays as it was.
            counted[field] = checked(value + amount);
            return counted;
        });
        // Not null here: the change above either returns the document or throws.
        return (long)document![field]!;
    }

    public Task<JsonObject?> Transact(string collection, string id, Func<JsonObject?, JsonObject?> change) =>
        Checked(collection, id, () => file.Write(connection =>
        {
            // The change works on a clone, so that edits it makes before returning null do not
            // show in the document handed back as current. It runs while the file's write lock is
            // held, so a slow change keeps other writers waiting.
            var current = Read(connection, collection, id);
            if (change(current?.DeepClone().AsObject()) is not { } changed)
                return current;

            using var writer = new Writer(connection, collection);
            writer.Store(id, changed);
            // A clone again, so that the caller's result is separate from an object that the
            // change may have kept.
            return changed.DeepClone().AsObject();
        }));

    public Task<IReadOnlyList<Document>> Query(DocumentQuery query) => Checked(query, () => file.Run(connection =>
    {
        using var command = Prepare(connection, query, "");
        var found = new List<Document>(query.Limit);
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
                found.Add(new Document(reader.GetString(0), Parse(reader.GetString(1))));
        }

        // For FromEnd the rows were read against the order asked for, and are turned back here.
        // With numbers 1 to 5 ascending and a limit of 2, the query reads 5, 4 and returns 4, 5.
        if (query.FromEnd)
            found.Reverse();
        return (IReadOnlyList<Document>)found;
    }));

    /// <summary>What SQLite plans to do for a query, one step a line, so that its use of the indexes can be checked.</summary>
    public Task<IReadOnlyList<string>> Explain(DocumentQuery query) => Checked(query, () => file.Run(connection =>
    {
        using var command = Prepare(connection, query, "EXPLAIN QUERY PLAN ");
        var steps = new List<string>();
        using var reader = command.ExecuteReader();
        // Column 3 of SQLite's query plan holds the readable description of the step.
        while (reader.Read())
            steps.Add(reader.GetString(3));
        return (IReadOnlyList<string>)steps;
    }));

    /// <summary>Writes many documents in one transaction, as an operator's import does.</summary>
    public async Task Import(string collection, IEnumerable<Document> documents)
    {
        OnlinePath.RequireId(collection, "collection");
        await file.Write(connection =>
        {
            // One Writer and one transaction serve the whole import: an exception on one document
            // leaves none of them stored. The documents are enumerated under the write lock, and
            // of two with the same id the later one stays.
            using var writer = new Writer(connection, collection);
            foreach (var document in documents)
                writer.Store(OnlinePath.RequireId(document.Id, "document"), document.Fields);
            return true;
        });
    }

    /// <summary>Adds the indexes and the documents of the set-up that the file lacks.</summary>
    internal static void Prepare(SqliteConnection connection, OnlineSetup setup)
    {
        foreach (var index in setup.Indexes)
        {
            // Names are sorted before they are serialized, so that ["b","a"] and ["a","b"] are one
            // index. The query's Prepare builds the same text to find it; the two must stay alike.
            string equal = JsonSerializer.Serialize(index.Equal.Order(StringComparer.Ordinal));
            int added = OnlineFile.Execute(
                connection,
                "INSERT OR IGNORE INTO indexes (collection, equal, order_by) VALUES ($collection, $equal, $order)",
                ("$collection", index.Collection), ("$equal", equal), ("$order", index.OrderBy));
            // The count is 0 when the index was already there, which spares a refill each time the
            // file is opened by a new run.
            if (added > 0)
                Fill(connection, index.Collection);
        }

        foreach (var (collection, document) in setup.Documents)
        {
            // A document already in the file is left alone, so that what was written to it since
            // is kept.
            if (Read(connection, collection, document.Id) is null)
            {
                using var writer = new Writer(connection, collection);
                writer.Store(document.Id, document.Fields);
            }
        }
    }

    /// <summary>
    /// Being async, this puts a refused id into the returned task rather than throwing at the
    /// caller, and does so before the file is touched.
    /// </summary>
    private static async Task<T> Checked<T>(string collection, string id, Func<Task<T>> call)
    {
        OnlinePath.RequireId(collection, "collection");
        OnlinePath.RequireId(id, "document");
        return await call();
    }

    private static async Task<T> Checked<T>(DocumentQuery query, Func<Task<T>> call)
    {
        OnlinePath.RequireId(query.Collection, "collection");
        if (string.IsNullOrEmpty(query.OrderBy) || query.Equal.Keys.Any(string.IsNullOrEmpty))
            throw new BackendException("A query names a field without a name.");
        // A missing bound counts as 0 here only to pass the test. The limit must be checked
        // because SQLite takes a negative one as no limit.
        if (query.Limit < 1 || double.IsNaN(query.Above ?? 0) || double.IsNaN(query.Below ?? 0))
            throw new BackendException("A query has a limit below one or a bound that is not a number.");
        return await call();
    }

    private static BackendException Missing(string collection, string id) => new($"There is no document {collection}/{id}.");

    /// <summary>
    /// OnlineFile.Run turns a JsonException into a BackendException, so a damaged body reaches the
    /// caller as a failed reply. The JSON text null is refused too.
    /// </summary>
    private static JsonObject Parse(string body) =>
        JsonNode.Parse(body) as JsonObject ?? throw new JsonException("A document is not an object.");

    private static JsonObject? Read(SqliteConnection connection, string collection, string id) =>
        OnlineFile.Scalar(
            connection,
            "SELECT body FROM documents WHERE collection = $collection AND id = $id",
            ("$collection", collection), ("$id", id)) is string body
            ? Parse(body)
            : null;

    private static List<Index> IndexesOf(SqliteConnection connection, string collection)
    {
        using var command = OnlineFile.Command(
            connection, "SELECT id, equal, order_by FROM indexes WHERE collection = $collection", ("$collection", collection));
        using var reader = command.ExecuteReader();
        var indexes = new List<Index>();
        while (reader.Read())
            indexes.Add(new Index(reader.GetInt64(0), JsonSerializer.Deserialize<string[]>(reader.GetString(1))!, reader.GetString(2)));
        return indexes;
    }

    /// <summary>Brings a new index up to the documents written before it.</summary>
    private static void Fill(SqliteConnection connection, string collection)
    {
        // The documents are read to the end before the first is stored, so the reader is not
        // walking the table that Store writes to. The whole collection is in memory meanwhile.
        var documents = new List<(string, JsonObject)>();
        using (var command = OnlineFile.Command(
            connection, "SELECT id, body FROM documents WHERE collection = $collection", ("$collection", collection)))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
                documents.Add((reader.GetString(0), Parse(reader.GetString(1))));
        }

        using var writer = new Writer(connection, collection);
        foreach (var (id, fields) in documents)
            writer.Store(id, fields);
    }

    /// <summary>The equal values in the order of their names, as JSON; null when a document lacks one.</summary>
    private static string? Key(IEnumerable<string> names, Func<string, (bool Has, JsonNode? Value)> valueOf)
    {
        var parts = new List<string>();
        // Sorting makes the key independent of the order in which names are given: team "red" and
        // mode 2 give [2,"red"] either way. Keys are compared as text, so 1 and 1.0 differ.
        foreach (string name in names.Order(StringComparer.Ordinal))
        {
            var (has, value) = valueOf(name);
            if (!has)
                return null;
            // A field that is present with JSON null becomes part of the key, unlike a missing
            // one, so a query for null finds it.
            parts.Add(value?.ToJsonString() ?? "null");
        }

        return "[" + string.Join(",", parts) + "]";
    }

    /// <summary>
    /// Goes through the JSON text, which works whatever .NET type the node holds. A string such as
    /// "12" gives null, and whole numbers beyond 2^53 may be rounded.
    /// </summary>
    private static double? Number(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.Number
            ? double.Parse(value.ToJsonString(), CultureInfo.InvariantCulture)
            : null;

    private static SqliteCommand Prepare(SqliteConnection connection, DocumentQuery query, string prefix)
    {
        var equal = query.Equal.Keys.Order(StringComparer.Ordinal).ToArray();
        object? index = OnlineFile.Scalar(
            connection,
            "SELECT id FROM indexes WHERE collection = $collection AND equal = $equal AND order_by = $order",
            ("$collection", query.Collection), ("$equal", JsonSerializer.Serialize(equal)), ("$order", query.OrderBy));
        if (index is not long indexId)
        {
            throw new BackendException(
                $"No index orders {query.Collection} by {query.OrderBy} with {string.Join(", ", equal)} equal.");
        }

        // Ascending from the end and descending from the start read downward; the other two read
        // upward. Query puts the FromEnd rows back in order.
        bool downward = query.Descending != query.FromEnd;
        // Infinities stand for absent bounds, so one statement serves queries with and without
        // them.
        return OnlineFile.Command(
            connection,
            prefix + (downward ? Downward : Upward),
            ("$collection", query.Collection),
            ("$index", indexId),
            ("$key", Key(equal, name => (true, query.Equal[name]))),
            ("$above", query.Above ?? double.NegativeInfinity),
            ("$below", query.Below ?? double.PositiveInfinity),
            ("$limit", query.Limit));
    }

    private sealed record Index(long Id, string[] Equal, string OrderBy);

    /// <summary>Writes documents of one collection and their index rows, with its statements prepared once.</summary>
    private sealed class Writer : IDisposable
    {
        private readonly List<Index> _indexes;
        private readonly SqliteCommand _document;
        private readonly SqliteCommand _unlist;
        private readonly SqliteCommand _list;

        /// <summary>
        /// Create it inside the write transaction: the list of indexes is read once, here, and an
        /// index added later would get no rows from this Writer.
        /// </summary>
        public Writer(SqliteConnection connection, string collection)
        {
            _indexes = IndexesOf(connection, collection);
            _document = OnlineFile.Command(
                connection,
                """
                INSERT INTO documents (collection, id, body) VALUES ($collection, $id, $body)
                ON CONFLICT (collection, id) DO UPDATE SET body = excluded.body
                """,
                ("$collection", collection), ("$id", ""), ("$body", ""));
            // Entries have no collection column, and ids are unique only within a collection. The
            // subquery keeps a document of the same id elsewhere from losing its rows.
            _unlist = OnlineFile.Command(
                connection,
                "DELETE FROM entries WHERE index_id IN (SELECT id FROM indexes WHERE collection = $collection) AND doc_id = $id",
                ("$collection", collection), ("$id", ""));
            _list = OnlineFile.Command(
                connection,
                "INSERT INTO entries (index_id, doc_id, eq_key, sort) VALUES ($index, $id, $key, $sort)",
                ("$index", 0L), ("$id", ""), ("$key", ""), ("$sort", 0.0));
        }

        public void Store(string id, JsonObject fields)
        {
            Run(_document, ("$id", id), ("$body", fields.ToJsonString()));
            // Old rows go first: entries allow one row per index and document, and a document that
            // lost a field must leave that index.
            Run(_unlist, ("$id", id));
            foreach (var index in _indexes)
            {
                string? key = Key(index.Equal, name => fields.TryGetPropertyValue(name, out var value) ? (true, value) : (false, null));
                // With mode equal and score as the order, {"mode":"duel","score":40} is listed
                // under ["duel"] at 40. Without a numeric score it is stored but gets no row, so
                // queries on that index do not return it.
                if (key is not null && Number(fields[index.OrderBy]) is { } sort)
                    Run(_list, ("$index", index.Id), ("$id", id), ("$key", key), ("$sort", sort));
            }
        }

        public void Dispose()
        {
            _document.Dispose();
            _unlist.Dispose();
            _list.Dispose();
        }

        private static void Run(SqliteCommand command, params (string Name, object Value)[] values)
        {
            // Only values change between runs; the names must be those that the constructor gave
            // the command.
            foreach (var (name, value) in values)
                command.Parameters[name].Value = value;
            command.ExecuteNonQuery();
        }
    }
}

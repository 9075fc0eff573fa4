using System.Text.Json.Nodes;
using Orvane.Services;

namespace Orvane.Tests.LeaderBoard;

/// <summary>
/// Refuses every write while it is told to, as a locked file would, and lets the test act right after a read has
/// been answered, as another copy of the game would.
/// </summary>
internal sealed class RefusingDocuments
{
    public bool Refuses { get; set; } = true;

    /// <summary>Refuses the counts alone, while the writes go through.</summary>
    public bool RefusesCounts { get; set; }

    /// <summary>Told the collection and the id of each document read, once its copy has been taken.</summary>
    public Func<string, string, Task>? AfterRead { get; set; }

    public int Refused { get; private set; }

    public IDocumentDatabase Around(IDocumentDatabase inner) => new Gate(this, inner);

    private sealed class Gate(RefusingDocuments owner, IDocumentDatabase inner) : IDocumentDatabase
    {
        public string NewId() => inner.NewId();

        public async Task<Document?> Get(string collection, string id)
        {
            var document = await inner.Get(collection, id);
            if (owner.AfterRead is { } after)
                await after(collection, id);
            return document;
        }

        public Task Set(string collection, string id, JsonObject fields) =>
            owner.Refuse() ?? inner.Set(collection, id, fields);

        public Task Update(string collection, string id, JsonObject fields) =>
            owner.Refuse() ?? inner.Update(collection, id, fields);

        public Task<long> Increment(string collection, string id, string field, long amount) =>
            owner.Refuses || owner.RefusesCounts ? Task.FromException<long>(new BackendException("refused")) : inner.Increment(collection, id, field, amount);

        public Task<JsonObject?> Transact(string collection, string id, Func<JsonObject?, JsonObject?> change) =>
            inner.Transact(collection, id, change);

        public Task<IReadOnlyList<Document>> Query(DocumentQuery query) => inner.Query(query);
    }

    private Task? Refuse()
    {
        if (!Refuses)
            return null;
        Refused++;
        return Task.FromException(new BackendException("The file is locked."));
    }
}

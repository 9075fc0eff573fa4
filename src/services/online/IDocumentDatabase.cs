using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>
/// The hosted document database: collections of documents of JSON fields, each under an id. Replies come on a
/// worker; a reply that fails is faulted with a <see cref="BackendException"/>.
/// </summary>
public interface IDocumentDatabase
{
    /// <summary>An id for a new document, which no other document has.</summary>
    string NewId();

    /// <summary>Ends with null when there is no such document.</summary>
    Task<Document?> Get(string collection, string id);

    /// <summary>Replaces the whole document with these fields, or makes it.</summary>
    Task Set(string collection, string id, JsonObject fields);

    /// <summary>Sets these fields of a document that exists, and keeps its others.</summary>
    Task Update(string collection, string id, JsonObject fields);

    /// <summary>Adds to a whole number of a document that exists, with no other write in between.</summary>
    /// <returns>Ends with the new number.</returns>
    Task<long> Increment(string collection, string id, string field, long amount);

    /// <summary>
    /// Reads a document, hands it to <paramref name="change"/> and writes what that returns, with no other write in
    /// between. The change is given null for a missing document, and returns null to write nothing.
    /// </summary>
    /// <returns>Ends with the document as it is now.</returns>
    Task<JsonObject?> Transact(string collection, string id, Func<JsonObject?, JsonObject?> change);

    Task<IReadOnlyList<Document>> Query(DocumentQuery query);
}

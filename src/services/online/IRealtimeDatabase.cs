using System.Text.Json.Nodes;

namespace Orvane.Services;

/// <summary>
/// The hosted realtime database: one tree of JSON values, addressed by paths of steps such as "users/abc/name".
/// The empty path is the root, which can be read but not written. Replies and events come on a worker; a reply
/// that fails is faulted with a <see cref="BackendException"/>.
/// </summary>
public interface IRealtimeDatabase
{
    /// <summary>Ends with the value at the path, or null where there is none.</summary>
    Task<JsonNode?> Get(string path);

    /// <summary>Replaces the value at the path and all beneath it; null removes it.</summary>
    /// <returns>The <see cref="RealtimeEvent.Version"/> of the data as this write left it.</returns>
    Task<long> Set(string path, JsonNode? value);

    Task<long> Remove(string path);

    /// <summary>
    /// Tells the value at the path as it is now, and again whenever it changes, whoever wrote it. Disposing of the
    /// result ends it.
    /// </summary>
    IDisposable Listen(string path, Action<RealtimeEvent> changed);
}

/// <param name="Value">The value at the path, or null where there is none.</param>
/// <param name="Error">Why the value could not be read; the value is then null.</param>
/// <param name="Version">
/// How many writes the whole database had seen when the value was read, so that a value read before a write and told
/// after it can be known for what it is; 0 when not known.
/// </param>
public sealed record RealtimeEvent(string Path, JsonNode? Value, string? Error = null, long Version = 0);

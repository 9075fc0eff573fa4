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
    Task Set(string path, JsonNode? value);

    Task Remove(string path);

    /// <summary>
    /// Tells the value at the path as it is now, and again whenever it changes, whoever wrote it. Disposing of the
    /// result ends it.
    /// </summary>
    IDisposable Listen(string path, Action<RealtimeEvent> changed);
}

/// <param name="Value">The value at the path, or null where there is none.</param>
/// <param name="Error">Why the value could not be read; the value is then null.</param>
public sealed record RealtimeEvent(string Path, JsonNode? Value, string? Error = null);

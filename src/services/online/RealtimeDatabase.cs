using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Orvane.Services;

/// <summary>
/// The realtime database in the online file, one row per value that is not an object. Every write counts up a
/// version; while anyone listens, a timer reads that version, and the listeners of a changed file read their path
/// again and hear of it when it differs from what they last heard.
/// </summary>
public sealed class RealtimeDatabase : IRealtimeDatabase, IDisposable
{
    private const string VersionName = "realtime";

    private readonly OnlineFile _file;
    private readonly TimeSpan _pollEvery;
    private readonly Lock _lock = new();
    private readonly List<Listener> _listeners = [];
    private readonly List<Listener> _unheard = [];
    private Timer? _timer;
    private long _seenVersion = -1;
    private int _checking;
    private bool _checkAgain;
    private bool _isFailing;

    /// <param name="pollEvery">How often the file is looked at for the writes of other copies.</param>
    public RealtimeDatabase(OnlineFile file, TimeSpan? pollEvery = null)
    {
        _file = file;
        _pollEvery = pollEvery ?? TimeSpan.FromSeconds(0.5);
    }

    public Task<JsonNode?> Get(string path) => Checked(path, isWrite: false, segments => _file.Run(connection => Read(connection, segments)));

    public Task<long> Set(string path, JsonNode? value)
    {
        var leaves = value is null ? [] : Flatten(value);
        return Checked(path, isWrite: true, async segments =>
        {
            long version = await _file.Write(connection =>
            {
                Replace(connection, segments, leaves);
                OnlineFile.BumpVersion(connection, VersionName);
                return OnlineFile.ReadVersion(connection, VersionName);
            });
            Nudge();
            return version;
        });
    }

    public Task<long> Remove(string path) => Set(path, null);

    public IDisposable Listen(string path, Action<RealtimeEvent> changed)
    {
        var listener = new Listener(this, path, changed);
        string[] segments;
        try
        {
            segments = OnlinePath.Segments(path);
        }
        catch (BackendException error)
        {
            _ = Task.Run(() => changed(new RealtimeEvent(path, null, error.Message)));
            return listener;
        }

        listener.Segments = segments;
        lock (_lock)
        {
            _listeners.Add(listener);
            _unheard.Add(listener);
            _timer ??= new Timer(_ => Nudge(), null, _pollEvery, _pollEvery);
        }

        // The first value is read in turn with the looks, so that it is never told after a newer one.
        Nudge();
        return listener;
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _listeners.Clear();
            _unheard.Clear();
            _timer?.Dispose();
            _timer = null;
        }
    }

    private static async Task<T> Checked<T>(string path, bool isWrite, Func<string[], Task<T>> call)
    {
        var segments = OnlinePath.Segments(path);
        if (isWrite && segments.Length == 0)
            throw new BackendException("The whole database cannot be written at once.");
        return await call(segments);
    }

    /// <summary>The values that are not objects, each under its path from the value; arrays count as objects.</summary>
    private static List<(string Path, string Value)> Flatten(JsonNode value)
    {
        var leaves = new List<(string, string)>();
        Add("", value);
        return leaves;

        void Add(string path, JsonNode? node)
        {
            IEnumerable<(string, JsonNode?)>? children = node switch
            {
                JsonObject map => map.Select(static pair => (pair.Key, pair.Value)),
                JsonArray list => list.Select(static (item, place) => (place.ToString(System.Globalization.CultureInfo.InvariantCulture), item)),
                _ => null,
            };
            if (children is null)
            {
                if (node is not null)
                    leaves.Add((path, node.ToJsonString()));
                return;
            }

            foreach (var (key, child) in children)
            {
                if (!OnlinePath.IsSegment(key))
                    throw new BackendException($"\"{key}\" cannot be a key in the realtime database.");
                Add(path.Length == 0 ? key : path + "/" + key, child);
            }
        }
    }

    private static (string From, string To)? Beneath(string path) =>
        path.Length == 0 ? null : (path + "/", path + "0");

    private static void Replace(SqliteConnection connection, string[] segments, List<(string Path, string Value)> leaves)
    {
        string path = string.Join('/', segments);
        var (from, to) = Beneath(path)!.Value;
        OnlineFile.Execute(
            connection,
            "DELETE FROM realtime WHERE path = $path OR (path >= $from AND path < $to)",
            ("$path", path), ("$from", from), ("$to", to));

        // A value above the path stops being one when something is written beneath it.
        for (int depth = 1; depth < segments.Length; depth++)
            OnlineFile.Execute(connection, "DELETE FROM realtime WHERE path = $path", ("$path", string.Join('/', segments[..depth])));

        foreach (var (leaf, value) in leaves)
        {
            OnlineFile.Execute(
                connection,
                "INSERT INTO realtime (path, value) VALUES ($path, $value)",
                ("$path", leaf.Length == 0 ? path : path + "/" + leaf), ("$value", value));
        }
    }

    private static JsonNode? Read(SqliteConnection connection, string[] segments)
    {
        string path = string.Join('/', segments);
        using var command = Beneath(path) is var (from, to)
            ? OnlineFile.Command(
                connection,
                "SELECT path, value FROM realtime WHERE path = $path OR (path >= $from AND path < $to) ORDER BY path",
                ("$path", path), ("$from", from), ("$to", to))
            : OnlineFile.Command(connection, "SELECT path, value FROM realtime ORDER BY path");
        using var reader = command.ExecuteReader();

        JsonNode? root = null;
        while (reader.Read())
        {
            string found = reader.GetString(0);
            var value = JsonNode.Parse(reader.GetString(1));
            if (found.Length == path.Length)
                return value;

            root ??= new JsonObject();
            var node = root.AsObject();
            string[] steps = found[(path.Length == 0 ? 0 : path.Length + 1)..].Split('/');
            foreach (string step in steps[..^1])
            {
                if (node[step] is not JsonObject next)
                    node[step] = next = new JsonObject();
                node = next;
            }

            node[steps[^1]] = value;
        }

        return root;
    }

    /// <summary>Looks at the file from a worker; a look asked for while one runs makes that one look again.</summary>
    private void Nudge()
    {
        lock (_lock)
        {
            if (_listeners.Count == 0)
                return;
            if (_checking > 0)
            {
                _checkAgain = true;
                return;
            }

            _checking = 1;
        }

        _ = Task.Run(Check);
    }

    private async Task Check()
    {
        bool again = true;
        try
        {
            while (again)
            {
                await Look();
                again = TakeAgain();
            }
        }
        finally
        {
            // A listener that threw must not stop the looks of all the others.
            if (again)
            {
                lock (_lock)
                    (_checking, _checkAgain) = (0, false);
            }
        }
    }

    /// <summary>Reads for the listeners that have heard nothing yet, and for all of them when the file has changed.</summary>
    private async Task Look()
    {
        Listener[] unheard;
        lock (_lock)
        {
            unheard = [.. _unheard];
            _unheard.Clear();
        }

        try
        {
            long version = await _file.Run(connection => OnlineFile.ReadVersion(connection, VersionName));
            _isFailing = false;
            bool isChanged = version != Interlocked.Exchange(ref _seenVersion, version);
            foreach (var listener in isChanged ? Current() : unheard)
                await Tell(listener);
        }
        catch (BackendException error)
        {
            // A file that stays locked is told once, not at every look; a new listener is told all the same.
            bool wasFailing = _isFailing;
            _isFailing = true;
            foreach (var listener in wasFailing ? unheard : Current())
                listener.Hear(new RealtimeEvent(listener.Path, null, error.Message), null);
        }
    }

    /// <returns>Whether a look was asked for while this one ran; if not, the next ask starts a new one.</returns>
    private bool TakeAgain()
    {
        lock (_lock)
        {
            if (!_checkAgain)
            {
                _checking = 0;
                return false;
            }

            _checkAgain = false;
            return true;
        }
    }

    private Listener[] Current()
    {
        lock (_lock)
            return [.. _listeners];
    }

    private async Task Tell(Listener listener)
    {
        try
        {
            var (value, version) = await _file.Run(connection =>
            {
                // One snapshot, so that the version is the one that the value was read at.
                using var transaction = connection.BeginTransaction(deferred: true);
                return (Read(connection, listener.Segments), OnlineFile.ReadVersion(connection, VersionName));
            });
            listener.Hear(new RealtimeEvent(listener.Path, value, Version: version), value?.ToJsonString() ?? "null");
        }
        catch (BackendException error)
        {
            listener.Hear(new RealtimeEvent(listener.Path, null, error.Message), null);
        }
    }

    private void Drop(Listener listener)
    {
        lock (_lock)
        {
            _listeners.Remove(listener);
            _unheard.Remove(listener);
        }
    }

    private sealed class Listener(RealtimeDatabase database, string path, Action<RealtimeEvent> changed) : IDisposable
    {
        private readonly Lock _lock = new();

        // No JSON reads so, and an error is null: the first value, and the first after an error, are always told.
        private string? _lastHeard = "";
        private bool _isDone;

        public string Path => path;

        public string[] Segments { get; set; } = [];

        public void Dispose()
        {
            lock (_lock)
                _isDone = true;
            database.Drop(this);
        }

        /// <param name="text">The value as JSON, which is told only when it differs from the last; null for an error.</param>
        public void Hear(RealtimeEvent news, string? text)
        {
            lock (_lock)
            {
                if (_isDone || (text is not null && text == _lastHeard))
                    return;
                _lastHeard = text;
                changed(news);
            }
        }
    }
}

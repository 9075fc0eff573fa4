using Microsoft.Data.Sqlite;

namespace Orvane.Services;

/// <summary>
/// The one SQLite file behind the document database, the realtime database and the sign-in. Every running copy that
/// names the same file shares their data. The file and its tables are made on first use; every call runs on a worker,
/// and whatever goes wrong with the file comes back as a <see cref="BackendException"/>.
/// </summary>
public sealed class OnlineFile : IDisposable
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS documents (
            collection TEXT NOT NULL, id TEXT NOT NULL, body TEXT NOT NULL, PRIMARY KEY (collection, id)
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS indexes (
            id INTEGER PRIMARY KEY, collection TEXT NOT NULL, equal TEXT NOT NULL, order_by TEXT NOT NULL,
            UNIQUE (collection, equal, order_by)
        );
        CREATE TABLE IF NOT EXISTS entries (
            index_id INTEGER NOT NULL, doc_id TEXT NOT NULL, eq_key TEXT NOT NULL, sort REAL NOT NULL,
            PRIMARY KEY (index_id, doc_id)
        ) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS entries_in_order ON entries (index_id, eq_key, sort, doc_id);
        CREATE TABLE IF NOT EXISTS realtime (path TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS versions (name TEXT PRIMARY KEY, value INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS accounts (install TEXT PRIMARY KEY, uid TEXT NOT NULL UNIQUE) WITHOUT ROWID;
        """;

    private readonly string _connection;
    private readonly OnlineSetup _setup;
    private readonly SemaphoreSlim _making = new(1, 1);
    private readonly Lock _gate = new();
    private volatile bool _isMade;
    private bool _isClosed;
    private int _running;

    /// <param name="busyWait">How long a call waits for another copy that holds the file, before it fails.</param>
    public OnlineFile(string path, OnlineSetup setup, TimeSpan? busyWait = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        _setup = setup;
        _connection = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            DefaultTimeout = Math.Max(1, (int)Math.Ceiling((busyWait ?? TimeSpan.FromSeconds(5)).TotalSeconds)),
        }.ToString();
    }

    public string Path { get; }

    /// <summary>
    /// Takes no more calls, waits for those under way, and lets go of the file's pooled connections, so that nothing of
    /// this copy holds the file open or writes beside it afterwards.
    /// </summary>
    public void Dispose()
    {
        lock (_gate)
            _isClosed = true;
        SpinWait.SpinUntil(() => Volatile.Read(ref _running) == 0, TimeSpan.FromSeconds(10));

        using var connection = new SqliteConnection(_connection);
        SqliteConnection.ClearPool(connection);
    }

    /// <summary>Runs work on a worker with a connection of its own, and reports a file that fails as a failed reply.</summary>
    internal Task<T> Run<T>(Func<SqliteConnection, T> work) => Task.Run(async () =>
    {
        lock (_gate)
        {
            if (_isClosed)
                throw new BackendException($"The online data in {Path} is closed.");
            _running++;
        }

        try
        {
            await Make();
            using var connection = Open();
            return work(connection);
        }
        catch (Exception error) when (error is SqliteException or System.Text.Json.JsonException || error.IsFileError())
        {
            throw new BackendException($"The online data in {Path} cannot be used. ({error.Message})", error);
        }
        finally
        {
            Interlocked.Decrement(ref _running);
        }
    });

    /// <summary>Runs work in a transaction that holds the file's write lock from its start, so no other copy interleaves.</summary>
    internal Task<T> Write<T>(Func<SqliteConnection, T> work) => Run(connection =>
    {
        using var transaction = connection.BeginTransaction(deferred: false);
        var result = work(connection);
        transaction.Commit();
        return result;
    });

    internal static SqliteCommand Command(SqliteConnection connection, string text, params (string Name, object? Value)[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    internal static int Execute(SqliteConnection connection, string text, params (string, object?)[] values)
    {
        using var command = Command(connection, text, values);
        return command.ExecuteNonQuery();
    }

    internal static object? Scalar(SqliteConnection connection, string text, params (string, object?)[] values)
    {
        using var command = Command(connection, text, values);
        return command.ExecuteScalar();
    }

    internal static void BumpVersion(SqliteConnection connection, string name) => Execute(
        connection,
        "INSERT INTO versions (name, value) VALUES ($name, 1) ON CONFLICT (name) DO UPDATE SET value = value + 1",
        ("$name", name));

    internal static long ReadVersion(SqliteConnection connection, string name) =>
        Scalar(connection, "SELECT value FROM versions WHERE name = $name", ("$name", name)) as long? ?? 0;

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connection);
        connection.Open();
        return connection;
    }

    private async Task Make()
    {
        if (_isMade)
            return;

        await _making.WaitAsync();
        try
        {
            if (_isMade)
                return;

            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using var connection = Open();
            // Readers in one copy then never wait for a writer in another.
            Scalar(connection, "PRAGMA journal_mode = WAL");
            using (var transaction = connection.BeginTransaction(deferred: false))
            {
                Execute(connection, Schema);
                DocumentDatabase.Prepare(connection, _setup);
                transaction.Commit();
            }

            _isMade = true;
        }
        finally
        {
            _making.Release();
        }
    }
}

using System.Text.Json;

namespace Orvane.Services;

/// <summary>
/// A backend that is always available, whose remote configuration is a flat JSON object of texts: a file, or what
/// a web address answers. Each fetch reads the source again, from a worker.
/// </summary>
public sealed class LocalBackend(string source, IWebClient web, TimeProvider clock) : IBackend, IRemoteConfig
{
    /// <summary>The configuration that ships with the game, beside the program.</summary>
    public const string ShippedFile = "remote-config.json";

    private readonly Lock _lock = new();
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _active = [];
    private Dictionary<string, string>? _fetched;
    private RemoteConfigInfo _info = new(LastFetchStatus.Pending, FetchFailureReason.Invalid, default, default);

    /// <summary>Where the values come from: a path, or an http:// or https:// address.</summary>
    public string Source => source;

    public IRemoteConfig RemoteConfig => this;

    public RemoteConfigInfo Info
    {
        get
        {
            lock (_lock)
                return _info;
        }
    }

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        lock (_lock)
            _defaults = new Dictionary<string, string>(defaults);
        return Task.CompletedTask;
    }

    /// <summary>Every fetch goes to the source: the cache is never used.</summary>
    public Task Fetch(TimeSpan cacheExpiration) => Task.Run(async () =>
    {
        var values = await Read();
        lock (_lock)
        {
            _info = values is null
                ? _info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Error }
                : _info with { LastFetchStatus = LastFetchStatus.Success, FetchTime = clock.GetUtcNow().UtcDateTime };
            _fetched = values ?? _fetched;
        }
    });

    public Task<bool> Activate()
    {
        lock (_lock)
        {
            if (_fetched is null)
                return Task.FromResult(false);

            bool changed = !_fetched.OrderBy(static pair => pair.Key).SequenceEqual(_active.OrderBy(static pair => pair.Key));
            (_active, _fetched) = (_fetched, null);
            return Task.FromResult(changed);
        }
    }

    public RemoteValue GetValue(string key)
    {
        lock (_lock)
        {
            if (_active.TryGetValue(key, out string? text) || _defaults.TryGetValue(key, out text))
                return new RemoteValue(text, IsDefined: true);
            return new RemoteValue("", IsDefined: false);
        }
    }

    /// <summary>Null unless the text is one JSON object.</summary>
    internal static Dictionary<string, string>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                values[property.Name] = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString()!,
                    // A list or an object stands for its own text, so that a file can hold a table as it is.
                    JsonValueKind.Null => "",
                    _ => property.Value.GetRawText(),
                };
            }

            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private async Task<Dictionary<string, string>?> Read()
    {
        if (WebAddress.TryParse(source, out _))
        {
            var reply = await web.Get(source);
            return reply is { Status: >= System.Net.HttpStatusCode.OK and < System.Net.HttpStatusCode.Ambiguous }
                ? Parse(reply.Text)
                : null;
        }

        try
        {
            return Parse(await File.ReadAllTextAsync(source));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException
            or NotSupportedException)
        {
            return null;
        }
    }
}

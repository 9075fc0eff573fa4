using System.Globalization;
using System.Text.Json;

namespace Orvane.Services;

/// <summary>
/// Preferences in a JSON file, read at first use and written on a worker. They are conveniences, so a file that
/// cannot be read counts as empty, and one that cannot be written is tried again with the next change.
/// </summary>
public sealed class PreferenceFile(string path) : IPreferenceStore, IDisposable
{
    private Task _writing = Task.CompletedTask;

    private Dictionary<string, string?> Values => field ??= Read();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback) => Values.GetValueOrDefault(key) ?? fallback;

    public void SetString(string key, string value)
    {
        Values[key] = value;
        WriteSoon();
    }

    public int GetInt(string key, int fallback) =>
        int.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteAll()
    {
        Values.Clear();
        WriteSoon();
    }

    public void Dispose() => _writing.Wait();

    private Dictionary<string, string?> Read()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [];
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            return [];
        }
    }

    private void WriteSoon()
    {
        var snapshot = new Dictionary<string, string?>(Values);
        _writing = _writing.ContinueWith(_ => Write(snapshot), TaskScheduler.Default);
    }

    private void Write(Dictionary<string, string?> values)
    {
        try
        {
            LocalFileSystem.Instance.WriteWhole(path, file => JsonSerializer.Serialize(file, values));
        }
        catch (Exception error) when (error.IsFileError())
        {
        }
    }
}

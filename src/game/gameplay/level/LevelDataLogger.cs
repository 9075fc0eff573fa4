using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>The toys of each level: the list shipped with the game, until a stored text replaces it.</summary>
public sealed class LevelDataLogger : StoredScriptableObject
{
    private const string ListName = "levelData";

    private IReadOnlyList<LevelData>? _stored;
    private string _levelDatasJson = "";

    public event Action? OnLevelDataChanged;

    /// <summary>The shipped list.</summary>
    public required IReadOnlyList<LevelData> levelDatas { get; init; }

    public IReadOnlyList<LevelData> LevelDatas => _stored ?? levelDatas;

    public string LevelDatasJson => _levelDatasJson;

    /// <summary>A text that cannot be read leaves the table as it was.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a level table.</exception>
    public void Init(string json)
    {
        _stored = LevelTables.Decode<LevelData>(json, ListName);
        _levelDatasJson = json;
        OnLevelDataChanged?.Invoke();
        Save();
    }

    protected override void OnEnable() => Open(
        reader =>
        {
            string json = reader.ReadString();
            if (json.Length > 0)
                _stored = LevelTables.Decode<LevelData>(json, ListName);
            _levelDatasJson = json;
        },
        writer => writer.Write(_levelDatasJson));
}

using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>The toys of each level: the list shipped with the game, until a stored text replaces it.</summary>
public sealed class LevelDataLogger : StoredScriptableObject
{
    public event Action? OnLevelDataChanged;

    /// <summary>The shipped list.</summary>
    public required IReadOnlyList<LevelData> levelDatas { get; init; }

    public IReadOnlyList<LevelData> LevelDatas => throw new NotImplementedException();

    public string LevelDatasJson => throw new NotImplementedException();

    /// <exception cref="System.Text.Json.JsonException">The text is not a level table.</exception>
    public void Init(string json) => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}

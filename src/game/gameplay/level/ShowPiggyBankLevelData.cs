using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>The levels after which the piggy-bank offer is due, as the operators last set them.</summary>
public sealed class ShowPiggyBankLevelData : StoredScriptableObject
{
    private const string ListName = "piggyBankLevelData";

    private IReadOnlyList<PiggyBankLevelData> _piggyBankLevelDatas = [];
    private string _piggyBankLevelDatasJson = "";

    public IReadOnlyList<PiggyBankLevelData> PiggyBankLevelDatas => _piggyBankLevelDatas;

    public string PiggyBankLevelDatasJson => _piggyBankLevelDatasJson;

    /// <summary>A text that cannot be read leaves the levels as they were.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a list of levels.</exception>
    public void Init(string json)
    {
        _piggyBankLevelDatas = LevelTables.Decode<PiggyBankLevelData>(json, ListName);
        _piggyBankLevelDatasJson = json;
        Save();
    }

    protected override void OnEnable() => Open(
        reader =>
        {
            string json = reader.ReadString();
            if (json.Length > 0)
                _piggyBankLevelDatas = LevelTables.Decode<PiggyBankLevelData>(json, ListName);
            _piggyBankLevelDatasJson = json;
        },
        writer => writer.Write(_piggyBankLevelDatasJson));
}

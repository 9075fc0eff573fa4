using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>The rank table: the list shipped with the game, until a stored text replaces it.</summary>
public sealed class SkillRankData : StoredScriptableObject
{
    private const string ListName = "rankDatas";

    private IReadOnlyList<RankData>? _stored;
    private string _skillRankJson = "";

    /// <summary>The shipped table; row 0 is the lowest rank.</summary>
    public required IReadOnlyList<RankData> skillRanks { get; init; }

    public required bool isRankSystemActive { get; init; }

    public IReadOnlyList<RankData> SkillRanks => _stored ?? skillRanks;

    public string SkillRankJson => _skillRankJson;

    /// <summary>A text that cannot be read, or has no rank, leaves the table as it was.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a rank table.</exception>
    public void Init(string json)
    {
        var ranks = LevelTables.Decode<RankData>(json, ListName);
        if (ranks.Count == 0)
        {
            Log.Error("The rank table has no rank; the one in use stays.");
            return;
        }

        (_stored, _skillRankJson) = (ranks, json);
        Save();
    }

    protected override void OnEnable() => Open(
        reader =>
        {
            string json = reader.ReadString();
            if (json.Length > 0 && LevelTables.Decode<RankData>(json, ListName) is { Count: > 0 } ranks)
                _stored = ranks;
            _skillRankJson = json;
        },
        writer => writer.Write(_skillRankJson));
}

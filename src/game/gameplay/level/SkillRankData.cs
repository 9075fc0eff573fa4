using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>The rank table: the list shipped with the game, until a stored text replaces it.</summary>
public sealed class SkillRankData : StoredScriptableObject
{
    /// <summary>The shipped table; row 0 is the lowest rank.</summary>
    public required IReadOnlyList<RankData> skillRanks { get; init; }

    public required bool isRankSystemActive { get; init; }

    public IReadOnlyList<RankData> SkillRanks => throw new NotImplementedException();

    public string SkillRankJson => throw new NotImplementedException();

    /// <exception cref="System.Text.Json.JsonException">The text is not a rank table.</exception>
    public void Init(string json) => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}

using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>The levels after which the piggy-bank offer is due, as the operators last set them.</summary>
public sealed class ShowPiggyBankLevelData : StoredScriptableObject
{
    public IReadOnlyList<PiggyBankLevelData> PiggyBankLevelDatas => throw new NotImplementedException();

    public string PiggyBankLevelDatasJson => throw new NotImplementedException();

    /// <exception cref="System.Text.Json.JsonException">The text is not a list of levels.</exception>
    public void Init(string json) => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}

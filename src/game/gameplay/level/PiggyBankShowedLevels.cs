using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>The levels after which the piggy-bank offer was made; none is offered twice.</summary>
public sealed class PiggyBankShowedLevels : StoredScriptableObject
{
    private List<int> _showedLevels = [];

    public int ShowedLevelsCount => _showedLevels.Count;

    public bool IsLevelAlreadySaved(int level) => _showedLevels.Contains(level);

    public void AddShowLevel(int level)
    {
        _showedLevels.Add(level);
        Save();
    }

    /// <summary>Clears the list in memory only.</summary>
    public void ResetLevelList() => _showedLevels.Clear();

    protected override void OnEnable() => Open(
        reader => _showedLevels = reader.ReadList(static levels => levels.ReadInt32()),
        writer => writer.WriteList(_showedLevels, static (levels, level) => levels.Write(level)));
}

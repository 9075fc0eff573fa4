using Orvane.Helpers;

namespace Orvane.Levels;

/// <summary>The levels after which the piggy-bank offer was made; none is offered twice.</summary>
public sealed class PiggyBankShowedLevels : StoredScriptableObject
{
    public int ShowedLevelsCount => throw new NotImplementedException();

    public bool IsLevelAlreadySaved(int level) => throw new NotImplementedException();

    public void AddShowLevel(int level) => throw new NotImplementedException();

    /// <summary>Clears the list in memory only.</summary>
    public void ResetLevelList() => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}

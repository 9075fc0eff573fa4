using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>What a won level pays: gold to the player, and gold into the piggy bank.</summary>
public sealed class Revenue : StoredScriptableObject
{
    private readonly int _goldRevenue = 50;
    private readonly int _piggyBankRevenue = 50;

    public int GoldRevenue { get => _goldRevenue; set => throw new NotImplementedException(); }

    public int PiggyBankRevenue { get => _piggyBankRevenue; set => throw new NotImplementedException(); }

    protected override void OnEnable() => throw new NotImplementedException();
}

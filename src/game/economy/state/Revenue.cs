using Orvane.Data;
using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>What a won level pays: gold to the player, and gold into the piggy bank. The operators tune both.</summary>
public sealed class Revenue : StoredScriptableObject
{
    private int _goldRevenue = 50;
    private int _piggyBankRevenue = 50;

    public int GoldRevenue { get => _goldRevenue; set => Store(ref _goldRevenue, value); }

    public int PiggyBankRevenue { get => _piggyBankRevenue; set => Store(ref _piggyBankRevenue, value); }

    protected override void OnEnable() => Open(Read, Write);

    private void Read(RecordReader reader)
    {
        _goldRevenue = reader.ReadInt32();
        _piggyBankRevenue = reader.ReadInt32();
    }

    private void Write(RecordWriter writer) => writer.Write(_goldRevenue).Write(_piggyBankRevenue);
}

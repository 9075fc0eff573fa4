using Orvane.Data;
using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>When the shop's free gold was last taken.</summary>
public sealed class FreeGoldLog : StoredScriptableObject
{
    private DateTime _lastFreeGoldTakenTime = DateTime.MinValue;

    public event Action? GoldConsumeDateTimeChange;

    /// <summary>In UTC. A new player's is the first day of year 1, so the first free gold is there at once.</summary>
    public DateTime LastFreeGoldTakenTime
    {
        get => _lastFreeGoldTakenTime;
        set
        {
            _lastFreeGoldTakenTime = value;
            GoldConsumeDateTimeChange?.Invoke();
            Save();
        }
    }

    protected override void OnEnable() => Open(Read, writer => writer.Write(_lastFreeGoldTakenTime));

    private void Read(RecordReader reader)
    {
        _lastFreeGoldTakenTime = reader.ReadTime();
        GoldConsumeDateTimeChange?.Invoke();
    }
}

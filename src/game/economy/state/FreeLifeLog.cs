using Orvane.Data;
using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>Where the running lives interval began: the next life is due one interval after it.</summary>
public sealed class FreeLifeLog : StoredScriptableObject
{
    private DateTime _lastLifeConsumedDateTime = DateTime.MinValue;

    public event Action? LifeConsumeDateTimeChange;

    /// <summary>In UTC. A new player's is the first day of year 1, so long ago that every life has come back.</summary>
    public DateTime LastLifeConsumedDateTime
    {
        get => _lastLifeConsumedDateTime;
        set
        {
            _lastLifeConsumedDateTime = value;
            LifeConsumeDateTimeChange?.Invoke();
            Save();
        }
    }

    public void ResetLastLifeConsumedDateTime() => LastLifeConsumedDateTime = Time.UtcNow;

    protected override void OnEnable() => Open(Read, writer => writer.Write(_lastLifeConsumedDateTime));

    private void Read(RecordReader reader)
    {
        _lastLifeConsumedDateTime = reader.ReadTime();
        LifeConsumeDateTimeChange?.Invoke();
    }
}

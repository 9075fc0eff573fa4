using Orvane.Helpers;

namespace Orvane.Economy;

/// <summary>Where the running lives interval began: the next life is due one interval after it.</summary>
public sealed class FreeLifeLog : StoredScriptableObject
{
    private readonly DateTime _lastLifeConsumedDateTime = DateTime.MinValue;

    public event Action? LifeConsumeDateTimeChange;

    /// <summary>In UTC.</summary>
    public DateTime LastLifeConsumedDateTime
    {
        get => _lastLifeConsumedDateTime;
        set => throw new NotImplementedException();
    }

    public void ResetLastLifeConsumedDateTime() => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}

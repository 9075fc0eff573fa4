using Orvane.Helpers;

namespace Orvane.Notifications;

/// <summary>When the game was first opened on this install, from which its first days are counted.</summary>
public sealed class TimeLoggerForNotification : StoredScriptableObject
{
    private DateTime _firstOpenTime;
    private bool _isSavedFirstOpenTime;

    /// <summary>In UTC. Setting it also marks it as saved.</summary>
    public DateTime FirstOpenTime
    {
        get => _firstOpenTime;
        set
        {
            _firstOpenTime = value;
            _isSavedFirstOpenTime = true;
            Save();
        }
    }

    public bool IsSavedFirstOpenTime => _isSavedFirstOpenTime;

    protected override void OnEnable() => Open(
        reader =>
        {
            _firstOpenTime = reader.ReadTime();
            _isSavedFirstOpenTime = reader.ReadBool();
        },
        writer => writer.Write(_firstOpenTime).Write(_isSavedFirstOpenTime));
}

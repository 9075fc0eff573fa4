using Orvane.Helpers;

namespace Orvane.DynamicData;

/// <summary>The seconds that were left when the level was interrupted.</summary>
public sealed class LevelTimeLogger : StoredScriptableObject
{
    private int _time;

    public new int Time { get => _time; set => Store(ref _time, value); }

    protected override void OnEnable() => Open(reader => _time = reader.ReadInt32(), writer => writer.Write(_time));
}

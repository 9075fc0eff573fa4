using Orvane.Helpers;

namespace Orvane.DynamicData;

/// <summary>Whether an interrupted level waits to be taken up again.</summary>
public sealed class SaveDataLogger : StoredScriptableObject
{
    private bool _databaseExists;

    public bool HaveSavedObjectData { get => _databaseExists; set => Store(ref _databaseExists, value); }

    protected override void OnEnable() =>
        Open(reader => _databaseExists = reader.ReadBool(), writer => writer.Write(_databaseExists));
}

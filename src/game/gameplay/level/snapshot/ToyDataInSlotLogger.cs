using Orvane.Helpers;

namespace Orvane.DynamicData;

/// <summary>The toys that stood in the slot bar when the level was interrupted.</summary>
public sealed class ToyDataInSlotLogger : StoredScriptableObject
{
    private readonly List<ToyData> _toyDatas = [];
    private int _count;

    public Action? OnGameDataChanged { get; set; }

    public IReadOnlyList<ToyData> ToyDatas => _toyDatas;

    /// <summary>How many toys of the bar were written, or read back.</summary>
    public int Count => _count;

    public void Init(string toyId, Transform toyPosition)
    {
        var at = toyPosition.Position;
        _toyDatas.Add(new ToyData(toyId, at.X, at.Y, at.Z));
        OnGameDataChanged?.Invoke();
    }

    public void ClearDatas() => _toyDatas.Clear();

    public void SaveObjectListCount(int count)
    {
        _count = count;
        Save();
    }

    public void SaveData() => Save();

    // The count in the file is always that of the records after it. A toy that the bar still listed after it had
    // gone would otherwise make the reader take the next file's worth of bytes for a toy.
    protected override void OnEnable() => Open(
        reader =>
        {
            _toyDatas.Clear();
            _toyDatas.AddRange(reader.ReadList(ToyDataLogger.ReadToy));
            _count = _toyDatas.Count;
        },
        writer => writer.WriteList(_toyDatas, ToyDataLogger.WriteToy));
}

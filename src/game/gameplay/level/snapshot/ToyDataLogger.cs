using Orvane.Data;
using Orvane.Helpers;

namespace Orvane.DynamicData;

/// <summary>The toys that lay on the board when the level was interrupted.</summary>
public sealed class ToyDataLogger : StoredScriptableObject
{
    private readonly List<ToyData> _toyDatas = [];

    public Action? OnGameDataChanged { get; set; }

    public IReadOnlyList<ToyData> ToyDatas => _toyDatas;

    /// <summary>Notes a toy where it is now. Nothing is saved until <see cref="SaveData"/>.</summary>
    public void Init(string toyId, Transform toyPosition)
    {
        var at = toyPosition.Position;
        _toyDatas.Add(new ToyData(toyId, at.X, at.Y, at.Z));
        OnGameDataChanged?.Invoke();
    }

    public void ClearDatas() => _toyDatas.Clear();

    public void SaveData() => Save();

    protected override void OnEnable() => Open(
        reader =>
        {
            _toyDatas.Clear();
            _toyDatas.AddRange(reader.ReadList(ReadToy));
        },
        writer => writer.WriteList(_toyDatas, WriteToy));

    internal static ToyData ReadToy(RecordReader reader) =>
        new(reader.ReadString(), reader.ReadFloat(), reader.ReadFloat(), reader.ReadFloat());

    internal static void WriteToy(RecordWriter writer, ToyData toy) =>
        writer.Write(toy.toyId).Write(toy.toyPositionX).Write(toy.toyPositionY).Write(toy.toyPositionZ);
}

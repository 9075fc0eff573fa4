using System.Text;

namespace Orvane.Data;

/// <summary>
/// Writes the fields of a record one after the other, little-endian, with no names, header or version. Calls chain, so
/// a record reads as the list of its fields.
/// </summary>
public sealed class RecordWriter(Stream record) : IDisposable
{
    private readonly BinaryWriter _writer = new(record, Encoding.UTF8);

    public RecordWriter Write(int value) => Put(value, _writer.Write);

    public RecordWriter Write(long value) => Put(value, _writer.Write);

    public RecordWriter Write(bool value) => Put(value, _writer.Write);

    public RecordWriter Write(float value) => Put(value, _writer.Write);

    public RecordWriter Write(DateTime value) => Write(TimeStamp.Encode(value));

    /// <summary>
    /// Writes the number of UTF-8 bytes in groups of seven bits, then the bytes. Null is the empty text.
    /// </summary>
    public RecordWriter Write(string? value) => Put(value ?? "", _writer.Write);

    /// <summary>Writes the number of elements, then each of them.</summary>
    public RecordWriter WriteList<T>(IReadOnlyCollection<T> elements, Action<RecordWriter, T> writeElement)
    {
        Write(elements.Count);
        foreach (var element in elements)
            writeElement(this, element);
        return this;
    }

    public void Dispose() => _writer.Dispose();

    private RecordWriter Put<T>(T value, Action<T> write)
    {
        write(value);
        return this;
    }
}

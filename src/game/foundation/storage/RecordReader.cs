/*
 * Takes a record's fields off a stream by position alone, so calls must repeat the order and types
 * of the writes.
 */
namespace Orvane.Data;

/// <summary>
/// Reads what a <see cref="RecordWriter"/> wrote. Past the end it throws <see cref="EndOfStreamException"/>.
/// </summary>
public sealed class RecordReader(Stream record) : IDisposable
{
    private readonly BinaryReader _reader = new(record);

    public int ReadInt32() => _reader.ReadInt32();

    public long ReadInt64() => _reader.ReadInt64();

    public bool ReadBool() => _reader.ReadBoolean();

    public float ReadFloat() => _reader.ReadSingle();

    public DateTime ReadTime() => TimeStamp.Decode(ReadInt64());

    public string ReadString() => _reader.ReadString();

    /// <summary>
    /// The element count comes first, and zero or less gives an empty list. The callback must
    /// consume exactly one element, or every later field is misread.
    /// </summary>
    public List<T> ReadList<T>(Func<RecordReader, T> readElement)
    {
        List<T> elements = [];
        for (int left = ReadInt32(); left > 0; left--)
            elements.Add(readElement(this));
        return elements;
    }

    /// <summary>
    /// Closes the underlying stream too.
    /// </summary>
    public void Dispose() => _reader.Dispose();
}

/*
 * Checks the bytes that RecordWriter produces and RecordReader takes back, written as lower-case
 * hexadecimal. Written runs some writer calls and gives their bytes as text, and ReaderOf opens
 * such text for reading. The constructor sets the host's clock two hours east of UTC, on which the
 * expected bytes of local times depend.
 */
using Orvane.Data;

namespace Orvane.Tests.Foundation;

public sealed class RecordTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public RecordTests() => MoveToZone(hours: 2);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Fields_lie_end_to_end_in_their_encodings()
    {
        // Each "é" takes two bytes in UTF-8, so the length is 128. That no longer fits into seven
        // bits and becomes the two bytes 80 01.
        string longText = new('é', 64);

        string record = Written(writer => writer
            .Write(-2).Write(1L << 32).Write(true).Write(1.5f).Write((string?)null).Write(longText)
            .WriteList([7, 8], (list, element) => list.Write(element)));

        Assert.Equal(
            "feffffff" + "0000000001000000" + "01" + "0000c03f" + "00"
            + "8001" + string.Concat(Enumerable.Repeat("c3a9", 64)) + "02000000" + "07000000" + "08000000",
            record);

        // The extra byte 80 shows that a bool is true for a value other than one. The read after
        // it meets the end.
        using var reader = ReaderOf(record + "80");
        Assert.Equal(
            (-2, 1L << 32, true, 1.5f),
            (reader.ReadInt32(), reader.ReadInt64(), reader.ReadBool(), reader.ReadFloat()));
        // A null string is written as length zero and so comes back empty.
        Assert.Equal(("", longText), (reader.ReadString(), reader.ReadString()));
        Assert.Equal([7, 8], reader.ReadList(list => list.ReadInt32()));
        Assert.True(reader.ReadBool());
        Assert.Throws<EndOfStreamException>(() => reader.ReadInt32());
    }

    /// <summary>
    /// The top two bits of the last byte hold the kind. A local noon at +2 is stored as 10:00 UTC,
    /// which is 05:00 at -5.
    /// </summary>
    [Theory]
    [InlineData(DateTimeKind.Unspecified, "00e052895b96df08", 12)]
    [InlineData(DateTimeKind.Utc, "00e052895b96df48", 12)]
    [InlineData(DateTimeKind.Local, "0010cac54a96df88", 5)]
    public void Only_a_local_time_follows_the_player_to_another_zone(DateTimeKind kind, string record, int hourThere)
    {
        Assert.Equal(record, Written(writer => writer.Write(new DateTime(2027, 3, 1, 12, 0, 0, kind))));

        MoveToZone(hours: -5);
        var read = ReaderOf(record).ReadTime();

        Assert.Equal((new DateTime(2027, 3, 1, hourThere, 0, 0), kind), (read, read.Kind));
    }

    /// <summary>
    /// East of Greenwich this time in UTC lies before the first tick that a DateTime can hold.
    /// </summary>
    [Fact]
    public void The_first_local_time_of_all_survives_east_of_Greenwich() =>
        Assert.Equal(0, TimeStamp.Decode(TimeStamp.Encode(new DateTime(0, DateTimeKind.Local))).Ticks);

    private static string Written(Action<RecordWriter> write)
    {
        var record = new MemoryStream();
        // The writer is disposed before the bytes are taken, and ToArray still works on a closed
        // MemoryStream.
        using (var writer = new RecordWriter(record))
            write(writer);
        return Convert.ToHexStringLower(record.ToArray());
    }

    private static RecordReader ReaderOf(string record) => new(new MemoryStream(Convert.FromHexString(record)));

    private void MoveToZone(int hours) =>
        _host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromHours(hours), null, null);
}

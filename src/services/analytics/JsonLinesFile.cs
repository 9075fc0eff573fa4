using System.Text;
using System.Text.Json;
using System.Threading.Channels;

namespace Orvane.Services;

/// <summary>
/// A journal with one JSON object a line, each with its time, written on a worker. A full file becomes the one older
/// file, so the two never take more than twice the limit. Lines that the disk refuses are lost: no game waits for its
/// statistics.
/// </summary>
public sealed class JsonLinesFile : IDisposable
{
    private const int MostWaiting = 4096;

    private readonly Channel<(DateTimeOffset Time, object Entry)> _waiting =
        Channel.CreateBounded<(DateTimeOffset, object)>(MostWaiting);

    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly int _mostBytes;
    private readonly Task _writer;

    public JsonLinesFile(string path, TimeProvider clock, int mostBytes = 1 << 20)
    {
        _path = Path.GetFullPath(path);
        _clock = clock;
        _mostBytes = mostBytes;
        _writer = Task.Run(WriteAll);
    }

    /// <summary>Queues an object that will not change; its properties become the line.</summary>
    /// <returns>False if too many are waiting already.</returns>
    public bool Append(object entry) => _waiting.Writer.TryWrite((_clock.GetUtcNow(), entry));

    public void Dispose()
    {
        _waiting.Writer.TryComplete();
        _writer.Wait();
    }

    private static byte[] Line(DateTimeOffset time, object entry)
    {
        var line = JsonSerializer.SerializeToNode(entry, JsonSerializerOptions.Web)!.AsObject();
        line.Insert(0, "time", time);
        return Encoding.UTF8.GetBytes(line.ToJsonString() + "\n");
    }

    private async Task WriteAll()
    {
        await foreach (var (time, entry) in _waiting.Reader.ReadAllAsync())
        {
            try
            {
                Write(Line(time, entry));
            }
            catch (Exception error) when (error.IsFileError())
            {
            }
        }
    }

    private void Write(byte[] line)
    {
        var file = new FileInfo(_path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + line.Length > _mostBytes)
            File.Move(_path, Path.ChangeExtension(_path, ".old" + file.Extension), overwrite: true);

        File.AppendAllBytes(_path, line);
    }
}

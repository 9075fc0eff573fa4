using Orvane.Services;

namespace Orvane.Tests.Foundation;

/// <summary>
/// The real disk, with a call before every step at which a test can make it fail or look at the files.
/// </summary>
public sealed class FaultyDisk : IFileSystem
{
    private readonly LocalFileSystem _real = LocalFileSystem.Instance;

    /// <summary>Given the kind of step and its file. "write" comes when half of the bytes are written.</summary>
    public Action<string, string>? BeforeStep { get; set; }

    public void Fill() => BeforeStep = static (step, _) =>
    {
        if (step == "write")
            throw new IOException("No space left on device");
    };

    public Stream OpenRead(string path) => Open("open", path, FileMode.Open, FileAccess.Read);

    public Stream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return Open("create", path, FileMode.Create, FileAccess.Write);
    }

    public void FlushToDisk(Stream file) => Step("flush", ((FileStream)file).Name, () => _real.FlushToDisk(file));

    public void Replace(string source, string destination) =>
        Step("rename", destination, () => _real.Replace(source, destination));

    public void Delete(string path) => Step("delete", path, () => _real.Delete(path));

    private WatchedFile Open(string step, string path, FileMode mode, FileAccess access)
    {
        BeforeStep?.Invoke(step, path);
        return new WatchedFile(this, path, mode, access);
    }

    private void Step(string step, string path, Action take)
    {
        BeforeStep?.Invoke(step, path);
        take();
    }

    private sealed class WatchedFile(FaultyDisk disk, string path, FileMode mode, FileAccess access)
        : FileStream(path, mode, access, FileShare.Read, bufferSize: 0)
    {
        public override int Read(byte[] buffer, int offset, int count)
        {
            disk.BeforeStep?.Invoke("read", Name);
            return base.Read(buffer, offset, count);
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            base.Write(buffer, offset, count / 2);
            disk.BeforeStep?.Invoke("write", Name);
            base.Write(buffer, offset + count / 2, count - count / 2);
        }
    }
}

/*
 * Carries out the IFileSystem steps on the real disk; SafeFiles.WriteWhole calls Create,
 * FlushToDisk and Replace in that order.
 */
namespace Orvane.Services;

public sealed class LocalFileSystem : IFileSystem
{
    private LocalFileSystem()
    {
    }

    public static LocalFileSystem Instance { get; } = new();

    public Stream OpenRead(string path) => File.OpenRead(path);

    public Stream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return File.Create(path);
    }

    /// <summary>
    /// The cast holds for streams from Create; a plain Flush would stop at the system's cache.
    /// </summary>
    public void FlushToDisk(Stream file) => ((FileStream)file).Flush(flushToDisk: true);

    public void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}

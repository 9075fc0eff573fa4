/*
 * Hands each file call on to the wrapped disk, but refuses to create files while IsFull is set.
 */
using Orvane.Services;

namespace Orvane.Workbench.Monkey;

/// <summary>A disk that fills up and empties again, over the real one.</summary>
internal sealed class FillingDisk(IFileSystem disk) : IFileSystem
{
    public bool IsFull { get; set; }

    public Stream OpenRead(string path) => disk.OpenRead(path);

    /// <summary>
    /// Inspector's Designed pattern matches this exact message, so rewording it would count refused
    /// saves as errors.
    /// </summary>
    public Stream Create(string path) =>
        IsFull ? throw new IOException("No space left on device") : disk.Create(path);

    public void FlushToDisk(Stream file) => disk.FlushToDisk(file);

    public void Replace(string source, string destination) => disk.Replace(source, destination);

    public void Delete(string path) => disk.Delete(path);
}

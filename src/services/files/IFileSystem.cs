namespace Orvane.Services;

/// <summary>
/// The steps that keeping a file is made of. Any of them can fail, and the program can die between two.
/// </summary>
public interface IFileSystem
{
    Stream OpenRead(string path);

    /// <summary>Opens an empty file in place of any that is there, and makes its folder if need be.</summary>
    Stream Create(string path);

    /// <summary>Returns once what was written to a file from <see cref="Create"/> would survive a power cut.</summary>
    void FlushToDisk(Stream file);

    /// <summary>Renames a file over another in one step.</summary>
    void Replace(string source, string destination);

    void Delete(string path);
}

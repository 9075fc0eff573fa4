namespace Orvane.Services;

public static class SafeFiles
{
    /// <summary>Whether the disk or its permissions are to blame, and not the program.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes a file beside the one it replaces and then renames it. Whenever this fails or the program dies, the
    /// path holds all of the old content or all of the new.
    /// </summary>
    public static void WriteWhole(this IFileSystem files, string path, Action<Stream> write)
    {
        string draft = path + ".new";
        try
        {
            using (var file = files.Create(draft))
            {
                write(file);
                files.FlushToDisk(file);
            }

            files.Replace(draft, path);
        }
        catch
        {
            files.Discard(draft);
            throw;
        }
    }

    /// <summary>
    /// Deletes a file if it can. For files that do no harm by staying, since the next write replaces them.
    /// </summary>
    public static void Discard(this IFileSystem files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
        }
    }
}

using Orvane.Enums;

namespace Orvane.Desktop.Startup;

/// <summary>
/// The folder that the game writes to, held by one running copy at a time. The hold is the system's lock on an open
/// file, so it ends with the process, however that ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "orvane.lock";

    private readonly FileStream _lock;

    private DataFolder(FileStream held) => _lock = held;

    /// <summary>What the system answers when another process has the lock.</summary>
    private static int LockedError =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public static string UsualPath(GameType edition)
    {
        string userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return userData.Length > 0
            ? Path.Combine(userData, Product.Name, edition.ToString())
            : throw new FatalException("This account has no folder for user data. Name one with --data-dir.");
    }

    /// <summary>Takes the folder for this process, and makes it if it is not there.</summary>
    /// <exception cref="FatalException">It cannot be written, or another running copy holds it.</exception>
    public static DataFolder Hold(string path)
    {
        FileStream? held = null;
        try
        {
            Directory.CreateDirectory(path);
            held = File.Open(Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // The lock file of an earlier run opens even in a folder that takes no new files.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(held);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            throw new FatalException(
                failure.HResult == LockedError
                    ? $"Another running copy of the game is using the data folder {path}. Close that one first."
                    : $"The data folder {path} cannot be written. ({failure.Message})",
                failure);
        }
    }

    /// <summary>The lock file stays: were it deleted, two copies could each lock one of their own.</summary>
    public void Dispose() => _lock.Dispose();
}

using Orvane.Data;
using Orvane.Services;

namespace Orvane.Helpers;

/// <summary>
/// A data object that keeps a record in an encrypted file of its own. It calls <see cref="Open"/> when it is enabled
/// and <see cref="Save()"/> or <see cref="Store"/> whenever a saved value is set; until it is opened, saving does
/// nothing. Memory is the truth and the file follows it. No two stored objects may share a name.
/// </summary>
public abstract class StoredScriptableObject : DataObject
{
    private Action<RecordWriter>? _writeRecord;

    /// <summary>Empty until the object is opened.</summary>
    public string FilePath { get; private set; } = "";

    /// <summary>The file's twin, which holds the plain record for the length of a load or a save.</summary>
    public string TempFilePath { get; private set; } = "";

    private static string Password => SaveFolder.Current.Password;

    private static IFileSystem Files => SaveFolder.Current.Files;

    private bool HasPaths => FilePath.Length > 0;

    public void RemoveStoredFile()
    {
        if (File.Exists(FilePath))
            Files.Delete(FilePath);
    }

    /// <summary>
    /// Names the file after the object and loads it. Both operations list the same fields in the same order.
    /// </summary>
    protected void Open(Action<RecordReader> readRecord, Action<RecordWriter> writeRecord)
    {
        string fileName = TextEncryption.Encrypt(Name, Password);
        FilePath = Path.Combine(SaveFolder.Current.Path, fileName);
        TempFilePath = Path.Combine(SaveFolder.Current.Path, "temp" + fileName);
        _writeRecord = writeRecord;
        Load(readRecord);
    }

    /// <summary>The whole of a setter that has nothing to do but keep its value.</summary>
    protected void Store<T>(ref T savedField, T value)
    {
        savedField = value;
        Save();
    }

    protected void Save()
    {
        if (_writeRecord is not null)
            Save(_writeRecord);
    }

    /// <summary>
    /// A disk that fails leaves the old file and does not stop the caller; the next save tries again.
    /// </summary>
    protected void Save(Action<RecordWriter> writeAction)
    {
        if (!HasPaths)
            return;

        try
        {
            using (var writer = new RecordWriter(Files.Create(TempFilePath)))
                writeAction(writer);
            Encryption.EncryptFile(TempFilePath, FilePath, Password, Files);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"{Name} could not be saved: {error.Message}");
            SaveFolder.Current.ReportFailedWrite();
        }

        Files.Discard(TempFilePath);
    }

    /// <summary>An error of <paramref name="readAction"/> is passed on; what it had read by then stands.</summary>
    /// <exception cref="FatalException">The file is there, and the disk will not give it up.</exception>
    protected void Load(Action<RecordReader> readAction)
    {
        if (!HasPaths || Unlock() is not { } record)
            return;

        using (var reader = new RecordReader(record))
            readAction(reader);
        Files.Discard(TempFilePath);
    }

    /// <summary>The plain record, or null if there is no file or it had to be thrown away.</summary>
    private Stream? Unlock()
    {
        try
        {
            return Decrypt();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (Encryption.IsRefusal(error))
        {
            Files.Discard(FilePath);
            Log.Warning(
                $"An error occured while decrypting the saved file for: {Name}. File is deleted.\nError: {error}");
            Files.Discard(TempFilePath);
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Playing on from the defaults would write over progress that is very likely whole.
            throw new FatalException(
                $"The saved game could not be read, and has been left as it is. Check that {FilePath} is readable "
                + $"and not in use, then start again. ({error.Message})",
                error);
        }
    }

    private Stream Decrypt()
    {
        try
        {
            Encryption.DecryptFile(FilePath, TempFilePath, Password, Files);
            return Files.OpenRead(TempFilePath);
        }
        catch (Exception error) when (error.IsFileError() && !Encryption.IsRefusal(error))
        {
            // It may be only the twin that failed. A full disk is no reason not to play.
            using var container = Files.OpenRead(FilePath);
            Files.Discard(TempFilePath);
            var record = new MemoryStream();
            Encryption.Decrypt(container, record, Password);
            record.Position = 0;
            return record;
        }
    }
}

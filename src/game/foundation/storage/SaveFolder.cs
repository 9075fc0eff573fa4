using Orvane.Services;

namespace Orvane.Data;

/// <summary>Where the stored objects of one install keep their files, and under which password.</summary>
public sealed class SaveFolder(string path, string password, IFileSystem files)
{
    private static readonly WorldLocal<SaveFolder?> Chosen = new(null);

    private Action? _writeFailed;
    private bool _hasFailed;
    private bool _hasTold;

    /// <summary>
    /// Raised once in a run, for the first save that could not be written, so that the player can be told. If that
    /// happened before anybody listened, the first listener hears of it as it subscribes.
    /// </summary>
    public event Action? WriteFailed
    {
        add
        {
            _writeFailed += value;
            TellOnce();
        }
        remove => _writeFailed -= value;
    }

    /// <summary>The folder of the current world. Set it before any stored object is enabled.</summary>
    public static SaveFolder Current
    {
        get => Chosen.Value ?? throw new InvalidOperationException("This world has no save folder.");
        set => Chosen.Value = value;
    }

    public string Path => path;

    internal string Password => password;

    internal IFileSystem Files => files;

    internal void ReportFailedWrite()
    {
        _hasFailed = true;
        TellOnce();
    }

    private void TellOnce()
    {
        if (!_hasFailed || _hasTold || _writeFailed is null)
            return;

        _hasTold = true;
        World.Current.Faults.Guard(_writeFailed);
    }
}

namespace Orvane.Services;

/// <summary>The links that the game is opened with, such as a friend's invitation.</summary>
public interface IDeepLinks
{
    /// <summary>
    /// Tells of the link that opened this run, at once and on the caller's thread; a run is opened once, so nothing
    /// follows. Disposing of the handle stops the telling.
    /// </summary>
    IDisposable Listen(Action<Uri> opened);
}

namespace Orvane.Services;

/// <summary>The links that open the game, such as a friend's invitation.</summary>
public interface IDeepLinks
{
    /// <summary>
    /// Raised for each link, on any thread. A link that came before anyone listened is given to the first listener.
    /// </summary>
    event Action<Uri>? LinkReceived;
}

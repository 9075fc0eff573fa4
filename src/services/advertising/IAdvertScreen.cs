namespace Orvane.Services;

/// <summary>Puts an advert over everything and takes all input until it is closed.</summary>
public interface IAdvertScreen
{
    /// <param name="ended">Called once, as the advert closes: with true when a rewarded one was watched through.</param>
    void Present(AdvertKind kind, string tag, Action<bool> ended);
}

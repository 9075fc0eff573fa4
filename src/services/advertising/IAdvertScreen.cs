namespace Orvane.Services;

/// <summary>Where a network with no screen of its own draws: adverts over everything, and the banner below.</summary>
public interface IAdvertScreen
{
    /// <summary>Puts an advert over everything; it takes all input until it is closed.</summary>
    /// <param name="tag">The placement it is shown for.</param>
    /// <param name="ended">Called once, as the advert closes: with true when a rewarded one was watched through.</param>
    void Present(AdvertKind kind, string tag, Action<bool> ended);

    void ShowBanner(bool isShown);
}

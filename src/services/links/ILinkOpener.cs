namespace Orvane.Services;

public interface ILinkOpener
{
    /// <summary>Shows a web address, or one of the game's own pages given as "page:name", in the browser.</summary>
    /// <returns>False if the link is neither, and so was not opened.</returns>
    bool Open(string? link);
}

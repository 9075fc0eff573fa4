using System.Text.RegularExpressions;

namespace Orvane.Services;

/// <summary>
/// The system opens whatever it is handed, programs included, so only what is known to be a page gets there.
/// </summary>
/// <param name="pagesFolder">Holds the game's own pages, as name.html.</param>
public sealed partial class LinkOpener(string pagesFolder, Action<Uri> browse) : ILinkOpener
{
    [GeneratedRegex(@"\Apage:([a-z0-9-]+)\z")]
    private static partial Regex PageLink { get; }

    public bool Open(string? link)
    {
        if ((WebAddress.TryParse(link, out var web) ? web : OwnPage(link)) is not { } address)
            return false;

        browse(address);
        return true;
    }

    private Uri? OwnPage(string? link)
    {
        if (PageLink.Match(link ?? "") is not { Success: true } match)
            return null;

        string path = Path.GetFullPath(Path.Combine(pagesFolder, $"{match.Groups[1].Value}.html"));
        return File.Exists(path) ? new Uri(path) : null;
    }
}

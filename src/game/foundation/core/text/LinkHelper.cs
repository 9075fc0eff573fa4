using System.Text.RegularExpressions;
using Orvane.Engine.UI;

namespace Orvane.Helpers;

/// <summary>Turns web addresses into the link tags of a rich text.</summary>
public static partial class LinkHelper
{
    private const int LongestShownLink = 28;

    [GeneratedRegex(
        @"(https?://|www\.)[A-Z0-9.-:]+\.[A-Z0-9?;~&#=\-_./]{2,}",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex WebAddress { get; }

    public static void CheckLinks(Label linkText) =>
        linkText.Text = WebAddress.Replace(linkText.Text, static match => FullLink(match.Value));

    public static string FullLink(string link) => Tag(link, shown: link);

    /// <summary>A link whose middle is left out of what is shown, if it is long.</summary>
    public static string ShortLink(string link) =>
        Tag(link, shown: link.Length > LongestShownLink ? $"{link[..9]}...{link[^16..]}" : link);

    private static string Tag(string link, string shown) => $"<#0076B6><link=\"{link}\">{shown}</link></color>";
}

using Orvane.Engine.Input;
using Orvane.Engine.UI;

namespace Orvane;

/// <summary>What the two consent popups share: their links, and the taps that open them.</summary>
public static class ConsentText
{
    /// <summary>The text as a link; plain, where the edition has nothing to link to.</summary>
    public static string FullLink(string? link, string linkText) => string.IsNullOrWhiteSpace(link)
        ? linkText
        : $"<#0076B6><link=\"{link}\">{linkText}</link></color>";

    /// <summary>Opens the link under the pointer, if there is one.</summary>
    /// <returns>Whether one was opened.</returns>
    public static bool OpenLinkAt(Label text, PointerEvent pointer)
    {
        if (text.LinkAt(pointer.Position) is not { Length: > 0 } link)
            return false;

        Log.Info($"Open link {link}");
        return Outside.Services.Links.Open(link);
    }
}

using Orvane.UI;

namespace Orvane.Content;

/// <summary>The key of every popup. Keys hold no state, so worlds share them.</summary>
public static class PopupKeys
{
    public static Popup NoInternet { get; } = new() { Name = nameof(NoInternet) };
}

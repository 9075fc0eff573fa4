using Orvane.Content.Art;
using Orvane.IAP;

namespace Orvane.Content;

/// <summary>The pictures of gold amounts: a coin for a handful, a heap for more, a chest for a fortune.</summary>
public static class GoldIcons
{
    public static GoldIconList Of(string name) => new()
    {
        Name = name,
        goldIconList =
        [
            new IconRange(0, 999, Pictures.Get("icons/gold")),
            new IconRange(1000, 4999, Pictures.Get("icons/gold")),
            new IconRange(5000, int.MaxValue, Pictures.Get("icons/gold")),
        ],
    };
}

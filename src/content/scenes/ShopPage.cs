using Orvane.Content.Shop;
using Orvane.Content.Widgets;
using Orvane.UI.PageScroll;

namespace Orvane.Content.Scenes;

/// <summary>The menu's first page: the shop, whose list scrolls up and down between the pages.</summary>
internal static class ShopPage
{
    /// <returns>The list, to be told of the pager once that is built.</returns>
    public static ScrollRectNested Build(SceneObject page, Theme theme, GameData data)
    {
        // Between the top and the bottom rows, however tall the screen: a taller one shows more of the list.
        var panel = theme.Panel(page, Place.Column(960, top: 310, bottom: 290));
        theme.Ribbon(panel, "Shop");
        theme.Text(panel, ShopContent.NothingCharged, Place.Top(840, 90, down: 200), fontSize: 36);
        return ShopContent.Build(panel, theme, data, Place.Fill(22, 256, 22, 26));
    }
}

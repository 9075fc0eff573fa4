using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The popups that sell a pack of one power-up for gold, one for each power-up.</summary>
public static class BuyPowerUp
{
    /// <summary>The gold that the advert button earns.</summary>
    public const int AdvertGold = 100;

    public static IEnumerable<PopupController> Build(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();
}

using System.Globalization;
using Orvane.Content.Widgets;
using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>The menu's first page: the boosters, each with the player's stock and a way to buy more for gold.</summary>
internal static class ShopPage
{
    private const float CardWidth = 400;
    private const float CardHeight = 440;

    public static void Build(SceneObject page, Theme theme, GameData data)
    {
        var panel = theme.Panel(page, Place.Middle(960, 1260, y: -10));
        theme.Ribbon(panel, "Shop");
        theme.Text(panel, "Boosters for the tricky levels", Place.Top(820, 70, down: 210), fontSize: 46);

        (PowerUp Booster, string Name, Popup Buy)[] boosters =
        [
            (data.Hint, "Hint", PopupKeys.BuyHint),
            (data.FreezeTime, "Freeze", PopupKeys.BuyFreezeTime),
            (data.Magnet, "Magnet", PopupKeys.BuyMagnet),
            (data.ExtraTime, "Extra time", PopupKeys.BuyExtraTime),
        ];
        foreach (var (index, (booster, name, buy)) in boosters.Index())
        {
            var place = Place.Top(CardWidth, CardHeight, down: 520 + index / 2 * 480, x: (index % 2 - 0.5f) * 430);
            Card(panel, theme, booster, name, place).OnClick.Bind(
                () => PopupManager.Instance.Show(buy, null, null, PopupOrder.Usual));
        }
    }

    /// <returns>The buy button.</returns>
    private static ButtonWithJumpAnimation Card(
        SceneObject panel, Theme theme, PowerUp booster, string name, RectTransform place)
    {
        var card = theme.Card(panel, place);
        card.Picture(IconOf(booster.PowerUpType), Place.Top(160, 160, down: 120));
        var count = card.Badge("", Hue.Red, Place.Corner(Anchor.TopRight, 88, inward: 44));
        count.SceneObject.Add(new PowerUpCountText { powerUp = booster, text = count });
        card.Caption(name, 52, theme.Paper, Place.Top(360, 64, down: 245));

        string price = booster.Cost.ToString(CultureInfo.InvariantCulture);
        return card.Button(price, Hue.Orange, Place.Bottom(320, 120, up: 78), icon: "icons/gold");
    }

    private static string IconOf(PowerUpType type) => type switch
    {
        PowerUpType.Hint => "icons/hint",
        PowerUpType.FreezeTime => "icons/freeze",
        PowerUpType.Magnet => "icons/magnet",
        _ => "icons/extra-time",
    };
}

using Orvane.Content.Widgets;
using Orvane.Economy;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>
/// The star chest and the level chest side by side under the play button: how full each is, and, once one is full,
/// the button that opens it in place of its bar.
/// </summary>
internal static class MenuChests
{
    private const float Width = 470;
    private const float Height = 176;

    /// <summary>Midway between the play button and the row of page buttons.</summary>
    private const float Up = 347;

    public static void Build(SceneObject page, Theme theme, GameData data)
    {
        Widget(page, theme, data.StarChest, "Stars", "star", PopupKeys.MenuStarChestOpen, x: -(Width / 2 + 16));
        Widget(page, theme, data.LevelChest, "Levels", "level", PopupKeys.MenuLevelChestOpen, x: Width / 2 + 16);
    }

    private static void Widget(
        SceneObject page, Theme theme, Chest chest, string title, string look, Popup openPopup, float x)
    {
        var card = theme.Card(page, Place.Bottom(Width, Height, up: Up, x: x));
        card.Name = $"{chest.Name} widget";
        card.Picture($"chests/{look}-closed", Place.Left(170, 150, inward: 100, y: 4));

        const float Right = 275;
        const float Across = 85;
        card.Caption(title, 42, theme.Paper, Place.Top(Right, 56, down: 46, x: Across));
        var fill = theme.Bar(card, Hue.Green, Place.Top(Right, 64, down: 112, x: Across));
        fill.FillMethod = FillMethod.FromLeft;
        var amount = fill.SceneObject.Parent!.Caption("0/0", 40, Hue.Green, Place.Fill(0, 0, 0, 4));
        amount.HasEqualDigits = true;
        amount.SceneObject.Add(new ChestAmountController { chest = chest });

        var holder = card.CreateElement("Open", Place.Top(Right, 92, down: 120, x: Across));
        holder.Add(new Canvas());
        var open = holder.Button("Open", Hue.Green, Place.Fill());
        var opener = holder.Add(new ChestOpener { chestOpenPopup = openPopup });
        open.OnClick.Bind(opener.OpenChest);
        card.Add(new ChestFillImageController { chest = chest, mask = fill, text = amount, chestOpener = opener });
    }
}

using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The parts that the rescue popups share: offers on cards, and the spinner of an advertisement.</summary>
internal static class RescueWidgets
{
    public const float CardWidth = 380;
    public const float CardHeight = 280;
    public const float ButtonHeight = 140;

    /// <summary>
    /// A button that takes an offer, under a card that shows what the offer gives. The card belongs to the button, so
    /// switching the button on and off shows and hides the two together.
    /// </summary>
    /// <param name="up">Where the middle of the button is, above the bottom of the panel.</param>
    public static ButtonWithJumpAnimation Offer(
        this Theme theme, SceneObject panel, string name, float x, float up, string picture, string gives, Hue hue,
        string price, string priceIcon)
    {
        var button = panel.Button(price, hue, Place.Bottom(CardWidth - 50, ButtonHeight, up, x), priceIcon);
        button.SceneObject.Name = name;
        var card = theme.Card(
            button.SceneObject, Place.Bottom(CardWidth, CardHeight, ButtonHeight + 10 + (CardHeight / 2)));
        card.Picture(picture, Place.Top(150, 150, down: 100));
        card.Caption(gives, 64, theme.Frame, Place.Bottom(CardWidth - 40, 80, up: 60));
        return button;
    }

    /// <summary>Over the whole panel, hidden until an advertisement is asked for.</summary>
    public static SceneObject LoadingCircle(this Theme theme, SceneObject panel)
    {
        var shade = panel.CreateElement("Loading", Place.Fill(30));
        shade.Add(new Image { Color = theme.Dimmer });
        var spinner = shade.Picture("glyphs/spinner", Place.Middle(180, 180)).SceneObject;
        spinner.Add(new LoadingSpinner());
        shade.IsActive = false;
        return shade;
    }
}

/*
 * Puts a round button and its caption in one holder, and has a click show the wheel popup through
 * PopupManager.
 */
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>The round button on the home page that opens the prize wheel.</summary>
internal static class WheelButton
{
    public static ButtonWithJumpAnimation Build(SceneObject page, Theme theme)
    {
        var holder = page.CreateElement("Wheel", Place.Left(190, 220, inward: 105, y: -175));
        var button = holder.RoundButton("icons/wheel", Hue.Blue, Place.Top(160, 160, down: 80));
        holder.Caption("Spin", 46, theme.Frame, Place.Bottom(200, 60, up: 30));
        // PopupManager.Instance is read at the click, so no manager need exist while the page is
        // built.
        button.OnClick.Bind(static () => PopupManager.Instance.Show(PopupKeys.SpinWheel, null, null, PopupOrder.Usual));
        return button;
    }
}

using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// The toys that the next level brings. They turn on their stands in the window that the popup leaves in its middle,
/// two to a row, in rows as far apart as the showcase's; the popup grows by a row for every two toys. It is laid out
/// in screen pixels, as the showcase is.
/// </summary>
public static class UnlockedToysPopup
{
    /// <summary>The height of the title above the rows and of the button below them, alike, so the rows stay centred.</summary>
    private const float Rim = 275;

    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(
            scene, theme, PopupKeys.UnlockedToys, "New toys!", height: 2 * Rim + 600, width: 840, inScreenPixels: true);
        var panel = frame.Panel;
        var window = theme.Well(panel, Place.Fill(60, Rim - 40, 60, Rim - 20));
        window.Picture("illustrations/glow", Place.Fill(-40));
        theme.Text(panel, "They join the pile from the next level", Place.Top(680, 70, down: 200), fontSize: 40);
        var play = panel.Button("Great!", Hue.Green, Place.Bottom(440, 160, up: 120));

        var controller = frame.Finish(data.Settings, positive: play);
        panel.Add(new NewToysPopupScaleController { _popupController = controller });
        return controller;
    }
}

using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// The popup before a level that arms extra time and the magnet: the pre-game one from the main menu, with its play
/// button, and the in-game one between levels, which goes on through its caller's callbacks.
/// </summary>
public static class PowerUpChoice
{
    /// <returns>The pre-game popup's controller, then the in-game one's.</returns>
    public static IEnumerable<PopupController> Build(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();
}

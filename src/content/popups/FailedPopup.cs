using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The level is lost: play it again, or go home.</summary>
public static class FailedPopup
{
    public static PopupController Build(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();
}

using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The time has run out: sixty more seconds for an advertisement or for gold, or give up.</summary>
public static class TimeIsUpPopup
{
    public static PopupController Build(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();
}

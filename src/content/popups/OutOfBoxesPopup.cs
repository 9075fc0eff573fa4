using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The slot bar is full: clear it for gold or an advertisement, earn gold, or give up.</summary>
public static class OutOfBoxesPopup
{
    public static PopupController Build(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();
}

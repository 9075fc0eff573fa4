using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The first run's policy popup, with links to the terms and the privacy policy and one button: agree.</summary>
public static class PolicyPopup
{
    public static PopupController Build(Scene scene, Theme theme, Popup key, GameData data) =>
        throw new NotImplementedException();
}

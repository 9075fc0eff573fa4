using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

public static class AdmostConsentPopup
{
    public static PopupController Build(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();
}

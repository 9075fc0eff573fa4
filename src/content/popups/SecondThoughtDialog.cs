using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>Are you sure? In front of leaving a level or starting it again.</summary>
public static class SecondThoughtDialog
{
    public static PopupController Build(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();
}

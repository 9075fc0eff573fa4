using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The piggy bank filling up after a won level; its button carries the level's end on.</summary>
public static class PiggyBankAnimationPopup
{
    public static PopupController Build(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();
}

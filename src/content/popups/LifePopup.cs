using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// The life popup: the lives and the time to the next, a life for an advertisement and a full set for gold. The
/// extended one is shown when none is left.
/// </summary>
public sealed record LifePopup(Popup Key, string Title, bool IsOutOfLives)
{
    public static LifePopup Plain { get; } = new(PopupKeys.Life, "More lives", IsOutOfLives: false);

    public static LifePopup Extended { get; } = new(PopupKeys.LifeExtended, "Out of lives", IsOutOfLives: true);

    public PopupController Build(Scene scene, Theme theme, GameData data) => throw new NotImplementedException();
}

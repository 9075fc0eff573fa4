using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// What every won level ends on: the stars won, the bar towards the next toy, and a cursor that sweeps over the
/// multipliers for the advertisement. The older variant shows the same on a plainer card.
/// </summary>
public static class ClaimStarsPopup
{
    public static PopupController Build(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();

    public static PopupController BuildOld(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();
}

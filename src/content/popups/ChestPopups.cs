using Orvane.Content.Widgets;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>The popups that open a full star chest or level chest, and the one that shows what came out.</summary>
public static class ChestPopups
{
    public static PopupController BuildStarChestOpen(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();

    public static PopupController BuildLevelChestOpen(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();

    public static PopupController BuildRewardClaim(Scene scene, Theme theme, GameData data) =>
        throw new NotImplementedException();
}

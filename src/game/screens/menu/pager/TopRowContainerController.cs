using Orvane.Analytics;
using Orvane.Levels;
using Orvane.PlayerData;

namespace Orvane.UI.PageScroll;

/// <summary>Shows the lives at the top of the shop and home pages, and the player's avatar over the leaderboard.</summary>
public sealed class TopRowContainerController : Behaviour
{
    public required PageScroller pageScroller { get; init; }

    public required SceneObject lifeCanvas { get; init; }

    public required SceneObject avatarCanvas { get; init; }

    public required PlayerProfile playerProfile { get; init; }

    public required MainMenuManager mainMenuManager { get; init; }

    public required UserData userData { get; init; }

    public void ChangedCanvasEnable() => throw new NotImplementedException();
}

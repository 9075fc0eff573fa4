using Orvane.Analytics;
using Orvane.Levels;
using Orvane.PlayerData;

namespace Orvane.UI.PageScroll;

/// <summary>
/// Shows the lives at the top of the shop and home pages, and the player's avatar over the leaderboard, where the
/// player is asked for an avatar and a name the first time.
/// </summary>
public sealed class TopRowContainerController : Behaviour
{
    private const int LeaderboardPage = 2;

    public required PageScroller pageScroller { get; init; }

    public required SceneObject lifeCanvas { get; init; }

    public required SceneObject avatarCanvas { get; init; }

    public required PlayerProfile playerProfile { get; init; }

    public required MainMenuManager mainMenuManager { get; init; }

    public required UserData userData { get; init; }

    public void ChangedCanvasEnable()
    {
        bool isLeaderboard = pageScroller.CurrentIndex == LeaderboardPage;
        lifeCanvas.IsActive = !isLeaderboard;
        avatarCanvas.IsActive = isLeaderboard;
        if (isLeaderboard && !playerProfile.IsSelectAvatar)
        {
            mainMenuManager.ChangeAvatar();
            playerProfile.IsSelectAvatar = true;
        }
    }

    /// <summary>Only now, so the menu's first page keeps the canvases as the scene has them.</summary>
    protected override void OnStart() => pageScroller.OnPageChanged += ChangedCanvasEnable;

    protected override void OnDestroy() => pageScroller.OnPageChanged -= ChangedCanvasEnable;
}

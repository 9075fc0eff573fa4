using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Levels;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>The menu's last page: the player's own card, with the level reached and the stars won.</summary>
internal static class LeaderboardPage
{
    /// <param name="topRow">The avatar of the top row, which the menu refreshes after the avatar popup.</param>
    /// <returns>The button that changes the avatar and the name.</returns>
    public static ButtonWithJumpAnimation Build(
        SceneObject page, Theme theme, GameData data, PlayerAvatarAmountTextController topRow)
    {
        var panel = theme.Panel(page, Place.Middle(960, 1260, y: -10));
        theme.Ribbon(panel, "Leaderboard");
        panel.Picture("illustrations/rays", Place.Top(620, 620, down: 420));
        panel.Picture("icons/trophy", Place.Top(340, 340, down: 420));

        var card = theme.Card(panel, Place.Top(820, 220, down: 780), theme.Accent);
        var face = card.CreateElement("Avatar", Place.Left(160, 160, inward: 110, y: 6)).Add(new Image());
        var name = card.Caption("", 60, theme.Accent, Place.Fill(210, 30, 150, 100));
        name.Alignment = Anchor.Left;
        var level = card.Caption(LevelText(data.LevelProgress), 44, theme.Accent, Place.Fill(210, 110, 150, 30));
        level.Alignment = Anchor.Left;
        var edit = card.RoundButton("glyphs/edit", Hue.Blue, Place.Right(110, 110, inward: 85, y: 6));

        var own = card.Add(new PlayerAvatarAmountTextController
        {
            playerProfile = data.PlayerProfile,
            avatar = face,
            avatarName = name,
        });
        topRow.ChangedAvatarValue += own.SetAvatarValue;

        theme.StarCounter(panel, data.Stars, Place.Top(360, 100, down: 960));
        theme.Text(panel, "Every level you win takes you higher.", Place.Top(800, 70, down: 1080), fontSize: 44);
        return edit;
    }

    private static string LevelText(LevelProgress progress) => $"Level {progress.CurrentLevel}";
}

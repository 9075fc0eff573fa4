using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>
/// The menu's middle page: the edition's logo, and the next level's number over the big play button; in Tavrin with a
/// bar through the current hundred levels.
/// </summary>
internal static class HomePage
{
    /// <returns>The play button.</returns>
    public static ButtonWithJumpAnimation Build(SceneObject page, Theme theme, GameData data)
    {
        string name = data.UserData.GameType.ToString().ToLowerInvariant();
        page.Picture($"logos/{name}", Place.Top(820, 410, down: 440));

        // It beats from a holder of its own, so that the beat and the press do not pull at one scale.
        var holder = page.CreateElement("Play", Place.Bottom(640, 220, up: 560));
        holder.Add(new BeatingAnimation { jumpScale = new Vector3(1.06f, 1.06f, 1) });
        var caption = page.Caption("Level", 80, theme.Accent, Place.Bottom(640, 110, up: 760));
        caption.SceneObject.Add(new ProgressiveGameInfoTextController
        {
            levelProgress = data.LevelProgress,
            explanationText = "Level",
        });
        if (data.UserData.GameType == GameType.Tavrin)
            BlockBar(page, theme, data);
        return holder.Button("Play", Hue.Green, Place.Middle(640, 220), icon: "glyphs/play");
    }

    /// <summary>In the workshop, a thin bar under the caption: how far the player is through this hundred levels.</summary>
    private static void BlockBar(SceneObject page, Theme theme, GameData data)
    {
        // Clear of the play button as it beats.
        var fill = theme.Bar(page, Hue.Orange, Place.Bottom(420, 36, up: 700));
        fill.FillMethod = FillMethod.FromLeft;
        fill.SceneObject.Add(new TavrinInfoCardBarProgress { levelProgress = data.LevelProgress });
    }
}

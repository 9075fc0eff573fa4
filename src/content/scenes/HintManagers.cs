using Orvane.Core;

namespace Orvane.Content.Scenes;

/// <summary>
/// The hint power-up and the outline hint, for the level's scene. The outline shows by itself on the first levels
/// after level 1's tutorial, once the player has picked nothing for six seconds.
/// </summary>
public static class HintManagers
{
    /// <returns>The outline hint, which the level and the toy holder stop.</returns>
    public static OutlineHint AddTo(Scene scene, GameData data)
    {
        var hints = scene.Create("Hints");
        hints.Add(new MatchHint { pairHint = data.Hint, levelProgress = data.LevelProgress });
        var outline = hints.Add(new OutlineHint());
        hints.Add(new OutlineHintTimer
        {
            outlineHint = outline,
            levelProgress = data.LevelProgress,
            idleSeconds = 6,
            firstLevel = 2,
            lastLevel = 10,
        });
        return outline;
    }
}

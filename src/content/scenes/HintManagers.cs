using Orvane.Core;

namespace Orvane.Content.Scenes;

/// <summary>The hint power-up and the outline hint, for the level's scene.</summary>
public static class HintManagers
{
    /// <returns>The outline hint, which the level and the toy holder stop.</returns>
    public static OutlineHint AddTo(Scene scene, GameData data)
    {
        var hints = scene.Create("Hints");
        hints.Add(new MatchHint { pairHint = data.Hint, levelProgress = data.LevelProgress });
        return hints.Add(new OutlineHint());
    }
}

using Orvane.Engine.UI;
using Orvane.UI.Animations;

namespace Orvane.Content.Scenes;

/// <summary>Stars and coins that fly into their counters, over everything else on a canvas.</summary>
public static class FlyToCounter
{
    /// <summary>For the scenes where levels are played: stars from merges and from the level's end.</summary>
    /// <param name="canvas">The canvas that holds the counters; the flights go on top of it.</param>
    /// <param name="starCounter">Where the stars land.</param>
    /// <param name="timerText">Where the stars for time left over rise from.</param>
    public static StarAnimationController AddStarsTo(
        SceneObject canvas, GameData data, RectTransform starCounter, RectTransform timerText) =>
        throw new NotImplementedException();

    /// <summary>For the menus: coins into the gold counter.</summary>
    public static GoldAnimationController AddGoldTo(SceneObject canvas, GameData data, RectTransform goldCounter) =>
        throw new NotImplementedException();
}

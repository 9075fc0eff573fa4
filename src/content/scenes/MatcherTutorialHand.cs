using Orvane.Content.Art;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>The hand that shows a new Zembric player how to drag a toy onto the matcher, on a canvas of its own.</summary>
public static class MatcherTutorialHand
{
    private const float HandSize = 230;

    /// <summary>Where the fingertip is in the picture, which is 256 square, measured from the top left.</summary>
    private static readonly Vector2 Fingertip = new(69, 32);

    public static TutorialImageController AddTo(Scene scene, GameData data)
    {
        var canvas = scene.CreateCanvas("Tutorial hand", SlotBarTutorialHand.CanvasOrder);
        var hand = canvas.CreateElement("Hand", new Vector2(HandSize));
        hand.Rect.Pivot = new Vector2(Fingertip.X / 256, 1 - Fingertip.Y / 256);
        hand.Add(new Image(Pictures.Get("hud/hand")) { TakesPointer = false });
        return hand.Add(new TutorialImageController { levelProgress = data.LevelProgress });
    }
}

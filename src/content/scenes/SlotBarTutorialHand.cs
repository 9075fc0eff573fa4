using Orvane.Content.Art;
using Orvane.Engine.UI;
using Orvane.Tavrin;

namespace Orvane.Content.Scenes;

/// <summary>The hand that shows a new player which toys to take, on a canvas of its own over the level.</summary>
public static class SlotBarTutorialHand
{
    /// <summary>Over the HUD, and under every popup.</summary>
    public const int CanvasOrder = 50;

    private const int Rings = 3;
    private const float HandSize = 230;

    /// <summary>At its full growth of 0.4, a ring is a little wider than a toy.</summary>
    private const float RingSize = 640;

    /// <summary>Where the fingertip is in the picture, which is 256 square, measured from the top left.</summary>
    private static readonly Vector2 Fingertip = new(69, 32);

    public static TavrinTutorialImageController AddTo(Scene scene, GameData data)
    {
        var canvas = scene.CreateCanvas("Tutorial hand", CanvasOrder);
        var rings = new List<RectTransform>();
        for (int i = 0; i < Rings; i++)
        {
            var ring = canvas.CreateElement("Ring", new Vector2(RingSize));
            ring.Add(new Image(Pictures.Get("hud/ripple")) { TakesPointer = false });
            rings.Add(ring.Rect);
        }

        var hand = canvas.CreateElement("Hand", new Vector2(HandSize));
        hand.Rect.Pivot = new Vector2(Fingertip.X / 256, 1 - Fingertip.Y / 256);
        hand.Add(new Image(Pictures.Get("hud/hand")) { TakesPointer = false });
        return hand.Add(new TavrinTutorialImageController
        {
            rippleImageRects = rings,
            levelProgress = data.LevelProgress,
            userData = data.UserData,
        });
    }
}

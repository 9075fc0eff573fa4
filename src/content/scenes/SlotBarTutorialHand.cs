using Orvane.Tavrin;

namespace Orvane.Content.Scenes;

/// <summary>The hand that shows a new player which toys to take, on a canvas of its own over the level.</summary>
public static class SlotBarTutorialHand
{
    public static TavrinTutorialImageController AddTo(Scene scene, GameData data) =>
        throw new NotImplementedException();
}

using Orvane.Tavrin;
using Orvane.UI;

namespace Orvane.Content.Scenes;

/// <summary>Lets the slot bar switch the level's hint button off while the bar has no room for a hint's toys.</summary>
public static class SlotBarHintSwitch
{
    /// <param name="hintButton">The hint's button in the game UI, which the switch sits beside.</param>
    public static PairHintTavrinController AddTo(PowerUpButtonController hintButton, GameData data) =>
        hintButton.SceneObject.Add(new PairHintTavrinController
        {
            powerUp = data.Hint,
            levelProgress = data.LevelProgress,
        });
}

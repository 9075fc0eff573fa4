using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Widgets;

/// <summary>The level's power-up buttons, hint and freeze, each with its count, its lock and its buy button.</summary>
public sealed record BoosterBar(PowerUpButtonController Hint, PowerUpButtonController FreezeTime)
{
    /// <param name="parent">The game UI's canvas, or an area of it.</param>
    /// <param name="place">Where the bar goes: about 560 by 230 is enough for the two buttons.</param>
    public static BoosterBar AddTo(SceneObject parent, GameData data, Theme theme, RectTransform place) =>
        throw new NotImplementedException();
}

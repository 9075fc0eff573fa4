using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Widgets;

/// <summary>The level's power-up buttons, hint and freeze, each with its count, its lock and its buy button.</summary>
public sealed record BoosterBar(PowerUpButtonController Hint, PowerUpButtonController FreezeTime)
{
    private const float ButtonSize = 190;

    /// <param name="parent">The game UI's canvas, or an area of it.</param>
    /// <param name="place">Where the bar goes: about 560 by 230 is enough for the two buttons.</param>
    public static BoosterBar AddTo(SceneObject parent, GameData data, Theme theme, RectTransform place)
    {
        var bar = parent.CreateElement("Boosters", place);
        float apart = MathF.Min(place.Size.X / 2, ButtonSize * 1.5f) / 2 + ButtonSize / 4;
        return new BoosterBar(
            bar.Booster(data, data.Hint, Hue.Blue, Place.Middle(ButtonSize, ButtonSize * 0.95f, x: -apart)),
            bar.Booster(data, data.FreezeTime, Hue.Blue, Place.Middle(ButtonSize, ButtonSize * 0.95f, x: apart)));
    }
}

using Orvane.Engine.UI;

namespace Orvane.Content.Widgets;

/// <summary>Widgets that show how much of something there is.</summary>
public static class MeterWidgets
{
    private const float PillHeight = 80;
    private const float FillHeight = 60;

    extension(Theme theme)
    {
        /// <returns>The image whose fill amount is the bar's value.</returns>
        public Image Bar(SceneObject parent, Hue hue, RectTransform place)
        {
            var track = parent.Strip("Bar", Skins.Pill(theme.Frame), PillHeight, place).SceneObject;
            float rim = place.Size.Y * (PillHeight - FillHeight) / PillHeight / 2;
            return track.Strip("Fill", Skins.BarFill(hue), FillHeight, Place.Fill(rim));
        }

        /// <summary>An amount in a dark slot, with its icon over the left end.</summary>
        public Label Counter(SceneObject parent, string icon, RectTransform place)
        {
            var pill = parent.Strip($"{icon} counter", Skins.Pill(theme.Frame), PillHeight, place).SceneObject;
            float height = place.Size.Y;
            var amount = pill.Caption("0", height * 0.56f, theme.Frame, Place.Fill(height * 0.9f, 0, height * 0.3f, 0));
            amount.HasEqualDigits = true;
            pill.Picture(icon, Place.Left(height * 1.3f, height * 1.3f, height * 0.25f));
            return amount;
        }
    }

    extension(SceneObject parent)
    {
        /// <summary>A small round count on the corner of a button.</summary>
        public Label Badge(string text, Hue hue, RectTransform place)
        {
            var disc = parent.Skin("Badge", Skins.RoundButton(hue), place).SceneObject;
            float size = place.Size.Y;
            return disc.Caption(text, size * 0.52f, hue, Place.Fill(size * 0.12f, 0, size * 0.12f, size * 0.12f));
        }
    }
}

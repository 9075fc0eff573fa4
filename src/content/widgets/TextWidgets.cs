/*
 * Builds captions, running text and text inputs as new elements under a given parent. Caption
 * takes its outline and shadow from the hue behind it, while Text takes its colour from the theme;
 * Field lays two Text labels in a well from the same theme and ties them together.
 */
using Orvane.Engine.UI;

namespace Orvane.Content.Widgets;

public static class TextWidgets
{
    /// <summary>
    /// Outline and shadow grow with the font, so the proportions hold at any size: at 50 the
    /// outline is 5 wide and the shadow falls 3.
    /// </summary>
    extension(SceneObject parent)
    {
        /// <summary>The game's loud voice: bold and white, outlined in the darkest tone of what it stands on.</summary>
        public Label Caption(string text, float fontSize, Hue ground, RectTransform place) =>
            parent.CreateElement("Caption", place).Add(new Label(text)
            {
                FontSize = fontSize,
                IsBold = true,
                Wraps = false,
                OutlineWidth = fontSize * 0.1f,
                OutlineColor = ground.LineColor,
                ShadowOffset = new Vector2(0, -fontSize * 0.06f),
                ShadowColor = ground.LineColor,
            });
    }

    extension(Theme theme)
    {
        /// <summary>Running text on a panel or a card.</summary>
        public Label Text(SceneObject parent, string text, RectTransform place, float fontSize = 46) =>
            parent.CreateElement("Text", place)
                .Add(new Label(text) { FontSize = fontSize, IsBold = true, Color = theme.Ink });

        public TextField Field(SceneObject parent, string placeholder, int maxLength, RectTransform place)
        {
            var well = theme.Well(parent, place);
            // The hint and the typed text share margins and font size, so they line up; change
            // both together.
            var hint = theme.Text(well, placeholder, Place.Fill(32, 12, 32, 12), fontSize: 52);
            hint.Alpha = 0.45f;
            var typed = theme.Text(well, "", Place.Fill(32, 12, 32, 12), fontSize: 52);
            return well.Add(new TextField { Label = typed, Placeholder = hint, MaxLength = maxLength });
        }
    }
}

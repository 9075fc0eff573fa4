using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Widgets;

/// <summary>Buttons are the same in every edition: their colour says what they do.</summary>
public static class ButtonWidgets
{
    /// <summary>The height that the skin of a button was drawn at.</summary>
    private const float DrawnHeight = 160;

    /// <summary>The share of a button's height that is lip and shadow, below its face.</summary>
    private const float Lip = 0.15f;

    extension(SceneObject parent)
    {
        /// <param name="icon">The path of a picture to stand before the text.</param>
        public ButtonWithJumpAnimation Button(string text, Hue hue, RectTransform place, string? icon = null)
        {
            var face = Body(parent, $"{text} button", Skins.Button, hue, place);
            float height = place.Size.Y;
            float side = height * 0.22f;
            float iconSize = height * 0.62f;
            if (icon is not null)
                face.SceneObject.Picture(icon, Place.Left(iconSize, iconSize, height * 0.5f, height * Lip / 2));

            var room = Place.Fill(icon is null ? side : height * 0.84f, 0, side, height * Lip);
            var caption = face.SceneObject.Caption(text, MathF.Min(height * 0.4f, 84), hue, room);
            return place.SceneObject.Add(
                new ButtonWithJumpAnimation { notInteractableImage = face, notInteractableText = caption });
        }

        public ButtonWithJumpAnimation SquareButton(string icon, Hue hue, RectTransform place) =>
            IconButton(parent, icon, Skins.Button, hue, place);

        public ButtonWithJumpAnimation RoundButton(string icon, Hue hue, RectTransform place) =>
            IconButton(parent, icon, Skins.RoundButton, hue, place);
    }

    private static ButtonWithJumpAnimation IconButton(
        SceneObject parent, string icon, Func<Hue, Sprite> skin, Hue hue, RectTransform place)
    {
        var face = Body(parent, $"{icon} button", skin, hue, place);
        float size = place.Size.Y * 0.6f;
        face.SceneObject.Picture(icon, Place.Middle(size, size, y: place.Size.Y * Lip * 0.42f));
        return place.SceneObject.Add(new ButtonWithJumpAnimation { notInteractableImage = face });
    }

    /// <summary>
    /// A grey button under the coloured one, to be seen when that fades because it cannot be pressed.
    /// </summary>
    /// <returns>The coloured one.</returns>
    private static Image Body(SceneObject parent, string name, Func<Hue, Sprite> skin, Hue hue, RectTransform place)
    {
        var grey = parent.Skin(name, skin(Hue.Grey), place);
        var face = grey.SceneObject.Skin("Face", skin(hue), Place.Fill());
        grey.BorderScale = face.BorderScale = MathF.Min(place.Size.Y / DrawnHeight, 1.2f);
        return face;
    }
}

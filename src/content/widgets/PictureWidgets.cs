using Orvane.Content.Art;
using Orvane.Engine.Graphics;
using Orvane.Engine.UI;

namespace Orvane.Content.Widgets;

public static class PictureWidgets
{
    extension(SceneObject parent)
    {
        /// <summary>
        /// One of the <see cref="Pictures"/>, as large as fits its place. The pointer passes through it.
        /// </summary>
        public Image Picture(string path, RectTransform place) => parent.CreateElement(path, place)
            .Add(new Image(Pictures.Get(path)) { KeepsAspect = true, TakesPointer = false });

        /// <summary>A picture that covers its parent, cropped at the sides or at the top and bottom.</summary>
        public Image Backdrop(string path)
        {
            var (sprite, room) = (Pictures.Get(path), parent.Rect.Size);
            var size = sprite.Size * MathF.Max(room.X / sprite.Size.X, room.Y / sprite.Size.Y);
            return parent.Picture(path, Place.Middle(size.X, size.Y));
        }

        internal Image Skin(string name, Sprite skin, RectTransform place) =>
            parent.CreateElement(name, place).Add(new Image(skin));

        /// <summary>A skin that is stretched only along its length: its ends grow with its height.</summary>
        internal Image Strip(string name, Sprite skin, float drawnHeight, RectTransform place)
        {
            var strip = parent.Skin(name, skin, place);
            strip.BorderScale = place.Size.Y / drawnHeight;
            return strip;
        }
    }
}

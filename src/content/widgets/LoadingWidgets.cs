using Orvane.Engine.UI;

namespace Orvane.Content.Widgets;

public static class LoadingWidgets
{
    extension(SceneObject parent)
    {
        /// <summary>A ring that turns while something is on its way. It takes the pointer, so nothing is tapped twice.</summary>
        public SceneObject Spinner(RectTransform place)
        {
            var cover = parent.CreateElement("Spinner", place);
            cover.Add(new Image { Color = Color.Rgb(0x000000, 0.35f) });
            float size = MathF.Min(place.Size.X, place.Size.Y) * 0.8f;
            cover.Picture("glyphs/spinner", Place.Middle(size, size)).SceneObject.Add(new Spin());
            return cover;
        }
    }
}

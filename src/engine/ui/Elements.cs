namespace Orvane.Engine.UI;

/// <summary>Makes UI objects, and reaches their rectangles.</summary>
public static class Elements
{
    extension(Scene scene)
    {
        /// <summary>Creates a canvas that covers the screen and is scaled for the design size.</summary>
        public SceneObject CreateCanvas(string name, int order = 0)
        {
            var created = scene.Create(name, new RectTransform());
            created.Add(new CanvasScaler());
            created.Add(new Canvas { Order = order });
            return created;
        }
    }

    extension(SceneObject element)
    {
        public RectTransform Rect =>
            element.Transform as RectTransform ?? throw new InvalidOperationException($"{element} is no UI element.");

        /// <summary>Creates a child element, which covers this one unless it is given a rectangle.</summary>
        public SceneObject CreateElement(string name, RectTransform? rect = null) =>
            element.CreateChild(name, rect ?? RectTransform.Filling());

        /// <summary>Creates a child element of a fixed size, at a distance from the middle of this one.</summary>
        public SceneObject CreateElement(string name, Vector2 size, Vector2 position = default) =>
            element.CreateChild(name, RectTransform.At(Anchor.Center, position, size));
    }

    extension(Behaviour behaviour)
    {
        public RectTransform Rect => behaviour.SceneObject.Rect;
    }
}

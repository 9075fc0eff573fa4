/*
 * Starts timed changes of a UI element's position, size, alpha or fill. Each method hands
 * Change.Of the element's scene object, a getter and setter for the live property, the target
 * value and the duration. Vector tweens also pass Vector2.Lerp.
 */
using Orvane.Engine.Tweening;

namespace Orvane.Engine.UI;

/// <summary>Tweens of UI elements. The element's object owns them.</summary>
public static class UiTweens
{
    extension(RectTransform rect)
    {
        public Change TweenAnchoredPosition(Vector2 to, float duration) =>
            rect.Tween(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, duration);

        public Change TweenAnchoredX(float to, float duration) => rect.TweenAxis(0, to, duration);

        public Change TweenAnchoredY(float to, float duration) => rect.TweenAxis(1, to, duration);

        public Change TweenSizeDelta(Vector2 to, float duration) =>
            rect.Tween(() => rect.SizeDelta, value => rect.SizeDelta = value, to, duration);

        private Change Tween(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
            Change.Of(rect.SceneObject, get, set, to, duration, Vector2.Lerp);

        // The setter reads the position afresh and replaces one component, so X and Y can be
        // tweened at once: at (10, 40), setting X to 25 writes (25, 40). TweenAnchoredPosition
        // writes both and would override either.
        private Change TweenAxis(int axis, float to, float duration) => Change.Of(
            rect.SceneObject,
            () => rect.AnchoredPosition[axis],
            value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value),
            to,
            duration);
    }

    extension(Graphic graphic)
    {
        public Change TweenAlpha(float to, float duration) =>
            Change.Of(graphic.SceneObject, () => graphic.Alpha, value => graphic.Alpha = value, to, duration);
    }

    extension(CanvasGroup group)
    {
        // The painter multiplies a group's alpha into everything below it, so this fades the whole
        // subtree.
        public Change TweenAlpha(float to, float duration) =>
            Change.Of(group.SceneObject, () => group.Alpha, value => group.Alpha = value, to, duration);
    }

    extension(Image image)
    {
        public Change TweenFillAmount(float to, float duration) =>
            Change.Of(image.SceneObject, () => image.FillAmount, value => image.FillAmount = value, to, duration);
    }
}

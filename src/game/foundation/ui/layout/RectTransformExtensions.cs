using Orvane.Engine.UI;

namespace Orvane.Helpers.UI;

public static class RectTransformExtensions
{
    private const float NotGiven = float.PositiveInfinity;

    public static float GetWidth(this RectTransform rt) => rt.SizeDelta.X;

    public static float GetHeight(this RectTransform rt) => rt.SizeDelta.Y;

    /// <summary>Sets the size delta. What is not given stays.</summary>
    public static void SetSize(this RectTransform rt, float width = NotGiven, float height = NotGiven) =>
        rt.SizeDelta = Given(width, height, otherwise: rt.SizeDelta);

    /// <summary>What is not given becomes 1.</summary>
    public static void SetScale(this RectTransform rt, float widthScale = NotGiven, float heightScale = NotGiven) =>
        rt.LocalScale = new Vector3(Given(widthScale, heightScale, otherwise: Vector2.One), 1);

    /// <summary>Sets how far inside its anchors each side lies. What is not given stays.</summary>
    public static void SetOffset(
        this RectTransform rt,
        float left = NotGiven,
        float right = NotGiven,
        float top = NotGiven,
        float bottom = NotGiven)
    {
        rt.OffsetMin = Given(left, bottom, otherwise: rt.OffsetMin);
        rt.OffsetMax = -Given(right, top, otherwise: -rt.OffsetMax);
    }

    /// <summary>The element's size on the screen, centred on its pivot.</summary>
    public static Rect RectTransformToScreenSpace(this RectTransform transform)
    {
        var size = transform.Size * transform.Scale.AsVector2();
        return new Rect(transform.Position.AsVector2() - size / 2, size);
    }

    /// <summary>Where an element of the canvas must stand to lie over a point of the scene.</summary>
    public static Vector3 WorldToUISpace(this Canvas parentCanvas, Vector3 worldPos)
    {
        var local = parentCanvas.Rect.FromScreenPoint(MainView.Camera.WorldToScreen(worldPos).AsVector2());
        return parentCanvas.Transform.ToWorldPoint(new Vector3(local ?? Vector2.Zero, 0));
    }

    private static Vector2 Given(float x, float y, Vector2 otherwise) =>
        new(x == NotGiven ? otherwise.X : x, y == NotGiven ? otherwise.Y : y);
}

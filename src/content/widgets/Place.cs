using Orvane.Engine.UI;

namespace Orvane.Content.Widgets;

/// <summary>
/// Where a widget goes in its parent. The position is that of its middle, measured inward from the named edge, so a
/// builder reads like a sketch of the screen.
/// </summary>
public static class Place
{
    public static RectTransform Middle(float width, float height, float x = 0, float y = 0) =>
        RectTransform.At(Anchor.Center, new Vector2(x, y), new Vector2(width, height));

    public static RectTransform Top(float width, float height, float down, float x = 0) =>
        RectTransform.At(Anchor.Top, new Vector2(x, -down), new Vector2(width, height));

    public static RectTransform Bottom(float width, float height, float up, float x = 0) =>
        RectTransform.At(Anchor.Bottom, new Vector2(x, up), new Vector2(width, height));

    public static RectTransform Left(float width, float height, float inward, float y = 0) =>
        RectTransform.At(Anchor.Left, new Vector2(inward, y), new Vector2(width, height));

    public static RectTransform Right(float width, float height, float inward, float y = 0) =>
        RectTransform.At(Anchor.Right, new Vector2(-inward, y), new Vector2(width, height));

    /// <summary>A square at one of the corners of <see cref="Anchor"/>, as far in from both of its edges.</summary>
    public static RectTransform Corner(Vector2 corner, float size, float inward) =>
        RectTransform.At(corner, (Anchor.Center - corner) * 2 * inward, new Vector2(size));

    /// <summary>As wide as given, in the middle, and as high as its parent less the margins above and below.</summary>
    public static RectTransform Column(float width, float top, float bottom) => new()
    {
        AnchorMin = Anchor.Bottom,
        AnchorMax = Anchor.Top,
        AnchoredPosition = new Vector2(0, (bottom - top) / 2),
        SizeDelta = new Vector2(width, -(top + bottom)),
    };

    public static RectTransform Fill(float margin = 0) => RectTransform.Filling(new Insets(margin));

    public static RectTransform Fill(float left, float top, float right, float bottom) =>
        RectTransform.Filling(new Insets(left, top, right, bottom));
}

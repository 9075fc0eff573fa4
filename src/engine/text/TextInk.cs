namespace Orvane.Engine.UI;

/// <summary>The colours and the trimmings of a text. Lengths are in ems, so that they shrink with it.</summary>
internal readonly record struct TextInk(
    Color Color, float OutlineWidth, Color OutlineColor, Vector2 ShadowOffset, Color ShadowColor);

namespace Orvane.Engine.UI;

/// <summary>One shape of a text. Lengths are in ems, y downward.</summary>
/// <param name="Index">Where its characters begin in the text. The glyphs of one cluster share it.</param>
/// <param name="Character">The first of those characters.</param>
internal readonly record struct Glyph(
    Typeface Typeface,
    ushort Id,
    int Index,
    char Character,
    TextStyle Style,
    float Advance,
    Vector2 Offset = default,
    bool IsRightToLeft = false)
{
    /// <summary>The height of an inline sprite.</summary>
    public const float SpriteHeight = 1.1f;

    /// <summary>The gap on either side of an inline sprite.</summary>
    public const float SpriteMargin = 0.06f;

    public bool IsSpace => char.IsWhiteSpace(Character) && Character != '\u00A0';

    /// <summary>Whether a line may end with it. Chinese and Japanese break between any two characters.</summary>
    public bool AllowsBreak => IsSpace || Character is >= '\u3000' and <= '\u9FFF';
}

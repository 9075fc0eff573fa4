/*
 * Reads the source once, in the constructor, going from tag to tag. The text between tags is
 * appended in the current style; Apply then changes that style, or refuses the tag, which is
 * appended as text. Append adds one style per UTF-16 unit, so Characters and Styles stay equally
 * long and share indices, which Shaper relies on.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Orvane.Engine.Graphics;
using SkiaSharp;

namespace Orvane.Engine.UI;

/// <summary>A text with its tags read: the characters that are left, and the style of each.</summary>
internal sealed partial class RichText
{
    private const string SpritePlace = "\uFFFC";

    private readonly StringBuilder _characters = new();
    private readonly List<TextStyle> _styles = [];
    private readonly Stack<Color?> _outerColors = [];
    private readonly IReadOnlyList<Sprite> _sprites;
    private readonly bool _isBold;
    private TextStyle _style;

    public RichText(string source, bool readsTags, bool isBold, IReadOnlyList<Sprite> sprites)
    {
        (_sprites, _isBold, _style) = (sprites, isBold, new TextStyle(isBold));

        int done = 0;
        // Match.Empty is not a success, so with tags off the whole source goes through the last
        // Append.
        for (var tag = readsTags ? Tag.Match(source) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            Append(source[done..tag.Index], _style);
            if (!Apply(tag.Groups["name"].Value, tag.Groups["value"].Value.Trim('"')))
                Append(tag.Value, _style);
            done = tag.Index + tag.Length;
        }

        Append(source[done..], _style);
        Characters = _characters.ToString();
    }

    public string Characters { get; }

    public IReadOnlyList<TextStyle> Styles => _styles;

    /// <summary>
    /// A bare hex colour leaves the name group empty, which Apply takes as color.
    /// </summary>
    [GeneratedRegex("<(?:(?<value>#[0-9A-Fa-f]+)|(?<name>/?[a-z]+)(?:=(?<value>[^<>]*))?)>")]
    private static partial Regex Tag { get; }

    /// <summary>
    /// Eight digits have alpha last, but SKColor.TryParse wants it first, so 11223380 is parsed as
    /// 80112233. Six digits are opaque.
    /// </summary>
    private static Color? ParseColor(string value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" => Color.Grey,
        "red" => Color.Rgb(0xFF0000),
        "green" => Color.Rgb(0x00FF00),
        "blue" => Color.Rgb(0x0000FF),
        "yellow" => Color.Rgb(0xFFFF00),
        "cyan" => Color.Rgb(0x00FFFF),
        "orange" => Color.Rgb(0xFF8000),
        "purple" => Color.Rgb(0xA020F0),
        ['#', .. { Length: 6 or 8 } digits] when SKColor.TryParse(digits[6..] + digits[..6], out var color) =>
            Color.Rgb((int)(uint)color, color.Alpha / 255f),
        _ => null,
    };

    /// <summary>Returns false for what is not one of our tags.</summary>
    private bool Apply(string name, string value)
    {
        switch (name)
        {
            // A colour that cannot be read fails the guard and ends in default, so its tag shows
            // as text.
            case "" or "color" when ParseColor(value) is { } color:
                _outerColors.Push(_style.Color);
                _style = _style with { Color = color };
                return true;
            // With no colour open, the pop fails and the colour becomes null; the stray tag is
            // still swallowed.
            case "/color":
                _style = _style with { Color = _outerColors.TryPop(out var outer) ? outer : null };
                return true;
            // Bold does not nest: one closing tag ends it, unless the whole text is bold.
            case "b" or "/b":
                _style = _style with { IsBold = _isBold || name == "b" };
                return true;
            case "link" or "/link":
                _style = _style with { Link = name == "link" ? value : null };
                return true;
            // NumberStyles.None admits no sign, so the index is never negative. A number beyond
            // the list is swallowed and shows nothing.
            case "sprite" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int index):
                if (index < _sprites.Count)
                    Append(SpritePlace, _style with { Sprite = _sprites[index] });
                return true;
            default:
                return false;
        }
    }

    private void Append(string characters, TextStyle style)
    {
        _characters.Append(characters);
        _styles.AddRange(Enumerable.Repeat(style, characters.Length));
    }
}

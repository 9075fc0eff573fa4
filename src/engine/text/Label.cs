using System.Diagnostics.CodeAnalysis;
using Orvane.Engine.Graphics;

namespace Orvane.Engine.UI;

/// <summary>
/// A text in its element. Rich text knows the tags <c>#RRGGBB</c>, <c>color=</c>, <c>b</c>, <c>link=</c> and
/// <c>sprite=</c>, and shows any other as it stands. The pointer passes through a label, but for its links.
/// </summary>
public sealed class Label : Graphic
{
    private float? _minFontSize;
    private Shaped? _shaped;
    private TextLayout? _layout;
    private TextPicture? _picture;
    private (TextFormat Format, Vector2 Size)? _measured;

    public Label(string text = "")
    {
        Text = text;
        TakesPointer = false;
    }

    /// <summary>The text with its tags. None counts as empty.</summary>
    [AllowNull]
    public string Text { get; set => Reshape(ref field, value ?? ""); }

    /// <summary>Switch it off for what players have typed.</summary>
    public bool IsRichText { get; set => Reshape(ref field, value); } = true;

    /// <summary>The pictures that sprite tags stand for, by number.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set => Reshape(ref field, value); } = [];

    public bool IsBold { get; set => Reshape(ref field, value); }

    /// <summary>Whether all digits are equally wide, so that a running clock does not jitter.</summary>
    public bool HasEqualDigits { get; set => Reshape(ref field, value); }

    public float FontSize { get; set; } = 48;

    /// <summary>The smallest size that it shrinks to; a third of <see cref="FontSize"/> unless set.</summary>
    public float MinFontSize
    {
        get => _minFontSize ?? FontSize / 3;
        set => _minFontSize = value;
    }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.22f;

    /// <summary>One of <see cref="Anchor"/>. A centred line has its capitals in the middle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    public TextOverflow Overflow { get; set; }

    /// <summary>Whether layout gives the element the width that the text needs.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>How far the outline reaches beyond the letters, in canvas units. It shrinks with the text.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where a hard shadow of the outlined letters falls, y upward. At zero there is none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.4f);

    /// <summary>The text without its tags.</summary>
    public string PlainText => Shape().Text;

    /// <summary>The size that the text is set in, after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>Whether some of the text has given way to an ellipsis.</summary>
    public bool IsShortened => Layout.IsShortened;

    private TextLayout Layout
    {
        get
        {
            var format = Format(this.Rect.Size);
            return _layout?.Format == format ? _layout : _layout = new TextLayout(Shape().Glyphs, format);
        }
    }

    /// <summary>The upper-left corner of the layout's box, in the element's space.</summary>
    private Vector2 Origin => new(this.Rect.LocalRect.X + OutlineWidth, this.Rect.LocalRect.Max.Y);

    /// <summary>The size of element that the text needs at its full font size, if it wraps at a width.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity)
    {
        var format = Format(new Vector2(maxWidth, 0));
        if (_measured?.Format != format)
            _measured = (format, format.Measure(format.Break(Shape().Glyphs, FontSize)) * FontSize);
        return _measured!.Value.Size + new Vector2(2 * OutlineWidth, 0);
    }

    /// <summary>The preferred size, but no larger than the limits; the text will shrink to fit that.</summary>
    public Vector2 PreferredSize(Vector2 limits) => Vector2.Min(PreferredSize(limits.X), limits);

    /// <summary>The value of the link tag under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) =>
        Shape().HasLinks && this.Rect.FromScreenPoint(screenPoint) is { } local
            ? Layout.LinkAt((local - Origin) * new Vector2(1, -1))
            : null;

    protected internal override void Draw(Brush brush)
    {
        bool mayBeSeen = Overflow == TextOverflow.Spill || brush.Sees(this.Rect.LocalRect.Inset(new Insets(-FontSize)));
        if (Text.Length == 0 || !mayBeSeen)
            return;

        var ink = new TextInk(
            Color with { A = 1 }, OutlineWidth / FontSize, OutlineColor, ShadowOffset / FontSize, ShadowColor);
        if (_picture?.Layout != Layout || _picture.Ink != ink)
            _picture = new TextPicture(Layout, ink);

        var area = new Rect(Origin + _picture.Area.Min, _picture.Area.Size);
        brush.Claim(this, _picture.Sprite);
        brush.Draw(_picture.Sprite, area, Color.White with { A = Alpha });
    }

    internal override bool Catches(Vector2 screenPoint) =>
        this.Rect.Contains(screenPoint) && (TakesPointer || LinkAt(screenPoint) is not null);

    /// <summary>The middle of a caret before a character of a single line, in the element's space.</summary>
    internal Vector2 CaretPoint(int index)
    {
        var rect = this.Rect.LocalRect;
        float height = ShownFontSize * TextFormat.LineHeight;
        float x = Math.Clamp(Origin.X + Layout.CaretX(index), rect.X, MathF.Max(rect.X, rect.Max.X));
        return new Vector2(x, rect.Y + (rect.Height - height) * Alignment.Y + height / 2);
    }

    internal void FitElement()
    {
        if (!FitsWidth && !FitsHeight)
            return;

        var size = this.Rect.Size;
        var needed = PreferredSize(FitsWidth ? float.PositiveInfinity : size.X);
        this.Rect.Size = new Vector2(FitsWidth ? needed.X : size.X, FitsHeight ? needed.Y : size.Y);
    }

    private TextFormat Format(Vector2 size) => new(
        size with { X = size.X - 2 * OutlineWidth }, FontSize, MinFontSize, LineSpacing, Alignment, Wraps, Overflow);

    private Shaped Shape()
    {
        if (_shaped is null)
        {
            var text = new RichText(Text, IsRichText, IsBold, Sprites);
            bool hasLinks = text.Styles.Any(static style => style.Link is not null);
            _shaped = new Shaped(text.Characters, Shaper.Shape(text, HasEqualDigits), hasLinks);
        }

        return _shaped;
    }

    private void Reshape<T>(ref T value, T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(value, newValue))
            return;

        value = newValue;
        (_shaped, _layout, _measured) = (null, null, null);
    }

    private sealed record Shaped(string Text, List<Glyph> Glyphs, bool HasLinks);
}

/*
 * Checks how a label turns markup into shown text, and how that text is fitted, drawn and hit by
 * the pointer. Tests that need pixels run a frame through Paint and read the Viewer, whose
 * coordinates are canvas units from the middle. The others ask the label directly, with no frame
 * run in between.
 */
using Orvane.Engine.UI;
using SkiaSharp;

namespace Orvane.Tests.Engine.UI;

public sealed class LabelTests : UiTest
{
    /// <summary>
    /// A well-formed known tag goes even when it has no effect, such as a closing tag too many or a
    /// sprite index past the list: sprite 0 leaves U+FFFC, sprite 7 nothing. A malformed colour or
    /// a negative index stays as typed.
    /// </summary>
    [Theory]
    [InlineData("<#0076B6><link=\"https://a.b/?c=d\">here</link></color>!", "here!")]
    [InlineData("<color=cyan>a<color=#FF000080><b>b</b></color></color></color>", "ab")]
    [InlineData("<sprite=0><sprite=7> 5", "\uFFFC 5")]
    [InlineData("1 < 2 <<b>x</b>> <", "1 < 2 <x> <")]
    [InlineData("<i><#12><color=mauve><sprite=-1><>", "<i><#12><color=mauve><sprite=-1><>")]
    public void Known_tags_vanish_and_others_stay(string text, string shown)
    {
        var label = new Label(text) { Sprites = [Svg("")] };
        Assert.Equal(shown, label.PlainText);

        label.IsRichText = false;
        Assert.Equal(text, label.PlainText);
    }

    [Fact]
    public void Colours_nest_and_sprites_keep_their_own()
    {
        Box(900, 300).Add(new Label("<#FF0000><color=blue>I</color>I</color>I<sprite=0>")
        {
            FontSize = 200,
            Color = Color.Rgb(0x00FF00),
            Sprites = [Svg("<rect width='60' height='60' fill='white'/>")],
        });
        using var viewer = new Viewer();
        Paint(viewer);

        SKColor[] expected = [SKColors.Blue, SKColors.Red, SKColors.Lime, SKColors.White];
        // The row is read from left to right, so the order of the colours counts too. Blended edge
        // pixels equal none of the four and drop out.
        var across = Enumerable.Range(-450, 900).Select(x => viewer[x, 0]);
        Assert.Equal(expected, across.Where(expected.Contains).Distinct());
    }

    /// <summary>
    /// The ten-line text is both shrunk and shortened, so shrinking has a lower limit, while
    /// Ellipsis shortens at the full font size.
    /// </summary>
    [Theory]
    [InlineData("Continue with a rather long offer", TextOverflow.Shrink, true, false)]
    [InlineData("Unbreakablewordofgreatlength", TextOverflow.Shrink, true, false)]
    [InlineData("one\ntwo\n\nfour\nfive\nsix\nseven\neight\nnine\nten", TextOverflow.Shrink, true, true)]
    [InlineData("Continue with a rather long offer", TextOverflow.Ellipsis, true, true)]
    [InlineData("שלום עולם e\u0301 😀 \uD800 and a long name", TextOverflow.Ellipsis, false, true)]
    public void Text_stays_inside_its_element(string text, TextOverflow overflow, bool wraps, bool isShortened)
    {
        var label = Box(300, 120).Add(new Label(text) { Overflow = overflow, Wraps = wraps });
        (label.OutlineWidth, label.OutlineColor) = (4, Color.White);
        using var viewer = new Viewer();
        Paint(viewer);

        // A Viewer pixel covers two units, so the rect grows by 2 on each side, to 304 by 124,
        // before the ink must fit in it.
        var (ink, room) = (viewer.Inked(), label.Rect.LocalRect.Inset(new Insets(-2)));
        Assert.True(room.Contains(ink.Min) && room.Contains(ink.Max), $"{ink}");
        Assert.Equal(isShortened, label.IsShortened);
        Assert.Equal(overflow == TextOverflow.Shrink, label.ShownFontSize < label.FontSize);
    }

    [Fact]
    public void Capitals_stand_in_the_middle_and_are_redrawn_when_the_text_changes()
    {
        var label = Box(600, 200).Add(new Label("HOH") { FontSize = 100, IsBold = true });
        using var viewer = new Viewer();
        Paint(viewer);
        AssertNear(Vector2.Zero, viewer.Inked().Center, within: 2.5f);

        label.Text = " ";
        Paint(viewer);
        Assert.Equal(SKColors.Black, viewer[-70, 0]);
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(333)]
    public void At_its_preferred_size_a_text_does_not_shrink(float maxWidth)
    {
        var label = Box(1, 1).Add(new Label("Out of time! Keep on playing?") { FontSize = 57, OutlineWidth = 5 });

        label.Rect.Size = label.PreferredSize(maxWidth);

        Assert.InRange(label.Rect.Size.X, 200, maxWidth);
        Assert.Equal(57, label.ShownFontSize);
        // Losing two units of height must force a smaller font, which proves the preferred size
        // was tight and that the shown size follows without a frame.
        label.Rect.Size -= new Vector2(0, 2);
        Assert.True(label.ShownFontSize < 57);
    }

    [Fact]
    public void Only_links_take_the_pointer_even_when_they_wrap()
    {
        var label = Box(280, 200).Add(new Label("Read <link=\"terms\">these terms</link> now"));
        label.Alignment = Anchor.TopLeft;
        var corner = Middle + new Vector2(-140, 100);
        // Offsets from the box's top left corner, with y downwards negative. The text wraps after
        // "these", so they hit "Read", "these", "terms", "now" and the empty space below.
        Vector2[] points = [new(40, -28), new(180, -28), new(40, -86), new(190, -86), new(40, -150)];

        Assert.Equal([null, "terms", "terms", null, null], points.Select(point => label.LinkAt(corner + point)));
        Assert.Null(World.Ui.Pick(corner + points[0]));
        Assert.NotNull(World.Ui.Pick(corner + points[1]));
    }
}

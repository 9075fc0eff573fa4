/*
 * Checks where layout groups put their children and how they size themselves. Expected centres are
 * offsets from the middle of the screen, worked out by hand from sizes, spacing and padding. The
 * row is laid out by running a frame, the grid and the columns by calling LayOutNow.
 */
using Orvane.Engine.UI;

namespace Orvane.Tests.Engine.UI;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void A_row_closes_up_round_the_children_that_count()
    {
        var row = Box(500, 100).Add(new RowLayout { Spacing = 20, Alignment = Anchor.Bottom });
        var backdrop = row.SceneObject.CreateElement("Backdrop").Add(new Unarranged());
        var items = Fill(row, 3, new Vector2(100, 40));
        items[2].Pivot = Anchor.TopRight;
        Host.RunFrame();
        // Three widths of 100 and two gaps of 20 make 340, so the centres start at -170 + 50 =
        // -120; at the bottom, y is -50 + 20 = -30. The changed pivot must not move the third
        // centre.
        AssertCentres(items, (-120, -30), (0, -30), (120, -30));

        items[1].SceneObject.IsActive = false;
        Host.RunFrame();
        AssertCentres([items[0], items[2], backdrop.Rect], (-60, -30), (60, -30), (0, 0));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_grows_to_hold_them()
    {
        var grid = Box(340, 0).Add(new GridLayout
        {
            CellSize = new Vector2(100, 50),
            Spacing = new Vector2(10, 20),
            Padding = new Insets(10),
            FitsHeight = true,
        });
        var items = Fill(grid, 4, Vector2.One);

        grid.LayOutNow();

        // Inside the padding 320 units hold three cells and two gaps. Four items need two rows: 2
        // * 50 + 20 + 2 * 10 = 140.
        Assert.Equal(new Vector2(340, 140), grid.Rect.Size);
        AssertCentres(items, (-110, 35), (0, 35), (110, 35), (0, -35));
    }

    [Fact]
    public void Widths_pass_down_and_heights_come_back_up_in_one_pass()
    {
        var outer = Box(400, 0).Add(new ColumnLayout { StretchesChildren = true, FitsHeight = true, Spacing = 10 });
        var inner = outer.SceneObject.CreateElement("Card")
            .Add(new ColumnLayout { StretchesChildren = true, FitsHeight = true, Padding = new Insets(50) });
        var text = inner.SceneObject.CreateElement("Text").Add(new Label("wrapping wrapping") { FitsHeight = true });
        Fill(outer, 1, new Vector2(10, 30));

        outer.LayOutNow();

        float twoLines = new Label("a\nb").PreferredSize().Y;
        AssertNear(new Vector2(300, twoLines), text.Rect.Size);
        // The 140 is the card's padding of 100, the spacing of 10 and the item of 30.
        AssertNear(new Vector2(400, twoLines + 140), outer.Rect.Size);
        Assert.Equal(text.FontSize, text.ShownFontSize);
    }

    private static RectTransform[] Fill(LayoutGroup group, int count, Vector2 size) =>
        [.. Enumerable.Range(0, count).Select(_ => group.SceneObject.CreateElement("Item", size).Rect)];

    private static void AssertCentres(RectTransform[] items, params (float X, float Y)[] expected)
    {
        // Zip stops at the shorter list, so an item without an expected centre goes unchecked.
        foreach (var (item, (x, y)) in items.Zip(expected))
            AssertNear(Middle + new Vector2(x, y), item.ScreenCenter);
    }
}

namespace Orvane.Engine.UI;

/// <summary>Puts children into equal cells, row by row from the top. A short last row follows the alignment.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>The cells in a row; as many as there is room for, if not set.</summary>
    public int? Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    // The hundredth keeps rounding from costing a grid that fits exactly its last column.
    private int RowLength => Math.Max(1, Columns ?? (int)((Room.Width + Spacing.X + 0.01f) / Pitch.X));

    private protected override void Stretch(List<RectTransform> items)
    {
        foreach (var item in items)
            item.Size = CellSize;
    }

    private protected override Vector2 Measure(List<RectTransform> items)
    {
        var cells = new Vector2(Math.Min(items.Count, RowLength), MathF.Ceiling((float)items.Count / RowLength));
        return items.Count == 0 ? Vector2.Zero : cells * Pitch - Spacing;
    }

    private protected override void Arrange(List<RectTransform> items, Rect block)
    {
        int rowLength = Math.Min(items.Count, RowLength);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, rowLength);
            int emptyCells = Math.Max(0, (row + 1) * rowLength - items.Count);
            float left = block.X + (column + emptyCells * Alignment.X) * Pitch.X;
            Place(items[i], new Vector2(left, block.Max.Y - row * Pitch.Y - CellSize.Y));
        }
    }
}

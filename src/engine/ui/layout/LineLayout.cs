/*
 * Stacks children along one axis and aligns each of them across it. LayoutGroup calls Stretch,
 * lays out the children's own subtrees, then calls Measure and hands the result to Arrange as the
 * block. Measure relies on the sizes that those earlier steps leave.
 */
namespace Orvane.Engine.UI;

/// <summary>Lines children up along one axis, each at its own length.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int _along;
    private readonly int _across;

    /// <summary>
    /// The axis must be 0 for x or 1 for y, so that 1 - axis gives the other.
    /// </summary>
    private protected LineLayout(int axis) => (_along, _across) = (axis, 1 - axis);

    public float Spacing { get; set; }

    /// <summary>Whether children are made as tall as the row, or as wide as the column.</summary>
    public bool StretchesChildren { get; set; }

    private protected override void Stretch(List<RectTransform> items)
    {
        if (!StretchesChildren)
            return;

        float breadth = Room.Size[_across];
        foreach (var item in items)
            item.Size = item.Size.WithElement(_across, breadth);
    }

    private protected override Vector2 Measure(List<RectTransform> items)
    {
        var total = Vector2.Zero;
        total[_along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            total[_along] += item.Size[_along];
            total[_across] = MathF.Max(total[_across], item.Size[_across]);
        }

        return total;
    }

    private protected override void Arrange(List<RectTransform> items, Rect block)
    {
        float used = 0;
        foreach (var item in items)
        {
            var corner = block.Min + (block.Size - item.Size) * Alignment;
            // Y runs upward, so a column fills from the block's top. With the top at 100 and
            // spacing 10, children 30 and 20 high get lower edges at 70 and 40.
            corner[_along] = _along == 0 ? block.X + used : block.Max.Y - used - item.Size.Y;
            Place(item, corner);
            used += item.Size[_along] + Spacing;
        }
    }
}

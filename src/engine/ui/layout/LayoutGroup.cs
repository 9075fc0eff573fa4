namespace Orvane.Engine.UI;

/// <summary>
/// Places the active children of its element. That happens when it starts and then just before each frame in which it
/// is shown; <see cref="LayOutNow"/> is for code that cannot wait for it.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private readonly List<RectTransform> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the element takes the width that its children need.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    private protected Rect Room => this.Rect.LocalRect.Inset(Padding);

    /// <summary>Lays out this group and those below it.</summary>
    public void LayOutNow()
    {
        CollectItems();

        // Widths pass down the tree and heights come back up: a text's height depends on the width it is given.
        Stretch(_items);
        LayOutChildren(SceneObject);

        var content = Measure(_items);
        var (needed, size) = (content + Padding.Total, this.Rect.Size);
        if (FitsWidth || FitsHeight)
            this.Rect.Size = new Vector2(FitsWidth ? needed.X : size.X, FitsHeight ? needed.Y : size.Y);

        Arrange(_items, new Rect(Room.Min + (Room.Size - content) * Alignment, content));
    }

    internal static void LayOutTree(SceneObject element)
    {
        if (element.Find<LayoutGroup>() is { Enabled: true } group)
        {
            group.LayOutNow();
            return;
        }

        if (element.Find<Label>() is { Enabled: true } label)
            label.FitElement();
        LayOutChildren(element);
    }

    protected override void OnStart() => LayOutNow();

    private protected static void Place(RectTransform item, Vector2 lowerLeft) =>
        item.LocalPosition = new Vector3(lowerLeft + item.Size * item.Pivot, 0);

    /// <summary>Gives the children the sizes that the group decides for them.</summary>
    private protected abstract void Stretch(List<RectTransform> items);

    private protected abstract Vector2 Measure(List<RectTransform> items);

    /// <param name="block">The measured size, aligned inside the padding.</param>
    private protected abstract void Arrange(List<RectTransform> items, Rect block);

    private static void LayOutChildren(SceneObject element)
    {
        for (int i = 0; i < element.Children.Count; i++)
        {
            if (UiSystem.IsSwitchedOn(element.Children[i]))
                LayOutTree(element.Children[i]);
        }
    }

    private void CollectItems()
    {
        _items.Clear();
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            var child = SceneObject.Children[i];
            if (child is not { IsActive: true, Transform: RectTransform item } || child.Find<Unarranged>() is not null)
                continue;

            // A child that stretched with the group would grow without end in a group that fits its children.
            var size = item.Size;
            item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
            item.SizeDelta = size;
            _items.Add(item);
        }
    }
}

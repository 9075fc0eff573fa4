namespace Orvane.Content.Props;

/// <summary>Seven recesses in a tray that fills a view 9 units across.</summary>
/// <param name="Slots">From left to right. They are bare points, free to sway, whose only children are toys.</param>
public sealed record SlotBar(SceneObject Root, IReadOnlyList<Transform> Slots)
{
    public const int SlotCount = 7;

    /// <summary>From the middle of one slot to the next.</summary>
    public const float Pitch = 1.23f;

    /// <summary>The floor of the recesses.</summary>
    public const float FloorHeight = 0.04f;

    /// <summary>
    /// What the slots shrink their toys by, so that the widest still clears its neighbour when the slots sway: turned
    /// aside by up to 25 degrees, two neighbours come as much closer as the cosine of that.
    /// </summary>
    public const float SwayRoom = 0.9f;

    /// <summary>Enough for the deepest toy and no more, which keeps its shadow in its own recess.</summary>
    private const float SlotHeight = 0.75f;

    public static SlotBar AddTo(Scene scene, SlotBarLook look)
    {
        var root = scene.Create("Slot bar");
        root.Transform.Position = new Vector3(0, 0, LevelLayout.BarZ);
        root.Show("Tray", look.Mesh);
        return new SlotBar(root, [.. Enumerable.Range(0, SlotCount).Select(index => AddSlot(root, index))]);
    }

    private static Transform AddSlot(SceneObject root, int index)
    {
        var slot = root.CreateChild($"Slot {index + 1}").Transform;
        var recess = new Vector3((index - SlotCount / 2) * Pitch, FloorHeight + 0.1f, 0);
        slot.LocalPosition = LevelLayout.InFrontOf(recess, SlotHeight);

        // A toy in a slot is fitted to the screen twice, by itself and with the bar, and would outgrow its recess.
        slot.LocalScale = new Vector3(SwayRoom / LevelLayout.ToyFactor(root.World.Screen));
        return slot;
    }
}

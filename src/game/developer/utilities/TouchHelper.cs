/// <summary>Asks the UI what lies under the pointer, for input that must leave the interface alone.</summary>
public static class TouchHelper
{
    public static bool IsPointerOverUIObject() => Under().Count > 0;

    /// <summary>The tags of everything under the pointer, nearest first; null for an object without one.</summary>
    public static List<string?> GetTagPointerOverUIObject() => Under().ConvertAll(static hit => hit.Tag);

    private static List<SceneObject> Under()
    {
        var world = World.Current;
        return world.Ui.PickAll(world.Input.PointerPosition);
    }
}

namespace Orvane.Engine;

/// <summary>Searches up and down from a scene object. They include the object itself and those switched off.</summary>
public static class Hierarchy
{
    /// <summary>A new list of the object and everything below it, each parent before its children.</summary>
    public static List<SceneObject> SelfAndDescendants(this SceneObject root)
    {
        List<SceneObject> found = [];
        Collect(root);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            for (int i = 0; i < node.Children.Count; i++)
                Collect(node.Children[i]);
        }
    }

    public static bool IsWithin(this SceneObject node, SceneObject ancestor) =>
        node == ancestor || (node.Parent?.IsWithin(ancestor) ?? false);

    public static T? FindInParents<T>(this SceneObject node)
        where T : class =>
        node.Find<T>() ?? node.Parent?.FindInParents<T>();

    public static T? FindInChildren<T>(this SceneObject root)
        where T : class =>
        root.FindAllInChildren<T>().FirstOrDefault();

    public static List<T> FindAllInChildren<T>(this SceneObject root) =>
        [.. root.SelfAndDescendants().SelectMany(node => node.Behaviours).OfType<T>()];

    public static SceneObject? FindNamed(this SceneObject root, string name) =>
        root.SelfAndDescendants().Find(node => node.Name == name);
}

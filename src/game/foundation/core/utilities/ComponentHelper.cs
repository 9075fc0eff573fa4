namespace Orvane.Helpers;

/// <summary>Searches of an object's direct children, by tag.</summary>
public static class ComponentHelper
{
    /// <summary>Only the first child with the tag is asked.</summary>
    public static T? FindComponentInChildWithTag<T>(this SceneObject parent, string tag)
        where T : class =>
        parent.Children.FirstOrDefault(child => child.Tag == tag)?.Find<T>();

    /// <summary>One entry for every child with the tag; null for one that has no <typeparamref name="T"/>.</summary>
    public static List<T?> FindComponentsInChildWithTag<T>(this SceneObject parent, string tag)
        where T : class =>
        [.. parent.Children.Where(child => child.Tag == tag).Select(static child => child.Find<T>())];
}
